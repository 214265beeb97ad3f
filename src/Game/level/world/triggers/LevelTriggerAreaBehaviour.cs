namespace Vellmoor.Game.Level;

/// <summary>An invisible set of tiles that runs level actions when chosen actors enter or leave it.</summary>
public sealed class LevelTriggerAreaBehaviour() : LevelContentBehaviour<ContentTriggerArea>(new(""))
{
    /// <summary>The tiles that the area covers.</summary>
    public List<LevelGridPointBehaviour?> Tiles = [];

    /// <summary>One entry for each watched actor. Saves refer to entries by their place in this list.</summary>
    public List<LevelActionTriggerAreaData> LevelActionTriggerAreaData = [];

    private readonly HashSet<int> _tileIds = [];

    /// <summary>Whether any entry is entered.</summary>
    public bool IsActivated => Content.AreaDataIndexesUsed.Count > 0;

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_TRIGGER_AREA;

    public override void Init()
    {
        base.Init();
        foreach (var tile in Tiles.SetOrReported(this, "Tile"))
            _tileIds.Add(TilePos.GetTileIdFromPosition(tile.Owner.Position));

        // An entry saved as entered has its actor inside; were it taken as outside, a two-way area could never be left again.
        foreach (var (index, entry) in LevelActionTriggerAreaData.Index())
            entry.IsInArea = IsEntered(index);

        StartRoutine(WatchOnceLevelStarted());
    }

    public void OnActorMoved(ActorBase? actor)
    {
        // A walk may go on for a moment after the player has left for the map.
        if (actor is null || AppContext.Models.LevelsModel.GetCurrentLevel() is null)
            return;

        for (var index = 0; index < LevelActionTriggerAreaData.Count; index++)
        {
            var entry = LevelActionTriggerAreaData[index];
            if (entry.ActorComponent != actor)
                continue;

            // A spent entry of a one-way area also silences the same actor's later entries.
            if (Content.IsOneWay && IsEntered(index))
                return;

            if (entry.AreConditionsMet())
                Evaluate(entry, index, actor.TileIdUnderneath);
        }
    }

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        DrawGizmoHelper.DrawGizmoIcon(Owner.Position, DrawGizmoHelper.IMAGE_TRIGGER_AREA);
        DrawLineTo(Tiles.FirstOrDefault()?.Owner, "Trigger Area");
        foreach (var tile in Tiles.OfType<LevelGridPointBehaviour>())
            DrawGizmoHelper.DrawGizmoWireCube(tile.Owner.Position, new Vector3(1, 0, 1), GizmoColor);

        LevelActionTriggerAreaData.ForEach(DrawEntry);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        AppContext.LevelManager?.UnregisterOnActorMoved(OnActorMoved);
    }

    private IEnumerator<Wait> WatchOnceLevelStarted()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;

        Manager.RegisterOnActorMoved(OnActorMoved);
        foreach (var actor in Manager.GetLevelActors().ToArray())
            OnActorMoved(actor);
    }

    private bool IsEntered(int index) => Content.AreaDataIndexesUsed.Contains(index);

    private void Evaluate(LevelActionTriggerAreaData entry, int index, int tileId)
    {
        var isOnTiles = _tileIds.Contains(tileId);
        var isInBand = entry.AcceptsHeight(CurrentLevel.GetHeightByTileId(tileId));
        if (isInBand && isOnTiles == entry.IsInArea)
            return;

        if (isInBand && isOnTiles)
            Enter(entry, index);
        else
            Leave(entry, index, isOnTiles);

        // Raised even when no action ran.
        Manager.Events.OnTriggerAreaActivateChangedEvent?.Invoke(new TriggerAreaActivateChangedEvent(this, IsActivated));
    }

    private void Enter(LevelActionTriggerAreaData entry, int index)
    {
        if (IsEntered(index))
            return;

        entry.IsInArea = true;
        entry.ActionsOnEnter.ExecuteAllOrReport(this, nameof(entry.ActionsOnEnter));
        Content.AreaDataIndexesUsed.Add(index);
        Content.IsUsedAtLeastOnce = true;
    }

    private void Leave(LevelActionTriggerAreaData entry, int index, bool isOnTiles)
    {
        if (!IsEntered(index))
            return;

        if (entry.IsInArea || !isOnTiles)
        {
            entry.IsInArea = false;
            entry.ActionsOnExit.ExecuteAllOrReport(this, nameof(entry.ActionsOnExit));
        }

        Content.AreaDataIndexesUsed.Remove(index);
    }

    private void DrawEntry(LevelActionTriggerAreaData entry)
    {
        var actor = entry.ActorComponent?.GetContent()?.Description;
        DrawLinesTo(entry.ActionsOnEnter, $"On Enter - {actor}");
        DrawLinesTo(entry.ActionsOnExit, $"On Exit - {actor}");
        foreach (var condition in entry.ConditionDoors)
            DrawLineTo(condition.Door?.Owner, $"Condition door - Open:{condition.ShouldBeOpened}");

        foreach (var condition in entry.ConditionDecorations)
            DrawLineTo(condition.Decoration?.Owner, $"Condition door - Active:{condition.ShoulBeActive}");

        foreach (var condition in entry.ConditionTriggerFloors)
            DrawLineTo(condition.TriggerFloor?.Owner, $"Condition trigger floor - Active:{condition.ShouldBeActive}");
    }
}
