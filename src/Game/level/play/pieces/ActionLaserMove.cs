namespace Vellmoor.Game.Level;

/// <summary>Moves a laser piece in a straight line, pushed or pulled by the digger. Once started it runs to its end.</summary>
public sealed class ActionLaserMove : ActionBaseLaser
{
    private readonly int _x;
    private readonly int _y;
    private readonly ActorLaser _actionableObject;
    private readonly IActionable _characterObject;
    private readonly PieceDrag _drag;

    /// <summary>The path is found and checked when the move starts, since an earlier one may still be under way.</summary>
    public ActionLaserMove(int x, int y, float speed, ActorLaser piece, IActionable character)
    {
        _canBeCancelledWhenInProgress = false;
        _x = x;
        _y = y;
        _actionableObject = piece;
        _characterObject = character;
        _drag = new PieceDrag(piece, character, speed);
    }

    protected override string LogDetail => TileText(_x, _y);

    public override void Execute()
    {
        LogStartFrom(_actionableObject);
        base.Execute();
        _actionableObject.Activated();

        var path = new Grip(_actionableObject, _characterObject).FindPathTo(_x, _y);
        // Only an arrival ends the moving state, and without a path there is none.
        if (path is not null)
            _actionableObject.MovingStart();
        _drag.Begin(path, "GhostLaserClone");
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
        bool hasArrived = _drag.Advance(out _);

        // Beams follow the piece from the moment it is over the next tile.
        if (_actionableObject.Owner.GetTile() != _drag.PreviousTile)
        {
            SaveTiles();
            LevelSpace.Manager.OnActorMoved(_actionableObject);
        }
        if (!hasArrived)
            return;

        if (_drag.NodesLeft == 1)
            _actionableObject.MovingEnd();
        SaveTiles();
        _drag.PassNode();
    }

    private void SaveTiles()
    {
        var (from, to) = (_drag.PreviousTile, _actionableObject.Owner.GetTile());
        new LaserMoveCommand(from.X, from.Y, to.X, to.Y, _actionableObject.GetContent()!, _characterObject.GetContent()!);
    }
}
