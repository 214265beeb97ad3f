/*
 * Turns marked-up text into a flat list of pieces in reading order. Parse walks the tags and keeps
 * a running style; Split cuts the text between two tags into breaks, blanks and words, and
 * measures each through Fonts in that style's weight. Pieces are appended to the caller's list,
 * which is not cleared here.
 */
using System.Text.RegularExpressions;

namespace Vellmoor.Engine.Widgets;

/// <param name="Color">Null for the label's own colour.</param>
internal readonly record struct TextStyle(FontWeight Weight, bool IsItalic, Color? Color);

/// <summary>A word or part of one in a single style, a run of blanks, or a line break. Its width is for font size 1.</summary>
internal readonly record struct TextPiece(string Text, TextStyle Style, float Width)
{
    /// <summary>
    /// Split never makes an empty piece or mixes kinds in one, so the first character decides.
    /// </summary>
    public bool IsBreak => Text[0] == '\n';

    public bool IsBlank => Text[0] == ' ';

    public bool IsWord => !IsBreak && !IsBlank;
}

/// <summary>Splits text with <c>b</c>, <c>i</c>, <c>br</c> and <c>color=#rrggbb</c> tags into measured pieces.</summary>
internal static partial class RichText
{
    public static void Parse(string text, FontWeight weight, bool readTags, List<TextPiece> pieces)
    {
        var plain = new TextStyle(weight, false, null);
        if (!readTags || !text.Contains('<'))
        {
            Split(text, plain, pieces);
            return;
        }

        TextStyle style = plain;
        // Only colours nest: after an inner colour closes, the outer one returns, whereas the
        // first closing b or i tag ends that style however many were opened.
        var outerColors = new Stack<Color?>();
        int start = 0;
        foreach (Match tag in Tags().Matches(text))
        {
            Split(text.AsSpan(start..tag.Index), style, pieces);
            start = tag.Index + tag.Length;
            switch (tag.Value)
            {
                case "<br>":
                    Split("\n", style, pieces);
                    break;
                case "<b>" or "</b>":
                    style = style with { Weight = tag.Value == "<b>" ? FontWeight.ExtraBold : weight };
                    break;
                case "<i>" or "</i>":
                    style = style with { IsItalic = tag.Value == "<i>" };
                    break;
                case "</color>":
                    // A closing tag with no open colour falls back to null.
                    style = style with { Color = outerColors.TryPop(out Color? outer) ? outer : null };
                    break;
                default:
                    outerColors.Push(style.Color);
                    style = style with { Color = Color.Hex(tag.Groups[1].Value) };
                    break;
            }
        }

        Split(text.AsSpan(start), style, pieces);
    }

    private static void Split(ReadOnlySpan<char> text, TextStyle style, List<TextPiece> pieces)
    {
        while (!text.IsEmpty)
        {
            // "ab  c" gives "ab", two blanks as one piece, then "c", where the search finds no end
            // (-1) and the rest is taken whole.
            int length = text[0] switch
            {
                '\n' or '\r' => 1,
                ' ' => text.IndexOfAnyExcept(' '),
                _ => text.IndexOfAny(' ', '\n', '\r'),
            };
            ReadOnlySpan<char> piece = length < 0 ? text : text[..length];
            // A carriage return ends a word but adds no piece, so "\r\n" makes one break.
            if (piece[0] != '\r')
                pieces.Add(new TextPiece(piece.ToString(), style, piece[0] == '\n' ? 0 : Fonts.Measure(piece, style.Weight)));
            text = text[piece.Length..];
        }
    }

    /// <summary>
    /// Matching is case-sensitive and allows no spaces; anything else in angle brackets stays as
    /// visible text.
    /// </summary>
    [GeneratedRegex("</?[bi]>|<br>|</color>|<color=(#[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?)>")]
    private static partial Regex Tags();
}
