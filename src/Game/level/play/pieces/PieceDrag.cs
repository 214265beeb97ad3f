namespace Vellmoor.Game.Level;

/// <summary>What the moves of blocks and laser pieces share: the way, the character's part, the ghost, the sound.</summary>
internal sealed class PieceDrag(ActorPiece piece, IActionable character, float speed)
{
    private readonly LoopedSound _audioSource = new();
    private Queue<IAStarNodeReadOnly> _path = [];
    private Grip _grip;

    /// <summary>A see-through copy of the piece that stands on the goal.</summary>
    public SceneObject? Ghost { get; private set; }

    /// <summary>The piece's tile at its last arrival.</summary>
    public (int X, int Y) PreviousTile { get; private set; }

    public int NodesLeft => _path.Count;

    /// <summary>Without a path there is nothing to show, and the move is over.</summary>
    public void Begin(IReadOnlyList<IAStarNodeReadOnly>? path, string ghostName)
    {
        PreviousTile = piece.Owner.GetTile();
        if (path is not [.., var goal])
            return;

        _path = new(path);
        _grip = new Grip(piece, character);
        character.PlayAnimation(_grip.IsPushTowards(goal) ? Constants.PLAYER_ANIMATION_PUSH : Constants.PLAYER_ANIMATION_PULL);
        character.FaceTile(piece.GetTileX(), piece.GetTileY());
        Ghost = SpawnGhost(ghostName, goal.GetPosition());
        _audioSource.Start(AppContext.SoundManager.Sound_Dragging);
    }

    /// <summary>Moves the piece by one frame's stride. True when that brought it to the next node.</summary>
    public bool Advance(out Vector3 stride)
    {
        var way = _path.Peek().GetPosition() - piece.Owner.Position;
        float step = speed * Constants.GetDeltaTime();
        stride = way.ClampToStep(step);
        piece.Owner.Position += stride;
        // Whoever holds the piece follows it only a frame later, too late for the tile that is saved and reported now.
        _grip.CarryCharacter();
        return way.IsWithinStep(step);
    }

    /// <summary>Tells the level that both have reached a tile, and heads for the next.</summary>
    public void PassNode()
    {
        LevelSpace.Manager.OnActorMoved(piece);
        LevelSpace.Manager.OnActorMoved(character as ActorBase);
        PreviousTile = piece.Owner.GetTile();
        _path.Dequeue();
    }

    public void StopSound() => _audioSource.Stop();

    public void End()
    {
        StopSound();
        piece.Owner.Position = LevelSpace.TilePosition(PreviousTile.X, PreviousTile.Y);
        character.PlayAnimation(Constants.PLAYER_ANIMATION_IDLE);
        Ghost?.Destroy();
    }

    private SceneObject? SpawnGhost(string name, Vector3 goal)
    {
        if (piece.Owner.GetInChildren<MeshRenderer>() is not { Material: { } look } model)
            return null;

        var material = look.Copy();
        material.Shader = AppContext.GetInstance().DraggableGhostShader;

        float heightAboveTile = model.Owner.Position.Y - piece.Owner.Position.Y;
        var ghost = new SceneObject(name) { new MeshRenderer(model.Mesh, material) };
        ghost.Position = goal + Vector3.UnitY * heightAboveTile;
        ghost.Rotation = model.Owner.Rotation;
        return Scenes.Active.Add(ghost);
    }
}
