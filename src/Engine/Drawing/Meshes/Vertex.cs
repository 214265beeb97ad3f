namespace Vellmoor.Engine.Drawing;

/// <summary>One corner of a mesh.</summary>
/// <param name="Glow">From 0, lit as usual, to 1, shining in its own colour.</param>
/// <param name="Wind">From 0, rigid, to 1, swaying fully in a foliage material.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, float Wind = 0)
{
    /// <summary>A colour as the four bytes red, green, blue and alpha in memory.</summary>
    public static uint Pack(Color color) => Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
