/*
 * Holds a colour as four floats and does its arithmetic by passing through Vector4, so blending
 * and tinting treat alpha like any other channel. Text and integer literals come in through
 * FromBytes, which divides by 255. Nothing is clamped on the way in or when multiplying; only the
 * blend amount and the bytes written by ToHex are limited.
 */
using System.Globalization;

namespace Vellmoor.Engine;

/// <summary>A colour with straight alpha. Channels run from 0 to 1, and beyond for light.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 1f, 0f);
    public static readonly Color Cyan = new(0f, 1f, 1f);
    public static readonly Color Magenta = new(1f, 0f, 1f);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour like #F6E7C1.");

    /// <summary>Reads six or eight hexadecimal digits, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // On failure the caller gets all zeros, equal to Clear, because default skips the
        // constructor's alpha of 1.
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            return false;

        // Six digits are moved up to make room for an opaque alpha: F6E7C1 becomes F6E7C1FF, so
        // both lengths unpack alike.
        uint rgba = digits.Length == 6 ? (bits << 8) | 0xFF : bits;
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), MathEx.Clamp01(t)));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Lets art be written with literals such as <c>0xF6E7C1</c>.</summary>
    public static implicit operator Color(int rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>Scales all four channels.</summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's own alpha, so the blend leaves transparency alone. A channel
    /// above 1 is pulled down towards 1: 2 lightened by 0.5 gives 1.5.
    /// </summary>
    public Color Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darken(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"#RRGGBBAA".</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Clamping keeps each channel to two hex digits, so light beyond 1 is lost. Gray's 127.5
    /// rounds to 128, written 80, and reads back as about 0.502.
    /// </summary>
    private static int ToByte(float channel) => MathEx.RoundToInt(MathEx.Clamp01(channel) * 255f);
}
