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
