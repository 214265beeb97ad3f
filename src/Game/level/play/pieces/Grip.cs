namespace Vellmoor.Game.Level;

/// <summary>How a character stands to a piece, in whole tiles: either of them may be a little off its tile's middle.</summary>
internal readonly struct Grip(IActionable piece, IActionable character)
{
    private readonly int _dx = character.GetTileX() - piece.GetTileX();
    private readonly int _dy = character.GetTileY() - piece.GetTileY();
    private readonly float _height = character.GetTransform().Position.Y - piece.GetTransform().Position.Y;

    /// <summary>Whether drags run along x.</summary>
    public bool IsHorizontal => _dx != 0;

    public bool IsWithinReach => Math.Abs(_dx) + Math.Abs(_dy) == 1;

    private int OffsetAlongAxis => IsHorizontal ? _dx : _dy;

    /// <summary>Puts the character where it stood to the piece when the grip was taken.</summary>
    public void CarryCharacter() =>
        character.GetTransform().Position = piece.GetTransform().Position + new Vector3(_dx, _height, _dy);

    /// <summary>The tiles that the piece can be dragged to from where it is now.</summary>
    public IReadOnlyList<IAStarNodeReadOnly> FindTargets() => LevelSpace.Manager.GetPossibleStraightPathAround(
        piece.GetTileX(), piece.GetTileY(), IsHorizontal, OffsetAlongAxis, Constants.MAXIMUM_DRAGGABLE_HEIGHT);

    public bool CanDragTo(int x, int y) => FindTargets().Any(node => node.GetX() == x && node.GetY() == y);

    /// <summary>The way from where the piece is now; null when it cannot be dragged there.</summary>
    public IReadOnlyList<IAStarNodeReadOnly>? FindPathTo(int x, int y) => CanDragTo(x, y)
        ? LevelSpace.Manager.GetStraightPath(piece.GetTileX(), piece.GetTileY(), x, y, IsHorizontal, false)
        : null;

    /// <summary>Whether the piece moves away from the character on its way to the node.</summary>
    public bool IsPushTowards(IAStarNodeReadOnly node) => node.GetY() == piece.GetTileY()
        ? (node.GetX() - piece.GetTileX()) * _dx < 0
        : (node.GetY() - piece.GetTileY()) * _dy < 0;
}
