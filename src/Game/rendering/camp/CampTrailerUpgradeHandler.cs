namespace Vellmoor.Rendering;

/// <summary>Shows the basic, coin or gem variant in each of a trailer's five slots: body, door, roof, stairs, window.</summary>
public sealed class CampTrailerUpgradeHandler : Component
{
    private const int Unseen = 0;
    private const int Basic = 1;
    private const int Coin = 2;
    private const int Gem = 3;

    // The parents of each variant's five objects.
    public SceneObject? TrailerBasicRoot;
    public SceneObject? TrailerCoinRoot;
    public SceneObject? TrailerGemRoot;

    public SceneObject? ShadowUnderTrailer;

    /// <summary>
    /// The variant shown in each slot, from 1 to 3, or 0 before any has been. A body at 0 spawns with its animation.
    /// </summary>
    public List<int> UpgradeSet = [];

    // Each variant's objects, in slot order.
    public List<SceneObject> BasicUpgradeList = [];
    public List<SceneObject> CoinUpgradeList = [];
    public List<SceneObject> GemUpgradeList = [];

    /// <summary>Stands in for the trailer for as long as it plays its clip "Spawn".</summary>
    public Template? SpawnAnimationTemplate;
    public CampTrailerParticlesComponent ParticlesComponent = null!;

    // The designer's preview, which may try random variants every so many seconds.
    public bool UpdateInEditor;
    public bool EditorShuffle;
    public float ShuffleAfter = 0.5f;

    private SceneObject? _animatedCaravanSpawnInstance;
    private float ShuffleTimer;

    public void SetUpgradeToLevel(CampTrailerDecorationType type, int level)
    {
        if (type is < CampTrailerDecorationType.BODY or > CampTrailerDecorationType.WINDOW)
            throw new ArgumentOutOfRangeException(nameof(type), type, null);

        var slot = (int)type - 1;
        var previous = UpgradeSet[slot];
        if (type == CampTrailerDecorationType.BODY && level == Basic && previous == Unseen)
            StartRoutine(PlaySpawn());

        UpgradeSet[slot] = level;
        ShadowUnderTrailer?.SetActive(true);
        Refresh();
        if (level != previous)
            ParticlesComponent.Play(type);
    }

    public void HideAllVisualUpgrades()
    {
        ShadowUnderTrailer?.SetActive(false);
        foreach (var part in BasicUpgradeList.Concat(CoinUpgradeList).Concat(GemUpgradeList))
            part.SetActive(false);
    }

    /// <summary>A designer's aid: takes the variants from the three roots and sets every slot to basic.</summary>
    public void FillUpgradeLists()
    {
        BasicUpgradeList = [.. TrailerBasicRoot?.Children ?? []];
        CoinUpgradeList = [.. TrailerCoinRoot?.Children ?? []];
        GemUpgradeList = [.. TrailerGemRoot?.Children ?? []];
        UpgradeSet = [.. BasicUpgradeList.Select(_ => Basic)];
    }

    /// <summary>One redraw of the designer's view of the trailer.</summary>
    public void Preview(float deltaTime)
    {
        if (!UpdateInEditor || this.IsInPlay())
            return;

        if (EditorShuffle && (ShuffleTimer += deltaTime) >= ShuffleAfter)
        {
            ShuffleTimer = 0;
            UpgradeSet = [.. UpgradeSet.Select(_ => Rng.Range(Basic, Gem + 1))];
        }

        UpgradeSet = [.. UpgradeSet.Select(level => Math.Clamp(level, Basic, Gem))];
        Refresh();
    }

    private IEnumerator<Wait> PlaySpawn()
    {
        _animatedCaravanSpawnInstance = SpawnAnimationTemplate?.Spawn(Owner);
        while (_animatedCaravanSpawnInstance.OrNull()?.Get<ClipPlayer>()?.IsPlayingClip("Spawn") == true)
            yield return Wait.EndOfFrame;

        _animatedCaravanSpawnInstance.OrNull()?.Destroy();
        _animatedCaravanSpawnInstance = null;
        Refresh();
    }

    private void Refresh()
    {
        if (_animatedCaravanSpawnInstance.IsAlive())
            return;

        HideAllVisualUpgrades();
        for (var slot = 0; slot < UpgradeSet.Count; slot++)
        {
            var variants = UpgradeSet[slot] switch
            {
                Basic => BasicUpgradeList,
                Coin => CoinUpgradeList,
                Gem => GemUpgradeList,
                _ => null,
            };
            if (variants?.ElementAtOrDefault(slot) is not { } part)
                continue;

            part.SetActive(true);
            ShadowUnderTrailer?.SetActive(true);
        }
    }
}
