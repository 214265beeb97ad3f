namespace Vellmoor.Desktop.Rendering;

/// <summary>The four sides and the far end of what a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        (_left, _right) = (columns.W + columns.X, columns.W - columns.X);
        (_bottom, _top) = (columns.W + columns.Y, columns.W - columns.Y);
        _far = columns.W - columns.Z;
    }

    public bool Touches(in Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        return Reaches(_left) && Reaches(_right) && Reaches(_bottom) && Reaches(_top) && Reaches(_far);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
