namespace Vellmoor.Commands;

/// <summary>Moves a block or a laser piece, and with it the character who pushes or pulls it.</summary>
public abstract class PieceMoveCommand : LevelCommand
{
    protected static void Move(int fromX, int fromY, int toX, int toY, ContentBase piece, ContentBase? character)
    {
        Place(piece, toX, toY);
        if (character != null)
            MoveAlong(character, fromX, fromY, toX, toY);

        MarkWalkableDirty();
    }

    // Who pushes ends on the tile that the piece left; who pulls stays one tile ahead of it. The two are told apart by the
    // side that the character is on, which also holds when the same step is reported more than once.
    private static void MoveAlong(ContentBase character, int fromX, int fromY, int toX, int toY)
    {
        int stepX = Math.Sign(toX - fromX);
        int stepY = Math.Sign(toY - fromY);
        bool isPulling = (character.TileX - fromX) * stepX + (character.TileY - fromY) * stepY > 0;
        if (isPulling)
            Place(character, toX + stepX, toY + stepY);
        else if (stepX != 0 || stepY != 0)
            Place(character, fromX, fromY);
    }
}

/// <summary>A laser piece was pushed or pulled one tile on.</summary>
public sealed class LaserMoveCommand : PieceMoveCommand
{
    public LaserMoveCommand(int fromX, int fromY, int toX, int toY, ContentBase contentLaser, ContentBase contentCharacter)
    {
        Announce($" [{fromX}, {fromY}] -> [{toX}, {toY}]");
        Move(fromX, fromY, toX, toY, contentLaser, contentCharacter);
    }
}

/// <summary>A block was pushed or pulled one tile on, or moved by a script without a character.</summary>
public sealed class DraggableMoveCommand : PieceMoveCommand
{
    public DraggableMoveCommand(
        int fromX, int fromY, int toX, int toY, ContentBase contentDraggable, ContentBase? contentCharacter)
    {
        AnnounceAs($"DraggableMove [{fromX}, {fromY}] -> [{toX}, {toY}]");
        Move(fromX, fromY, toX, toY, contentDraggable, contentCharacter);
    }

    public DraggableMoveCommand(TilePos from, TilePos to, ContentBase contentDraggable, ContentBase? contentCharacter)
        : this(from.x, from.y, to.x, to.y, contentDraggable, contentCharacter)
    {
    }
}

/// <summary>Two blocks change places.</summary>
public sealed class DraggableSwapCommand : LevelCommand
{
    public DraggableSwapCommand(TilePos tileFrom, TilePos tileTo, ContentDraggable contentFrom, ContentDraggable contentTo)
    {
        Announce($" [{tileFrom.x}, {tileFrom.y}] -> [{tileTo.x}, {tileTo.y}]");
        Place(contentFrom, tileTo.x, tileTo.y);
        Place(contentTo, tileFrom.x, tileFrom.y);
        MarkWalkableDirty();
    }
}

/// <summary>Records that the player has taken hold of a block.</summary>
public sealed class DraggableActivateCommand : LevelCommand
{
    public DraggableActivateCommand(int x, int y, ContentDraggable content)
    {
        AnnounceWith($"{x}, {y}");
        content.IsUsedAtLeastOnce = true;
    }
}

/// <summary>Lets the player push a block, or stops them.</summary>
public sealed class DraggableSetIsDraggableCommand : LevelCommand
{
    public DraggableSetIsDraggableCommand(ContentDraggable content, bool isDraggable)
    {
        AnnounceWith(isDraggable);
        content.IsDraggable = isDraggable;
    }
}
