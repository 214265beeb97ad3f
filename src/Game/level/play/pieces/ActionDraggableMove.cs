namespace Vellmoor.Game.Level;

/// <summary>Moves a block in a straight line, pushed or pulled by a character. Once started it runs to its end.</summary>
public sealed class ActionDraggableMove : ActionBaseDraggable
{
    private const float RollDegreesPerTile = 100;

    /// <summary>The ghost has shrunk to this when the block reaches it.</summary>
    private const float SmallestGhost = 0.8f;

    private readonly int _x;
    private readonly int _y;
    private readonly ActorDraggable _actionableObject;
    private readonly IActionable _characterObject;
    private readonly Func<IReadOnlyList<IAStarNodeReadOnly>?> _findPath;
    private readonly PieceDrag _drag;
    private float _ghostDraggbaleOriginDistance;

    /// <summary>A move along the given path, whatever stands on it.</summary>
    public ActionDraggableMove(
        int x, int y, float speed, ActorDraggable block, IActionable character, IReadOnlyList<IAStarNodeReadOnly>? path)
        : this(x, y, speed, block, character) => _findPath = () => path;

    /// <summary>A move that finds and checks its path when it starts, since an earlier one may still be under way.</summary>
    public ActionDraggableMove(int x, int y, float speed, ActorDraggable block, IActionable character)
    {
        _canBeCancelledWhenInProgress = false;
        _x = x;
        _y = y;
        _actionableObject = block;
        _characterObject = character;
        _findPath = () => new Grip(block, character).FindPathTo(x, y);
        _drag = new PieceDrag(block, character, speed);
    }

    protected override string LogDetail => TileText(_x, _y);

    private SceneObject Block => _actionableObject.Owner;

    public override void Execute()
    {
        LogStartFrom(_actionableObject);
        base.Execute();
        _actionableObject.Activated();
        _drag.Begin(_findPath(), "GhostDraggableClone");
        if (_drag.Ghost is { } ghost)
            _ghostDraggbaleOriginDistance = Vector3.Distance(Block.Position, ghost.Position);
    }

    public override void Tick()
    {
        if (_drag.NodesLeft > 0)
            Advance();
        if (_drag.NodesLeft == 0)
            Complete();
    }

    public override void Complete()
    {
        LogComplete();
        _drag.End();
        base.Complete();
    }

    public override void Cancel()
    {
        LogCanceled();
        _drag.StopSound();
    }

    private void Advance()
    {
        ShrinkGhost();
        bool hasArrived = _drag.Advance(out var stride);
        Roll(stride);
        if (!hasArrived)
            return;

        var (from, to) = (_drag.PreviousTile, Block.GetTile());
        new DraggableMoveCommand(from.X, from.Y, to.X, to.Y, _actionableObject.GetContent()!, _characterObject.GetContent());
        _drag.PassNode();
    }

    private void ShrinkGhost()
    {
        if (_drag.Ghost is not { } ghost)
            return;

        float wayLeft = Vector3.Distance(Block.Position, ghost.Position) / _ghostDraggbaleOriginDistance;
        ghost.LocalScale = new Vector3(float.IsNaN(wayLeft) ? 0 : float.Lerp(SmallestGhost, 1, MathF.Min(wayLeft, 1)));
    }

    private void Roll(Vector3 stride)
    {
        if (_actionableObject.GetContent() is ContentDraggable { RotateOnDrag: true } && Block.Children is [var model, ..])
            model.TurnAboutWorldAxes(new Vector3(stride.Z, 0, -stride.X) * RollDegreesPerTile);
    }
}
