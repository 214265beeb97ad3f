namespace Vellmoor.Game.Level;

/// <summary>The settings object of a level's scene. It builds the grid before any level object starts.</summary>
public sealed partial class LevelHelper : Component
{
    /// <summary>Tiles along x.</summary>
    public int LevelWidth;

    /// <summary>Tiles along z.</summary>
    public int LevelHeight;

    /// <summary>Prices the tiles so that digging all of them takes one and a half full energy bars.</summary>
    public bool TileEnergyAutomaticCalculated;

    private List<LevelTileBehaviour> _tilesInLevel = [];
    private bool _isInit;

    public LevelHelper() => instance = this;

    /// <summary>The helper that was made last.</summary>
    public static LevelHelper? instance { get; private set; }

    private static LevelModel CurrentLevel => AppContext.Models.LevelsModel.CurrentLevel!;

    /// <summary>A copy of the list of grid points, which give the tiles their heights.</summary>
    private List<SceneObject> GridPoints => [.. Owner.Find(Constants.LEVEL_MANAGER_GRID_GO_NAME)?.Children ?? []];

    protected override void OnCreated()
    {
        CurrentLevel.Init(LevelWidth, LevelHeight);
        foreach (var point in GridPoints)
            point.Get<LevelGridPointBehaviour>()?.Init();
    }

    // Tiles dug on earlier visits last until the end of this frame, so they count and the price does not rise.
    protected override void OnStart() => _tilesInLevel = Scenes.FindAll<LevelTileBehaviour>();

    protected override void OnUpdate()
    {
        if (_isInit || Owner.Scene is not { IsLoaded: true })
            return;

        _isInit = true;
        CurrentLevel.MarkSessionFromLoad();
        if (TileEnergyAutomaticCalculated)
            ShareEnergyAmongTiles();
    }

    /// <summary>Whole-number division: in a very large level the tiles may come out free.</summary>
    private void ShareEnergyAmongTiles()
    {
        var budget = AppContext.Models.CampModel.GetEnergyCapacityMax() * 3 / 2;
        foreach (var tile in _tilesInLevel)
            tile.SetEnergyOverride(budget / _tilesInLevel.Count);
    }
}
