namespace Vellmoor.Game.Level;

/// <summary>The hub of the loaded level: its objects, its events, its walkability and its tap control.</summary>
public sealed partial class LevelManager : Component
{
    private const float TurnAfterLandingDelay = 1;

    private readonly List<LevelEntranceBehaviour> _entrances = [];
    private readonly List<LevelBaseComponentBehaviour> _levelComponents = [];
    private readonly List<ActorLaser> _levelLaserComponents = [];
    private readonly List<ActorBase> _levelActors = [];
    private LevelPlayerBehaviour? _player;
    private ControlActors? _controls;
    private Action<LevelTileBehaviour>? _onTileDestroyed;
    private Action<ActorBase?>? _onActorMoved;

    public LevelManagerEvent Events { get; } = new();

    /// <summary>False in the moment between the manager's start and the player's.</summary>
    public bool HasPlayer => _player is not null;

    private static LevelsModel Levels => AppContext.Models.LevelsModel;

    /// <summary>The player. While the level is still starting, ask <see cref="HasPlayer"/> first.</summary>
    public LevelPlayerBehaviour GetPlayer() => _player!;

    public ControlActors GetControlActors() => _controls!;

    public List<ActorBase> GetLevelActors() => _levelActors;

    /// <summary>Tiles are never dug without a tap.</summary>
    public bool AutoDigTile() => false;

    /// <summary>Lets go of the level's objects and of the tap control. The manager itself goes only with its scene.</summary>
    public new void Destroy()
    {
        _levelComponents.Clear();
        _controls = null;
    }

    public void RegisterLevelComponent(LevelBaseComponentBehaviour levelComponent)
    {
        _levelComponents.Add(levelComponent);
        if (levelComponent is ActorBase actor)
            _levelActors.Add(actor);

        if (levelComponent is LevelPlayerBehaviour)
            RefreshEntrance();
    }

    /// <summary>Only tiles leave. Everything else stays registered, and goes on blocking even while hidden.</summary>
    public void UnregisterLevelComponent(LevelBaseComponentBehaviour levelComponent) => _levelComponents.Remove(levelComponent);

    public void RegisterPlayer(LevelPlayerBehaviour player)
    {
        _player = player;
        _controls?.RegisterPlayer(player);
        RefreshEntrance();
    }

    public void RegisterEntrance(LevelEntranceBehaviour entrance)
    {
        _entrances.Add(entrance);
        RefreshEntrance();
    }

    public void RegisterActorLaser(ActorLaser actorLaser) => _levelLaserComponents.Add(actorLaser);

    public void UnregisterActorLaser(ActorLaser actorLaser) => _levelLaserComponents.Remove(actorLaser);

    public void RegisterOnTileDestroyed(Action<LevelTileBehaviour> callback) => _onTileDestroyed += callback;

    public void UnregisterOnTileDestroyed(Action<LevelTileBehaviour> callback) => _onTileDestroyed -= callback;

    /// <summary>The listener gets no actor when everything must look again.</summary>
    public void RegisterOnActorMoved(Action<ActorBase?> callback) => _onActorMoved += callback;

    public void UnregisterOnActorMoved(Action<ActorBase?> callback) => _onActorMoved -= callback;

    public void OnTileDestroyed(LevelTileBehaviour levelTile) => _onTileDestroyed?.Invoke(levelTile);

    public void OnActorMoved(ActorBase? actor) => _onActorMoved?.Invoke(actor);

    /// <summary>Lets whatever stands on the given tiles ride to their new heights. The two lists run in parallel.</summary>
    public void OnTileHeightChanged(List<int> tileIds, List<float> newTileHeights)
    {
        // A copy: listeners run level actions, which may start or remove objects.
        foreach (var component in _levelComponents.ToArray())
        {
            var index = tileIds.IndexOf(component.TileIdUnderneath);
            if (index < 0)
                continue;

            component.AnimateToNewHeight(newTileHeights[index]);
            if (component is ActorBase actor)
                OnActorMoved(actor);
        }
    }

    /// <summary>The record of the first entrance on a tile, or null.</summary>
    public ContentEntrance? GetEntrance(int x, int y) => FindOnTile(_entrances, x, y)?.Content;

    /// <summary>The first laser piece on a tile, or null.</summary>
    public ActorLaser? GetActorLaserOnTile(int tileX, int tileY) => FindOnTile(_levelLaserComponents, tileX, tileY);

    protected override void OnStart()
    {
        AppContext.LevelManager = this;
        _controls = new ControlActors();
        LevelCamera.Reset();
        LoadContentScene();
    }

    protected override void OnUpdate() => _controls?.Tick();

    protected override void OnDestroyed() => UnloadScenes();

    private static T? FindOnTile<T>(List<T> components, int x, int y)
        where T : Component
    {
        foreach (var component in components)
        {
            var tile = TilePos.GetTilePosFromPosition(component.Owner.Position);
            if (tile.x == x && tile.y == y)
                return component;
        }

        return null;
    }

    /// <summary>Runs for the player and for every entrance, as any of them may be the last to start.</summary>
    private void RefreshEntrance()
    {
        if (_player is null)
            return;

        foreach (var entrance in _entrances)
        {
            var content = entrance.Content;
            if (content.EntranceToLevel == Levels.LastLevelId && content.EntranceId == Levels.LastLevelEntranceId)
                Arrive(_player, entrance);
        }
    }

    private void Arrive(LevelPlayerBehaviour player, LevelEntranceBehaviour entrance)
    {
        player.Owner.Position = entrance.Owner.Position;
        player.FocusCameraOnPlayer();
        SetWalkableDirty(false);

        var landing = entrance.TargetLandingPosition?.Owner.Position;
        if (landing is { } position && TilePos.GetTileIdFromPosition(position) != entrance.TileIdUnderneath)
            WalkIn(player, TilePos.GetTilePosFromPosition(position));
    }

    private static void WalkIn(LevelPlayerBehaviour player, TilePos landing)
    {
        var walkSpeed = AppContext.Models.PlayerModel.GetMovementWalkSpeed();
        var climbSpeed = AppContext.Models.PlayerModel.GetMovementClimbSpeed();
        var queue = player.GetActionQueue();
        queue.AddToQueue(new ActionCharacterMove(landing.x, landing.y, walkSpeed, climbSpeed, player, ActorType.PLAYER));
        queue.AddToQueue(new ActionCharacterTurnToCamera(player, TurnAfterLandingDelay));
        queue.StartActionInQueue();
    }
}
