using System.Text;
using SkiaSharp;

namespace Vellmoor.Game.Level;

/// <summary>The tiles of a level that the player can never clear, as a plan to paint its terrain over.</summary>
public sealed class ObstacleMap(int width, int height, IEnumerable<LevelBaseComponentBehaviour> levelObjects)
{
    private const int PixelsPerTile = 5;

    private readonly HashSet<(int X, int Y)> _obstacles =
    [
        .. levelObjects
            .Where(levelObject => IsFixedObstacle(levelObject.GetContent()))
            .Select(levelObject => TilePos.GetTilePosFromPosition(levelObject.Owner.Position))
            .Select(tile => (tile.x, tile.y)),
    ];

    /// <summary>One character for each tile, the far row first.</summary>
    public string ToText()
    {
        var text = new StringBuilder();
        for (var y = height - 1; y >= 0; y--)
        {
            for (var x = 0; x < width; x++)
                text.Append(_obstacles.Contains((x, y)) ? '█' : '░');

            text.Append('\n');
        }

        return text.ToString();
    }

    /// <summary>Black obstacles and dashed tile borders on white, the far row on top.</summary>
    public byte[] ToPng()
    {
        using var picture = new SKBitmap(width * PixelsPerTile, height * PixelsPerTile, isOpaque: true);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
                picture.SetPixel(x, picture.Height - 1 - y, IsBlack(x, y) ? SKColors.Black : SKColors.White);
        }

        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static bool IsFixedObstacle(ContentBase? content) => content
        is ContentTileBlocker { IsBlockerActive: true }
        or ContentLaserFilter { IsDraggable: false }
        or ContentLaserMirror { IsDraggable: false }
        or ContentLaserSenzor { IsDraggable: false }
        or ContentLaserSource { IsDraggable: false }
        or ContentTriggerLever;

    private bool IsBlack(int pixelX, int pixelY) =>
        _obstacles.Contains((pixelX / PixelsPerTile, pixelY / PixelsPerTile))
        || (pixelX % PixelsPerTile, pixelY % PixelsPerTile) is (0, not (2 or 3)) or (not (2 or 3), 0);
}
