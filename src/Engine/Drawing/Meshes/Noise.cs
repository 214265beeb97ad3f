namespace Vellmoor.Engine.Drawing;

/// <summary>Irregularity that is the same on every run.</summary>
public static class Noise
{
    /// <summary>A number from 0 to 1 that depends on nothing but the arguments.</summary>
    public static float Value(int x, int y = 0, int z = 0)
    {
        var hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)z * 0xC2B2AE3D + 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>A vector with parts from -1 to 1 that is the same for points that touch.</summary>
    public static Vector3 Offset(Vector3 point, int seed)
    {
        // The odd factor keeps round coordinates away from the edges of the cells.
        var cell = Vector3.Round(point * 317.77f);
        var key = (int)(Value((int)cell.X, (int)cell.Y, (int)cell.Z) * (1 << 24));
        return new Vector3(Value(key, seed, 1), Value(key, seed, 2), Value(key, seed, 3)) * 2 - Vector3.One;
    }

    /// <summary>Soft hills from 0 to 1, this many across the unit square, that repeat without a seam.</summary>
    public static float Tiling(Vector2 point, int cells, int seed = 0)
    {
        var scaled = point * cells;
        var (x, y) = ((int)MathF.Floor(scaled.X), (int)MathF.Floor(scaled.Y));
        var t = scaled - new Vector2(x, y);
        t = t * t * (new Vector2(3) - 2 * t);
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), t.X), float.Lerp(Corner(0, 1), Corner(1, 1), t.X), t.Y);

        float Corner(int right, int up) => Value(Wrap(x + right), Wrap(y + up), seed);
        int Wrap(int cell) => (cell % cells + cells) % cells;
    }
}
