namespace Vellmoor.Game.Level.LevelActions.Npc;

/// <summary>An NPC walks up to a block and pushes it somewhere, whatever is in the way.</summary>
public sealed class LevelActionNpcDragging : LevelActionBase
{
    /// <summary>The NPC.</summary>
    public LevelNPCBehaviour? NPC;

    /// <summary>Where the NPC stands to push.</summary>
    public LevelGridPointBehaviour? NpcMoveTarget;

    /// <summary>The block.</summary>
    public LevelDraggableBehaviour? Draggable;

    /// <summary>Where the block ends, in line with the two.</summary>
    public LevelGridPointBehaviour? DraggbaleMoveTarget;

    /// <summary>Run when the push is over.</summary>
    public List<LevelActionBase?> OnCompleteAction = [];

    private NpcDefinition _npcDefinition = null!;
    private Vector3 _characterOffset;
    private bool _isDragging;

    public override void Execute()
    {
        base.Execute();
        if (NPC is null || NpcMoveTarget is null || Draggable is null || DraggbaleMoveTarget is null)
        {
            ReportEmpty("NPC, NpcMoveTarget, Draggable or DraggbaleMoveTarget");
            return;
        }

        _npcDefinition = AppContext.Definitions.GetNPCDefinitionById(NPC.Content.DefinitionId);
        var (x, y) = NpcMoveTarget.Owner.GetTile();
        NPC.GetActionQueue().ReplaceWith(
            new ActionCharacterMove(x, y, _npcDefinition.SpeedWalk, _npcDefinition.SpeedClimb, NPC, ActorType.NPC),
            new ActionCharacterOnComplete(() => OnStartDragging(NPC, Draggable, DraggbaleMoveTarget)));
    }

    protected override void OnUpdate()
    {
        if (_isDragging)
            NPC!.Owner.Position = Draggable!.Owner.Position + _characterOffset;
    }

    private void OnStartDragging(LevelNPCBehaviour npc, LevelDraggableBehaviour block, LevelGridPointBehaviour target)
    {
        _characterOffset = npc.Owner.Position - block.Owner.Position;
        _isDragging = true;

        var (x, y) = target.Owner.GetTile();
        bool isHorizontal = block.GetTileX() != npc.GetTileX();
        // The path starts at the NPC's tile, so its first node is the one that the block stands on.
        var path = LevelSpace.Manager.GetStraightPath(npc.GetTileX(), npc.GetTileY(), x, y, isHorizontal, true);
        block.GetActionQueue().ReplaceWith(
            new ActionDraggableMove(x, y, _npcDefinition.SpeedWalk, block, npc, path),
            new ActionDraggableOnComplete(() => OnEndDragging(npc)));
    }

    private void OnEndDragging(LevelNPCBehaviour npc)
    {
        new NPCMoveCommand(npc.GetTileX(), npc.GetTileY(), npc.Content);
        LevelSpace.Manager.SetWalkableDirty(false);
        _isDragging = false;
        OnCompleteAction.ExecuteAll();
    }
}
