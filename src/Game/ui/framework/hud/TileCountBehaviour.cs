/*
 * Keeps the dig counter, the bar and the rank stars in step with the levels model while the
 * component is enabled. OnEnabled places the stars, draws once and then subscribes to dig events,
 * each of which redraws everything and may send keys flying from a star.
 */
namespace Vellmoor.UI.Screens;

/// <summary>The location's dug tiles against its total, on a bar that carries the three rank stars.</summary>
public sealed class TileCountBehaviour : Component
{
    /// <summary>Dug and total tiles.</summary>
    public Label TileDigCounterText = null!;

    /// <summary>The dug share.</summary>
    public Slider TileDigSlider = null!;

    /// <summary>Exactly three stars; each is anchored along the bar at the share that earns it.</summary>
    public List<LevelProgressStarBehaviour> LocationRankStars = [];

    /// <summary>
    /// Paired with LocationRankStars by index, so both must keep the same order and the list may
    /// not be longer than this array.
    /// </summary>
    private readonly float[] _percentage =
        [Constants.LEVEL_RATING_STAR_1, Constants.LEVEL_RATING_STAR_2, Constants.LEVEL_RATING_STAR_3];

    private LevelsModel _levels = null!;

    /// <summary>
    /// OnEnabled passes null to redraw without a reward.
    /// </summary>
    public void RefreshDigTileCount(OnDigTileEvent? dig)
    {
        if (CurrentLocation.Find() is { } location)
            ShowCount(_levels.GetDigTilesInLocation(location.Id), location.GetTotalTilesInAllLevels());

        // Ranks count from 1 and the list from 0: rank 2 sends its keys from LocationRankStars[1].
        if (dig is { KeysAmountOnRankUp: > 0, Rank: >= 1 } rankUp)
            SendKeysFromStar(LocationRankStars[rankUp.Rank - 1], rankUp.KeysAmountOnRankUp);
    }

    protected override void OnEnabled()
    {
        _levels = AppContext.Models.LevelsModel;
        PlaceStars();
        RefreshDigTileCount(null);
        _levels.Events.OnDigTile += RefreshDigTileCount;
    }

    /// <summary>
    /// Unsubscribes through the stored model, the same one that OnEnabled subscribed to.
    /// </summary>
    protected override void OnDisabled() => _levels.Events.OnDigTile -= RefreshDigTileCount;

    private static void SendKeysFromStar(LevelProgressStarBehaviour star, int keys) =>
        MarkerScreen.CreateLootMarkerScreen(
            star.Owner.Position, delay: 0, (int)SpecialMaterialIdsEnum.SPECIAL_KEY_1, keys,
            isFloatingOnScreen: false, isScalingByZoom: true);

    private void PlaceStars()
    {
        for (var i = 0; i < LocationRankStars.Count; i++)
        {
            var star = (Widget)LocationRankStars[i].Owner;
            star.AnchorMin = star.AnchorMin with { X = _percentage[i] };
            star.AnchorMax = star.AnchorMax with { X = _percentage[i] };
        }
    }

    private void ShowCount(int dug, int total)
    {
        // The cast comes before the division, or 3 of 4 tiles would give 0 instead of 0.75. A
        // total of zero gives an empty bar rather than a division by zero.
        var share = total > 0 ? (float)dug / total : 0;
        TileDigCounterText.Text = $"{dug} / {total}";
        TileDigSlider.Value = share;
        for (var i = 0; i < LocationRankStars.Count; i++)
            LocationRankStars[i].SetLit(share >= _percentage[i]);
    }
}
