namespace Vellmoor.Engine.Drawing;

/// <summary>Draws a ribbon through its points, turned to the camera.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] _points = new Vector3[2];

    public float Width = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>The points are world positions; otherwise they move with the object.</summary>
    public bool UseWorldSpace;

    public LineRenderer(Material? material = null) => Material = material;

    public int PointCount
    {
        get => _points.Length;
        set => Array.Resize(ref _points, value);
    }

    public Vector3 GetPoint(int index) => _points[index];

    public void SetPoint(int index, Vector3 point) => _points[index] = point;

    public Vector3 GetWorldPoint(int index) => UseWorldSpace ? _points[index] : Owner.ToWorld(_points[index]);
}
