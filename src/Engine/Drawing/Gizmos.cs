namespace Vellmoor.Engine.Drawing;

/// <summary>A component that explains itself to the level designer with lines, boxes and labels.</summary>
public interface IDrawsGizmos
{
    void DrawGizmos();
}

public readonly record struct GizmoLine(Vector3 From, Vector3 To, Color Color);

public readonly record struct GizmoBox(Vector3 Center, Vector3 Size, Color Color, bool IsSolid);

public readonly record struct GizmoText(Vector3 Position, string Text, Color Color);

public readonly record struct GizmoIcon(Vector3 Position, string Name);

/// <summary>All that the components drew in one <see cref="Gizmos.Collect"/>.</summary>
public sealed class GizmoSketch
{
    public List<GizmoLine> Lines { get; } = [];

    public List<GizmoBox> Boxes { get; } = [];

    public List<GizmoText> Texts { get; } = [];

    public List<GizmoIcon> Icons { get; } = [];
}

/// <summary>The designer's overlay. Drawing is recorded during <see cref="Collect"/> and ignored at any other time.</summary>
public static class Gizmos
{
    private static GizmoSketch? Sketch
    {
        get => Runtime.Current.Drawing.Gizmos;
        set => Runtime.Current.Drawing.Gizmos = value;
    }

    /// <summary>Asks every component of the active objects for its gizmos.</summary>
    public static GizmoSketch Collect()
    {
        var sketch = Sketch = new GizmoSketch();
        foreach (var drawer in Scenes.FindAll<IDrawsGizmos>())
            Guard.Run(drawer.DrawGizmos);
        Sketch = null;
        return sketch;
    }

    public static void DrawLine(Vector3 from, Vector3 to, Color color) => Sketch?.Lines.Add(new(from, to, color));

    public static void DrawCube(Vector3 center, Vector3 size, Color color) => Sketch?.Boxes.Add(new(center, size, color, true));

    public static void DrawWireCube(Vector3 center, Vector3 size, Color color) =>
        Sketch?.Boxes.Add(new(center, size, color, false));

    public static void DrawText(Vector3 position, string text, Color color) => Sketch?.Texts.Add(new(position, text, color));

    public static void DrawIcon(Vector3 position, string name) => Sketch?.Icons.Add(new(position, name));
}
