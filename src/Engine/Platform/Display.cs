namespace Vellmoor.Engine;

/// <summary>The drawn area in pixels. Screen positions count from its bottom-left corner, y up.</summary>
public static class Display
{
    public static int Width => Runtime.Current.DisplaySize.Width;

    public static int Height => Runtime.Current.DisplaySize.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;
}
