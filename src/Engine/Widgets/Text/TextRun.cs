using SkiaSharp;

namespace Vellmoor.Engine.Widgets;

/// <summary>Glyphs of one line and style, ready to draw. The origin is the left end of the baseline.</summary>
internal readonly record struct TextRun(SKTextBlob Blob, Color? Color, int Line, float Start)
{
    /// <summary>Turns the first letters of a wrapped text into runs.</summary>
    public static void Build(TextFlow flow, float fontSize, int letters, List<TextRun> runs)
    {
        for (int lineIndex = 0; lineIndex < flow.Lines.Count; lineIndex++)
        {
            TextLine line = flow.Lines[lineIndex];
            float x = 0;
            for (int next = line.Start; next < line.End && letters > 0;)
            {
                (TextStyle style, float start, string text) = (flow.Pieces[next].Style, x, "");
                for (; next < line.End && flow.Pieces[next].Style == style; next++)
                {
                    text += flow.Pieces[next].Text;
                    x += flow.Pieces[next].Width * fontSize;
                }

                using SKFont font = Fonts.Create(style.Weight, fontSize, style.IsItalic);
                if (SKTextBlob.Create(text.AsSpan(0, Math.Min(letters, text.Length)), font) is { } blob)
                    runs.Add(new TextRun(blob, style.Color, lineIndex, start));
                letters -= text.Length;
            }
        }
    }
}
