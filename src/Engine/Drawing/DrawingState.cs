namespace Vellmoor.Engine.Drawing;

/// <summary>What one run of the game knows about drawing, apart from its scene objects.</summary>
internal sealed class DrawingState
{
    public ShaderValues Globals { get; } = new();

    public AmbientLight Ambient { get; } = new();

    public GizmoSketch? Gizmos { get; set; }
}
