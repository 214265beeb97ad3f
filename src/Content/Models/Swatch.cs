/*
 * Holds the shared palette as red, green and blue hex values, which model classes read by bare
 * name through `using static`. No colour is derived from another, so their order is free, but a
 * new value reaches every model that reads it.
 */
namespace Vellmoor.Content.Art;

/// <summary>The colours that level models have in common, whatever the chapter.</summary>
internal static class Swatch
{
    public static readonly Color Wood = 0xC07F3E;
    public static readonly Color PaleWood = 0xE6AE62;
    public static readonly Color DarkWood = 0x7A4A25;
    public static readonly Color Iron = 0x566078;
    public static readonly Color Steel = 0xC4D2E4;
    public static readonly Color Stone = 0xA8A6B4;
    public static readonly Color DarkStone = 0x74728A;
    public static readonly Color Gold = 0xFFC22E;
    public static readonly Color Brass = 0xE2A63C;
    public static readonly Color Copper = 0xE57A40;
    public static readonly Color Cream = 0xFFF1CE;
    /// <summary>
    /// Also stands in for depth: dark discs of it close the mouths of the boiler and the amphora.
    /// </summary>
    public static readonly Color Ink = 0x33202A;
    public static readonly Color Leaf = 0x5DB83C;
    public static readonly Color DarkLeaf = 0x2F8A44;
    /// <summary>
    /// Colours the flame's halo and is the fallback for a lamp whose prop has no `LightColor`, so
    /// both change together.
    /// </summary>
    public static readonly Color Fire = 0xFF9A2E;
    public static readonly Color Lamplight = 0xFFE9A0;
    public static readonly Color Aqua = 0x35B8F0;
    public static readonly Color Violet = 0xB75CF0;
    public static readonly Color Rose = 0xFF7EB6;
    public static readonly Color Ice = 0x8FEFFF;
    public static readonly Color Orange = 0xFF8A24;

    // The four that pair a block with its plate, and a beam with its sensor.
    public static readonly Color Red = 0xF03C36;
    public static readonly Color Green = 0x2ED050;
    public static readonly Color Blue = 0x2F7CFF;
    public static readonly Color Yellow = 0xFFD21E;
}
