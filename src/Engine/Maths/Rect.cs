namespace Vellmoor.Engine;

/// <summary>A rectangle by its lower-left corner and size, y up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2f);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The upright box round four points, as round the corners of a turned rectangle.</summary>
    public static Rect Around(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new Rect(min, max - min);
    }

    /// <summary>The upright box round the rectangle once the matrix has moved, turned or scaled it.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Around(
        Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix),
        Vector2.Transform(new Vector2(X, Y + Height), matrix), Vector2.Transform(new Vector2(X + Width, Y), matrix));

    public float Area => Width * Height;

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Contains(Rect other) => other.X >= X && other.Y >= Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    /// <summary>What the two share; empty when they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        var (min, max) = (Vector2.Max(Min, other.Min), Vector2.Max(Vector2.Min(Max, other.Max), Vector2.Max(Min, other.Min)));
        return new Rect(min, max - min);
    }

    public Rect Offset(Vector2 by) => new(Min + by, Size);
}
