namespace Vellmoor.Game.Level;

/// <summary>Moves a piece in a straight line, pushed or pulled by a character. Once started it runs to its end.</summary>
public abstract class PieceDrag<TPiece> : ActionBasePiece<TPiece> where TPiece : ActorPiece
{
    private readonly int _x;
    private readonly int _y;
    private readonly float _speed;
    private readonly string _ghostName;
    private readonly Func<IReadOnlyList<IAStarNodeReadOnly>?> _findPath;
    private readonly LoopedSound _audioSource = new();
    private Queue<IAStarNodeReadOnly> _path = [];
    private Grip _grip;

    /// <summary>A move that finds and checks its path when it starts, since an earlier one may still be under way.</summary>
    protected PieceDrag(int x, int y, float speed, TPiece piece, IActionable character, string ghostName)
        : this(x, y, speed, piece, character, ghostName, () => new Grip(piece, character).FindPathTo(x, y))
    {
    }

    /// <summary>A move along the given path, whatever stands on it.</summary>
    protected PieceDrag(
        int x, int y, float speed, TPiece piece, IActionable character, string ghostName, IReadOnlyList<IAStarNodeReadOnly>? path)
        : this(x, y, speed, piece, character, ghostName, () => path)
    {
    }

    private PieceDrag(
        int x, int y, float speed, TPiece piece, IActionable character, string ghostName,
        Func<IReadOnlyList<IAStarNodeReadOnly>?> findPath)
    {
        _canBeCancelledWhenInProgress = false;
        (_x, _y, _speed, _ghostName, _findPath) = (x, y, speed, ghostName, findPath);
        Piece = piece;
        Character = character;
    }

    protected TPiece Piece { get; }

    protected IActionable Character { get; }

    /// <summary>A see-through copy of the piece that stands on the goal.</summary>
    protected SceneObject? Ghost { get; private set; }

    /// <summary>The piece's tile at its last arrival.</summary>
    protected (int X, int Y) PreviousTile { get; private set; }

    protected override string LogDetail => TileText(_x, _y);

    public override void Execute()
    {
        LogStartFrom(Piece);
        base.Execute();
        Piece.Activated();
        Begin(_findPath());
    }

    public override void Tick()
    {
        if (_path.Count > 0)
            Advance();
        if (_path.Count == 0)
            Complete();
    }

    public override void Complete()
    {
        LogComplete();
        _audioSource.Stop();
        Piece.Owner.Position = LevelSpace.TilePosition(PreviousTile.X, PreviousTile.Y);
        Character.PlayAnimation(Constants.PLAYER_ANIMATION_IDLE);
        Ghost?.Destroy();
        base.Complete();
    }

    /// <summary>Only the sound stops: the move goes on to its end.</summary>
    public override void Cancel()
    {
        LogCanceled();
        _audioSource.Stop();
    }

    /// <summary>The move has a way to go, and its ghost stands on the goal.</summary>
    protected virtual void OnSetOff()
    {
    }

    /// <summary>The stride of this frame, before the piece makes it.</summary>
    protected virtual void BeforeStride(Vector3 stride)
    {
    }

    /// <summary>The piece has made this frame's stride, whether or not that brought it to the next node.</summary>
    protected virtual void AfterStride()
    {
    }

    /// <summary>The piece has reached a node, and the move to it is about to be saved.</summary>
    protected virtual void OnArrival(bool isLastNode)
    {
    }

    /// <summary>Saves that the piece, and with it the character, went from one tile to another.</summary>
    protected abstract void SaveMove((int X, int Y) from, (int X, int Y) to);

    /// <summary>Without a path there is nothing to show, and the move is over at its first tick.</summary>
    private void Begin(IReadOnlyList<IAStarNodeReadOnly>? path)
    {
        PreviousTile = Piece.Owner.GetTile();
        if (path is not [.., var goal])
            return;

        _path = new(path);
        _grip = new Grip(Piece, Character);
        Character.PlayAnimation(_grip.IsPushTowards(goal) ? Constants.PLAYER_ANIMATION_PUSH : Constants.PLAYER_ANIMATION_PULL);
        Character.FaceTile(Piece.GetTileX(), Piece.GetTileY());
        Ghost = SpawnGhost(goal.GetPosition());
        _audioSource.Start(AppContext.SoundManager.Sound_Dragging);
        OnSetOff();
    }

    private void Advance()
    {
        var way = _path.Peek().GetPosition() - Piece.Owner.Position;
        float step = _speed * Constants.GetDeltaTime();
        var stride = way.ClampToStep(step);
        BeforeStride(stride);
        Piece.Owner.Position += stride;
        // Whoever holds the piece follows it only a frame later, too late for the tile that is saved and reported now.
        _grip.CarryCharacter();
        AfterStride();
        if (!way.IsWithinStep(step))
            return;

        OnArrival(isLastNode: _path.Count == 1);
        SaveMove(PreviousTile, Piece.Owner.GetTile());
        PassNode();
    }

    /// <summary>Tells the level that both have reached a tile, and heads for the next.</summary>
    private void PassNode()
    {
        LevelSpace.Manager.OnActorMoved(Piece);
        LevelSpace.Manager.OnActorMoved(Character as ActorBase);
        PreviousTile = Piece.Owner.GetTile();
        _path.Dequeue();
    }

    private SceneObject? SpawnGhost(Vector3 goal)
    {
        if (Piece.Owner.GetInChildren<MeshRenderer>() is not { Material: { } look } model)
            return null;

        var material = look.Copy();
        material.Shader = AppContext.GetInstance().DraggableGhostShader;

        float heightAboveTile = model.Owner.Position.Y - Piece.Owner.Position.Y;
        var ghost = new SceneObject(_ghostName) { new MeshRenderer(model.Mesh, material) };
        ghost.Position = goal + Vector3.UnitY * heightAboveTile;
        ghost.Rotation = model.Owner.Rotation;
        return Scenes.Active.Add(ghost);
    }
}
