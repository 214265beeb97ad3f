/*
 * Renders one frame of a level to a PNG file. Write opens and builds the level, adds an
 * orthographic camera that fits the whole map, steps the game and then paints, with GizmoPainter
 * laying the labels over the frame. The camera has to be in the scene before the steps and the
 * painting.
 */
using SkiaSharp;
using Vellmoor.Desktop;

namespace Vellmoor.Tools;

/// <summary>Draws a whole level with the game's renderer, without perspective.</summary>
public static class LevelPicture
{
    private const float Margin = 1.6f;

    /// <summary>About as far as in play, so that the haze is no thicker.</summary>
    private const float CameraDistance = 10;

    private static readonly (int Width, int Height) Size = (1600, 1200);

    public static void Write(string file, string pngPath, float tilt, bool isLabelled)
    {
        using var bench = new Workbench(file);
        bench.OpenLevel();
        LevelViewer.TakeOverLevel();
        var level = bench.Build();
        var labels = isLabelled ? LabelsOf(level) : new GizmoSketch();

        using var window = new GameWindow(level.Name, Size);
        using var painter = new FramePainter(window) { Overlay = canvas => GizmoPainter.Paint(canvas, labels) };
        bench.Runtime.DisplaySize = window.PixelSize;
        Scenes.Active.Add(CameraOver(level.Map, tilt));
        bench.Step(Constants.FPS / 2);
        painter.Paint();

        using var picture = painter.ReadBack();
        using var png = File.Create(pngPath);
        picture.Encode(png, SKEncodedImageFormat.Png, quality: 100);
    }

    private static SceneObject CameraOver(LevelMap map, float tilt)
    {
        var top = map.Cells.Max(map.HeightOf);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(tilt));
        // Tilted, the ground's depth shrinks by the sine and the height shows by the cosine. The
        // width is turned into a height by the picture's shape, and the larger need wins: a flat
        // map of 40 by 20 seen from straight above gives max(10, 15) + 1.6 = 16.6.
        var halfHeight = MathF.Max((map.Height * sin + top * cos) / 2, map.Width / 2f * Size.Height / Size.Width) + Margin;
        var camera = new SceneObject("Picture camera") { LocalEulerAngles = new Vector3(tilt, 0, 0) };
        // Cells are centred on whole coordinates, so the middle of 40 columns is 19.5. The
        // negative near clip keeps ground that lies behind the camera's plane.
        camera.LocalPosition = new Vector3(map.Width - 1, top, map.Height - 1) / 2 - camera.Forward * CameraDistance;
        camera.Add(new Camera { IsOrthographic = true, OrthographicSize = halfHeight, NearClip = -50, Priority = 100 });
        return camera;
    }

    private static GizmoSketch LabelsOf(LevelBuilder level)
    {
        var sketch = new GizmoSketch();
        // Objects that share a name get one label, at the first of them.
        var named = level.Objects.Where(placed => placed.Entry["at"] is not null).DistinctBy(placed => placed.Name);
        sketch.Texts.AddRange(
        [
            .. Enumerable.Range(0, level.Map.Width).Select(x => new GizmoText(new Vector3(x, 0, -1.2f), $"{x}", Color.Yellow)),
            .. Enumerable.Range(0, level.Map.Height).Select(y => new GizmoText(new Vector3(-1.2f, 0, y), $"{y}", Color.Yellow)),
            .. named.Select(placed => new GizmoText(FrontOf(placed.Cells[0]), placed.Name, Color.White)),
        ]);
        return sketch;

        Vector3 FrontOf(Cell cell) => level.Map.PositionOf(cell) - Vector3.UnitZ * 0.45f;
    }
}
