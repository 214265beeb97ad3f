namespace Vellmoor.Desktop.Rendering;

/// <summary>The four sides and the far end of what a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _far;

    public Frustum(in Matrix4x4 viewProjection)
        : this(viewProjection, new Rect(-Vector2.One, new Vector2(2)))
    {
    }

    /// <summary>What the camera sees through a part of the picture, given from -1 to 1 across it.</summary>
    public Frustum(in Matrix4x4 viewProjection, Rect part)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        (_left, _right) = (columns.X - part.Min.X * columns.W, part.Max.X * columns.W - columns.X);
        (_bottom, _top) = (columns.Y - part.Min.Y * columns.W, part.Max.Y * columns.W - columns.Y);
        _far = columns.W - columns.Z;
    }

    public bool Touches(in Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        return Reaches(_left) && Reaches(_right) && Reaches(_bottom) && Reaches(_top) && Reaches(_far);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }

    /// <summary>Whether the box lies wholly within the four sides, however near or far.</summary>
    public bool Surrounds(in Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        return Within(_left) && Within(_right) && Within(_bottom) && Within(_top);

        bool Within(Vector4 plane) => Vector4.Dot(plane, center) - Vector4.Dot(Vector4.Abs(plane), half) > 0;
    }
}
