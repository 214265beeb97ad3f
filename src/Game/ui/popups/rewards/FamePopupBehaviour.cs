/*
 * Animates the fame total from the last seen count to the current one. OnInitialized shows the old
 * number and starts CountUp, which waits, then tweens through Show.
 */
namespace Vellmoor.UI.Popups;

/// <summary>Counts the fame up from what the player saw last.</summary>
public sealed class FamePopupBehaviour : PopupBase
{
    private const int FameId = (int)SpecialMaterialIdsEnum.FAME;

    /// <summary>The number.</summary>
    public Label FameText = null!;

    /// <summary>Seconds before the count starts.</summary>
    public float Delay = 1;

    /// <summary>Seconds that the count takes.</summary>
    public float Duration = 1;

    private int _visibleValue;

    public FamePopupBehaviour() => _isBlockedByActiveTutorial = true;

    private static IReadOnlyPlayerModel Player => AppContext.Models.PlayerModelReadOnly;

    protected override void OnInitialized(PopupConfig config)
    {
        // The seen count must be read before the next call updates it, or the starting point is
        // lost: seen 120 and owned 150 counts from 120 to 150.
        Show((int)Player.GetSeenMaterialCountInInventory(FameId));
        Player.UpdateSeenMaterialCountInInventory(FameId);
        StartRoutine(CountUp());
    }

    private IEnumerator<Wait> CountUp()
    {
        yield return Wait.Seconds(Delay);
        Tween.Int(_visibleValue, (int)Player.GetMaterialCountInInventory(FameId), Duration, Show).WithTarget(Owner);
    }

    private void Show(int fame)
    {
        _visibleValue = fame;
        FameText.Text = $"{fame}";
    }
}
