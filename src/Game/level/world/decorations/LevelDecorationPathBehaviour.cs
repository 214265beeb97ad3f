namespace Vellmoor.Game.Level;

/// <summary>A way for a decoration to travel. Its points are its children, in order.</summary>
public sealed class LevelDecorationPathBehaviour : Component, IDrawsGizmos
{
    /// <summary>Seconds for each unit of distance: more is slower.</summary>
    public float Speed = 0.5f;

    public List<SceneObject> GetPath() => [.. Owner.Children];

    public void DrawGizmos()
    {
        DrawGizmoHelper.DrawGizmoText(Owner.Position, $"[{Owner.Name}]", DrawGizmoHelper.COLOR_DECORATION);
        foreach (var (from, to) in Owner.Children.Zip(Owner.Children.Skip(1)))
            DrawGizmoHelper.DrawGizmoLine(from.Position, to.Position, DrawGizmoHelper.COLOR_DECORATION);
    }
}
