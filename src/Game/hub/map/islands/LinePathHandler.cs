namespace Vellmoor.Game.Map;

/// <summary>A designer's settings for a line drawn through path points. The game itself does nothing with them.</summary>
public sealed class LinePathHandler : Component
{
    /// <summary>Previews the line while designing.</summary>
    public bool UpdateInEditor;

    /// <summary>Marks the points while designing.</summary>
    public bool ShowGizmos = true;

    /// <summary>The size of those marks.</summary>
    public float GizmosScale = 0.15f;

    /// <summary>Scales the width curve.</summary>
    public float WidthMultiply = 1;

    /// <summary>The width along the line.</summary>
    public Curve WidthCurve = new(new(0, 1, 0, 0), new(1, 1, 0, 0));

    /// <summary>Whether the gradient colours the line.</summary>
    public bool UseTintGradient;

    /// <summary>The colours along the line, evenly spaced.</summary>
    public List<Color> TintGradient = [Color.White, Color.White];

    /// <summary>Whether the points are relative to the line's object.</summary>
    public bool MakeLocal;

    /// <summary>Whether corners are rounded.</summary>
    public bool UseInterpolation;

    /// <summary>How far from a corner the rounding starts.</summary>
    public float CornerSmoothDistance = 0.25f;

    /// <summary>How round a corner is.</summary>
    public float CornerSmooth = 0.5f;

    /// <summary>The parent of the points.</summary>
    public SceneObject? PathPointsRoot;

    /// <summary>The points, in order.</summary>
    public List<SceneObject> PathPoints = [];

    /// <summary>The positions worked out from the points.</summary>
    public List<Vector3> ListVector = [];

    /// <summary>Draws the line.</summary>
    public LineRenderer? LineRendr;

    /// <summary>The line's material.</summary>
    public Material? UsedMaterial;

    /// <summary>Counts the previews.</summary>
    public int UpdateCounter;
}
