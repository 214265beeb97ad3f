namespace Vellmoor.Engine.Widgets;

/// <summary>Text in a rectangle: wrapped, shrunk to fit, and with <c>b</c>, <c>i</c> and <c>color</c> tags.</summary>
public sealed class Label(string text = "", float fontSize = 36) : Graphic
{
    private readonly TextFlow _flow = new();
    private readonly List<TextRun> _runs = [];
    private string _text = text;
    private float _fontSize = fontSize;
    private bool _isParsed;

    /// <summary>The size of the rectangle for which the lines were broken.</summary>
    private Vector2? _fittedTo;
    private float _fittedFontSize;
    private (Vector2 Size, float Revealed)? _runsBuiltFor;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get => _text; set => Change(ref _text, value ?? ""); }

    public float FontSize { get => _fontSize; set => Change(ref _fontSize, value); }

    /// <summary>When set, text that does not fit shrinks as far as this size.</summary>
    public float? MinFontSize { get; set => Change(ref field, value); }

    public FontWeight Weight { get; set => Change(ref field, value); } = FontWeight.Bold;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>When false, tags are shown as they are typed.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    /// <summary>From baseline to baseline, as a share of the font size.</summary>
    public float LineHeight { get; set => Change(ref field, value); } = 1.25f;

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a second outline lies below the first, which gives the letters depth.</summary>
    public float OutlineDrop { get; set; }

    /// <summary>The share of the letters that is shown, for text that types itself out. Lines keep their final places.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The size in use, after shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            FitText();
            return _fittedFontSize;
        }
    }

    /// <summary>The room that the text takes up in the widget as it is now.</summary>
    public Vector2 TextSize => SizeAt(FittedFontSize, Widget.Width);

    /// <summary>Whether the text reaches beyond the widget even at its smallest.</summary>
    public bool Overflows => !Fits(FittedFontSize);

    internal override float? Measure(Axis axis)
    {
        Parse();
        return axis == Axis.Horizontal ? _flow.UnwrappedWidth * FontSize : SizeAt(FontSize, Widget.Width).Y;
    }

    internal override void Paint(in PaintContext context)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;

        Vector2 size = TextSize;
        BuildRuns();
        float firstBaseline = context.Bounds.Top + (context.Bounds.Height - size.Y) * (1 - Alignment.Y)
            + _fittedFontSize * (LineHeight + Fonts.CapHeight) / 2;
        if (OutlineWidth > 0 && OutlineDrop != 0)
            PaintRuns(context, firstBaseline + OutlineDrop, isOutline: true);
        if (OutlineWidth > 0)
            PaintRuns(context, firstBaseline, isOutline: true);
        PaintRuns(context, firstBaseline, isOutline: false);
    }

    /// <summary>Text that does not fit sticks out.</summary>
    internal override float Reach
    {
        get
        {
            Vector2 over = TextSize - Widget.Size;
            return MathF.Max(0, MathF.Max(over.X, over.Y)) + OutlineWidth * 2 + MathF.Abs(OutlineDrop);
        }
    }

    internal override void AddPaintState(ref PaintSignature signature)
    {
        signature.Add(Text);
        signature.Add(FontSize);
        signature.Add(MinFontSize ?? -1);
        signature.Add((int)Weight);
        signature.Add(Wraps);
        signature.Add(IsRich);
        signature.Add(LineHeight);
        signature.Add(Alignment);
        signature.Add(OutlineWidth);
        signature.Add(OutlineColor);
        signature.Add(OutlineDrop);
        signature.Add(Revealed);
        signature.Add(Color);
    }

    protected override void OnDestroyed() => DiscardRuns();

    private void PaintRuns(in PaintContext context, float firstBaseline, bool isOutline)
    {
        foreach (TextRun run in _runs)
        {
            float spare = context.Bounds.Width - _flow.Lines[run.Line].Width * _fittedFontSize;
            Color ink = isOutline ? OutlineColor : run.Color ?? Color with { A = 1 };
            ink = ink with { A = ink.A * Color.A };
            context.Canvas.DrawText(
                run.Blob,
                context.Bounds.Left + spare * Alignment.X + run.Start,
                firstBaseline + run.Line * LineHeight * _fittedFontSize,
                isOutline ? context.Stroke(ink, 2 * OutlineWidth * _fittedFontSize / FontSize) : context.Fill(ink));
        }
    }

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        _isParsed = false;
        _fittedTo = null;
        _runsBuiltFor = null;
        InvalidateLayout();
    }

    private void Parse()
    {
        if (!_isParsed)
            _flow.SetText(Text, Weight, IsRich);
        _isParsed = true;
    }

    private Vector2 SizeAt(float fontSize, float width)
    {
        Parse();
        _flow.Wrap(Wraps ? width / fontSize : float.PositiveInfinity);
        return new Vector2(_flow.Width, _flow.Lines.Count * LineHeight) * fontSize;
    }

    /// <summary>The blank space above the first line and below the last may be cut.</summary>
    private bool Fits(float fontSize)
    {
        Vector2 excess = (SizeAt(fontSize, Widget.Width) - Widget.Size) / fontSize;
        return excess.X <= TextFlow.Tolerance && excess.Y <= LineHeight - 1 + TextFlow.Tolerance;
    }

    private void FitText()
    {
        if (_fittedTo == Widget.Size)
            return;

        _fittedTo = Widget.Size;
        _fittedFontSize = FontSize;
        float smallest = MathF.Max(1, MinFontSize ?? FontSize);
        while (_fittedFontSize > smallest && !Fits(_fittedFontSize))
            _fittedFontSize = MathF.Max(smallest, _fittedFontSize - 1);
    }

    private void BuildRuns()
    {
        if (_runsBuiltFor == (Widget.Size, Revealed))
            return;

        _runsBuiltFor = (Widget.Size, Revealed);
        DiscardRuns();
        int letters = Revealed >= 1 ? int.MaxValue : (int)(_flow.Pieces.Sum(piece => piece.Text.Length) * Revealed);
        TextRun.Build(_flow, _fittedFontSize, letters, _runs);
    }

    private void DiscardRuns()
    {
        foreach (TextRun run in _runs)
            run.Blob.Dispose();
        _runs.Clear();
    }
}
