using SkiaSharp;

namespace Vellmoor.Engine.Widgets;

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>The interface's typeface. It is unhinted, so that text measured at one size holds for all.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    internal const float CapHeight = 0.714f;

    private const float MeasuringSize = 100;
    private const float ItalicSkew = -0.2f;

    private static readonly SKTypeface[] Typefaces = [.. Enum.GetValues<FontWeight>().Select(Load)];
    private static readonly SKFont[] MeasuringFonts = [.. Enum.GetValues<FontWeight>().Select(w => Create(w, MeasuringSize))];

    public static SKFont Create(FontWeight weight, float size, bool isItalic = false) =>
        new(Typefaces[(int)weight], size, skewX: isItalic ? ItalicSkew : 0)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            BaselineSnap = false,
        };

    /// <summary>The width of a text at font size 1.</summary>
    internal static float Measure(ReadOnlySpan<char> text, FontWeight weight) =>
        MeasuringFonts[(int)weight].MeasureText(text) / MeasuringSize;

    private static SKTypeface Load(FontWeight weight)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Fonts", $"OpenSans-{weight}.ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font of the interface is missing.", path);
    }
}
