namespace Vellmoor.Engine.Widgets;

/// <summary>
/// A 64-bit digest of everything that a part of the interface paints with. Two frames that give the same digest paint the
/// same picture, so a cached one may stand in.
/// </summary>
internal struct PaintSignature
{
    private const ulong Multiplier = 0x9E3779B97F4A7C15;

    public PaintSignature()
    {
    }

    public ulong Value { get; private set; } = 0xCBF29CE484222325;

    public void Add(ulong value)
    {
        ulong mixed = (Value ^ value) * Multiplier;
        Value = mixed ^ (mixed >> 29);
    }

    public void Add(int value) => Add((ulong)(uint)value);

    public void Add(bool value) => Add(value ? 1UL : 2UL);

    public void Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value) | 0x1_0000_0000UL);

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Color value)
    {
        Add(value.R);
        Add(value.G);
        Add(value.B);
        Add(value.A);
    }

    public void Add(Color? value)
    {
        Add(value.HasValue);
        Add(value.GetValueOrDefault());
    }

    public void Add(Insets value)
    {
        Add(value.Left);
        Add(value.Top);
        Add(value.Right);
        Add(value.Bottom);
    }

    public void Add(Matrix3x2 value)
    {
        Add(value.M11);
        Add(value.M12);
        Add(value.M21);
        Add(value.M22);
        Add(value.M31);
        Add(value.M32);
    }

    public void Add(string value)
    {
        Add(value.Length);
        foreach (char letter in value)
            Add((ulong)letter);
    }
}
