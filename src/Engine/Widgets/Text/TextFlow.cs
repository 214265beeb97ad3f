namespace Vellmoor.Engine.Widgets;

/// <summary>The pieces from <paramref name="Start"/> up to <paramref name="End"/>, without trailing blanks.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text broken into lines. All lengths are for font size 1.</summary>
internal sealed class TextFlow
{
    /// <summary>Keeps rounding from wrapping a label that was given exactly the width it measured.</summary>
    public const float Tolerance = 0.01f;

    private float _wrappedAt = float.NaN;

    public List<TextPiece> Pieces { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>Of the longest line as last wrapped.</summary>
    public float Width { get; private set; }

    /// <summary>Of the longest line when only line breaks end lines.</summary>
    public float UnwrappedWidth { get; private set; }

    public void SetText(string text, FontWeight weight, bool readTags)
    {
        Pieces.Clear();
        RichText.Parse(text, weight, readTags, Pieces);
        _wrappedAt = float.NaN;
        Wrap(float.PositiveInfinity);
        UnwrappedWidth = Width;
    }

    /// <summary>Breaks lines between words. A word that is too long alone sticks out.</summary>
    public void Wrap(float limit)
    {
        if (limit == _wrappedAt)
            return;

        _wrappedAt = limit;
        Lines.Clear();
        Width = 0;
        for (int next = 0; next < Pieces.Count;)
        {
            TextLine line = TakeLine(ref next, limit + Tolerance);
            Lines.Add(line);
            Width = MathF.Max(Width, line.Width);
        }
    }

    private TextLine TakeLine(ref int next, float limit)
    {
        var line = new TextLine(next, next, 0);
        float width = 0;
        while (next < Pieces.Count)
        {
            TextPiece piece = Pieces[next];
            if (!piece.IsWord)
            {
                next++;
                width += piece.Width;
                if (piece.IsBreak)
                    break;
                continue;
            }

            int wordEnd = next;
            for (; wordEnd < Pieces.Count && Pieces[wordEnd].IsWord; wordEnd++)
                width += Pieces[wordEnd].Width;
            if (width > limit && line.End > line.Start)
                break;

            next = wordEnd;
            line = line with { End = wordEnd, Width = width };
        }

        return line;
    }
}
