namespace Vellmoor.Content.Interface;

/// <summary>The interface's colours and measures. Lengths are canvas units on the 1920x1080 reference.</summary>
public static class Theme
{
    public const float HugeText = 72;
    public const float TitleText = 54;
    public const float HeadingText = 42;
    public const float BodyText = 36;
    public const float SmallText = 30;

    /// <summary>No text is set, or shrinks, below this.</summary>
    public const float SmallestText = 26;

    /// <summary>The usual space between neighbours.</summary>
    public const float Gap = 20;

    /// <summary>Between the screen's edge and what stands on it.</summary>
    public const float Margin = 28;

    public const float Corner = 26;

    /// <summary>The dark line round anything that can be pressed.</summary>
    public const float Line = 5;

    public const float ButtonHeight = 108;

    public static readonly Color Parchment = 0xF6E7C1;

    /// <summary>Raised from the parchment: cards.</summary>
    public static readonly Color Cream = 0xFFF5D8;

    /// <summary>Sunk into the parchment: lists and wells.</summary>
    public static readonly Color Sand = 0xE4CD9A;

    /// <summary>The edge of cards and wells.</summary>
    public static readonly Color Tan = 0xC4A268;

    public static readonly Color Wood = 0x7A4A25;
    public static readonly Color LightWood = 0xB0743A;
    public static readonly Color Ink = 0x3B2612;
    public static readonly Color SoftInk = 0x7A5A36;
    public static readonly Color Confirm = 0x5DB83C;
    public static readonly Color Gold = 0xF5B82E;
    public static readonly Color Gem = 0xC455E8;
    public static readonly Color Energy = 0x35B8F0;
    public static readonly Color Danger = 0xE0533D;
    public static readonly Color Teal = 0x1F9E96;
    public static readonly Color Disabled = 0xA59C8C;

    /// <summary>An amount that the player cannot pay, light enough to read inside its outline.</summary>
    public static readonly Color Shortfall = 0xFF8A73;

    /// <summary>The dark plate under what is shown over the scene.</summary>
    public static readonly Color Plate = Color.Hex("#2B1A0CD9");

    public static readonly Color Backdrop = Color.Black.WithAlpha(0.6f);
}
