namespace Vellmoor.Rendering;

/// <summary>A designer's preview that keeps a shadow projection turned as its light is.</summary>
public sealed class FakeCameraShadowHandler : Component
{
    public SceneObject? ProjectionPivot;
    public SceneObject? LightPivot;

    /// <summary>One redraw of the designer's view.</summary>
    public void Preview()
    {
        if (ProjectionPivot is not null && LightPivot is not null)
            ProjectionPivot.LocalRotation = LightPivot.LocalRotation;
    }
}
