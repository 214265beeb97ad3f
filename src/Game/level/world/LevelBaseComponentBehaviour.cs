namespace Vellmoor.Game.Level;

/// <summary>The base of every level object: it registers with the level, binds its saved record and stands on a tile.</summary>
public abstract class LevelBaseComponentBehaviour : Component, IHaveContent, IDrawsGizmos
{
    /// <summary>The object's identity within its level, and the key of its saved record.</summary>
    public string UID = "";

    /// <summary>The kind that the level file named, as two kinds may share one behaviour. Null for one that no file placed.</summary>
    public LevelObjectKind? NamedKind { get; set; }

    private const float ANIMATION_TIME = 2;

    private readonly List<SceneObject> _movingDusts = [];
    private Routine? _heightAnimation;
    private float _animationNewPosY;
    private bool _hasJoinedLevel;

    /// <summary>The id of the tile under the object's world position.</summary>
    public int TileIdUnderneath => TilePos.GetTileIdFromPosition(Owner.Position);

    protected static LevelManager Manager => AppContext.LevelManager!;

    protected static LevelModel CurrentLevel => AppContext.Models.LevelsModel.CurrentLevel!;

    /// <summary>What the editor writes beside the object.</summary>
    protected virtual string GizmoLabel => $"{GetContent()?.Description} [{Owner.Name}]";

    protected virtual Color GizmoColor => DrawGizmoHelper.COLOR_DEFAULT;

    public override string ToString() => $"'{Owner.Name}' [{GetType().FullName}]";

    /// <summary>Binds and places the object. Kinds call this first, then do their own set-up.</summary>
    public virtual void Init()
    {
        if (GetContent() is { } content)
            PlaceOnTileOf(Bind(content));
        else
            Owner.SetWorldY(CurrentLevel.GetHeightByTileId(TileIdUnderneath));
    }

    /// <summary>Whether a path may cross the object's tile.</summary>
    public virtual bool IsWalkable() => true;

    public virtual ContentBase? GetContent() => null;

    public virtual void SetContent(ContentBase content) => throw new ArgumentException("You are missing override for this!");

    /// <summary>Gives the object a new identity, which cuts it off from the record saved under the old one.</summary>
    public void ResetLevelComponentIDs() => UID = Guid.NewGuid().ToString();

    /// <summary>Rides the floor to a new height, in place of any ride still under way.</summary>
    public void AnimateToNewHeight(float tileHeight)
    {
        _heightAnimation?.Stop();
        _animationNewPosY = tileHeight;
        RemoveDust();
        RaiseDust();

        if (Owner.IsActive)
            _heightAnimation = StartRoutine(AnimateHeight(Owner.Position.Y));
        else
            SetNewPosition();
    }

    /// <summary>Puts the object where its height animation ends.</summary>
    public void SetNewPosition()
    {
        Owner.SetWorldY(_animationNewPosY);
        RemoveDust();
    }

    public virtual void DrawGizmos() => DrawGizmoHelper.DrawGizmoText(Owner.Position, GizmoLabel, GizmoColor);

    /// <summary>Starts the object, once. Another object that depends on it may call this ahead of its turn.</summary>
    internal void JoinLevel()
    {
        if (_hasJoinedLevel)
            return;

        _hasJoinedLevel = true;
        Manager.RegisterLevelComponent(this);
        Init();
        Manager.SetWalkableDirty(false);
    }

    protected override void OnStart() => JoinLevel();

    protected override void OnDestroyed() => RemoveDust();

    /// <summary>Notes the tile under the object in a record.</summary>
    protected void WriteTileTo(ContentBase record)
    {
        var tile = TilePos.GetTilePosFromPosition(Owner.Position);
        record.TileX = tile.x;
        record.TileY = tile.y;
    }

    /// <summary>The grid node under a world position, or null outside the grid.</summary>
    protected static IAStarNodeReadOnly? GetNodeAt(Vector3 position)
    {
        var tile = TilePos.GetTilePosFromPosition(position);
        return CurrentLevel.GetNode(tile.x, tile.y);
    }

    /// <summary>Draws an editor line to another object, if it is set.</summary>
    protected void DrawLineTo(SceneObject? target, string label = "")
    {
        if (target is not null)
            DrawGizmoHelper.DrawGizmoLine(Owner.Position, target.Position, GizmoColor, label);
    }

    /// <summary>Draws an editor line to each entry that is set, all with one label.</summary>
    protected void DrawLinesTo(IEnumerable<Component?> targets, string label = "")
    {
        foreach (var target in targets)
            DrawLineTo(target?.Owner, label);
    }

    /// <summary>Draws an editor line to each entry that is set, labelled with the entry's name.</summary>
    protected void DrawNamedLinesTo(IEnumerable<Component?> targets, string prefix = "")
    {
        foreach (var target in targets)
            DrawLineTo(target?.Owner, prefix + target?.Owner.Name);
    }

    private ContentBase Bind(ContentBase content)
    {
        content.UID = UID;
        var (record, isNew) = CurrentLevel.RegisterContent(content);
        SetContent(record);

        // Tile (0, 0) reads as "never placed", so levels keep it out of reach.
        if (isNew || record is { TileX: 0, TileY: 0 })
            WriteTileTo(record);

        return record;
    }

    private void PlaceOnTileOf(ContentBase record) =>
        Owner.Position = new Vector3(record.TileX, GetFloorHeight(record.TileX, record.TileY), record.TileY);

    private static float GetFloorHeight(int x, int y) => CurrentLevel.GetHeightByTileId(TilePos.GetTileId(x, y));

    private IEnumerator<Wait> AnimateHeight(float originY)
    {
        for (var elapsed = 0f; elapsed < ANIMATION_TIME; elapsed += Clock.DeltaTime)
        {
            Owner.SetWorldY(float.Lerp(originY, _animationNewPosY, elapsed / ANIMATION_TIME));
            yield return Wait.EndOfFrame;
        }

        SetNewPosition();
        Assets.Load<Template>(Constants.PREFAB_MOVING_DUST_FINISH_PATH)?.SpawnAt(Owner.Position);
    }

    /// <summary>One cloud of dust along each edge, where the moving floor meets its neighbour.</summary>
    private void RaiseDust()
    {
        if (Assets.Load<Template>(Constants.PREFAB_MOVING_DUST_PATH) is not { } dust)
            return;

        var position = Owner.Position;
        var tile = TilePos.GetTilePosFromPosition(position);
        foreach (var side in Enum.GetValues<RotationSide>())
        {
            var step = side.ToDirection();
            var height = MathF.Min(GetFloorHeight(tile.x + (int)step.X, tile.y + (int)step.Z), position.Y);
            var cloud = dust.SpawnAt(position with { Y = height });
            cloud.EulerAngles = side.ToEulerAngles();
            _movingDusts.Add(cloud);
        }
    }

    private void RemoveDust()
    {
        foreach (var cloud in _movingDusts)
            cloud.OrNull()?.Destroy();

        _movingDusts.Clear();
    }
}
