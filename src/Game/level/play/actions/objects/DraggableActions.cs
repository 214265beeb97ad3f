/*
 * Scripted changes to draggable blocks: placing one on a grid point, setting whether several may
 * be dragged, and exchanging two. The work goes through commands that are constructed and not
 * kept, each given the block's Content. The two actions that move blocks then write the scene
 * positions themselves, in the same call.
 */
namespace Vellmoor.Game.Level.LevelActions.Draggables;

/// <summary>Puts a block on another tile at once.</summary>
public sealed class LevelActionDraggableMove : LevelActionBase
{
    /// <summary>The block.</summary>
    public LevelDraggableBehaviour? Draggable;

    /// <summary>Where it goes.</summary>
    public LevelGridPointBehaviour? TargetPosition;

    public override void Execute()
    {
        base.Execute();
        if (Draggable is null || TargetPosition is null)
        {
            ReportEmpty("Draggable or invalid TargetPosition");
            return;
        }

        // Both tiles are worked out before the block moves, because afterwards its position would
        // give the target tile for both.
        var from = TilePos.GetTilePosFromPosition(Draggable.Owner.Position);
        var to = TilePos.GetTilePosFromPosition(TargetPosition.Owner.Position);
        new DraggableMoveCommand(from, to, Draggable.Content, null);
        Draggable.Owner.Position = TargetPosition.Owner.Position;
    }
}

/// <summary>Frees blocks to be dragged, or fixes them.</summary>
public sealed class LevelActionDraggableSetIsDraggable : LevelActionBase
{
    /// <summary>The blocks.</summary>
    public List<LevelDraggableBehaviour?> Draggables = [];

    /// <summary>True lets the digger drag them.</summary>
    public bool IsDraggable;

    public override void Execute()
    {
        base.Execute();
        // The loop body reads block.Content without a null check, so it relies on SetOrReported to
        // leave out empty entries.
        foreach (var block in Draggables.SetOrReported(this, "Draggable"))
            new DraggableSetIsDraggableCommand(block.Content, IsDraggable);
    }
}

/// <summary>Makes two blocks trade places at once.</summary>
public sealed class LevelActionDraggbaleSwap : LevelActionBase
{
    /// <summary>One block.</summary>
    public LevelDraggableBehaviour? DraggbaleA;

    /// <summary>The other.</summary>
    public LevelDraggableBehaviour? DraggbaleB;

    public override void Execute()
    {
        base.Execute();
        if (DraggbaleA is null || DraggbaleB is null)
        {
            ReportEmpty("DraggbaleA or DraggbaleB");
            return;
        }

        var (a, b) = (DraggbaleA.Owner, DraggbaleB.Owner);
        var tileA = TilePos.GetTilePosFromPosition(a.Position);
        var tileB = TilePos.GetTilePosFromPosition(b.Position);
        // With A on tile (2, 3) and B on (5, 3), the command gets those old tiles in that order.
        // The tuple assignment then reads both positions before writing either, so neither is
        // lost.
        new DraggableSwapCommand(tileA, tileB, DraggbaleA.Content, DraggbaleB.Content);
        (a.Position, b.Position) = (b.Position, a.Position);
    }
}
