using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Vellmoor.Engine.Widgets;

/// <summary>One line of typed text. It has the keyboard from a tap on it until Enter, Escape or a press elsewhere.</summary>
public sealed class TextField : Control
{
    private const float CaretWidth = 3;
    private const float BlinkPeriod = 1;

    private readonly Label _label;
    private bool _isEditing;
    private float _blinkTime;

    /// <param name="label">Shows the text; on a child widget.</param>
    public TextField(Label label)
    {
        _label = label;
        _label.IsRich = false;
        _label.Wraps = false;
        PressedScale = 1;
    }

    /// <summary>The field that takes what is typed now. A host asks the system for text input while there is one.</summary>
    public static TextField? Focused => Pointer.Selected?.Get<TextField>() is { _isEditing: true } selected ? selected : null;

    public string Text
    {
        get => _label.Text;
        set
        {
            _label.Text = value;
            ShowPlaceholder();
        }
    }

    public int MaxLength { get; set; } = 32;

    /// <summary>Active while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Runs when Enter is pressed.</summary>
    public Action<string>? Submitted { get; set; }

    internal override bool Clips => true;

    private bool ShowsCaret => _isEditing && _blinkTime % BlinkPeriod <= BlinkPeriod / 2;

    internal override void Tap() => SetEditing(true);

    internal override void AddPaintState(ref PaintSignature signature)
    {
        signature.Add(ShowsCaret);
        if (ShowsCaret)
        {
            signature.Add(CaretLeft());
            signature.Add(_label.FittedFontSize);
            signature.Add(_label.Color);
        }
    }

    internal override void PaintOver(in PaintContext context)
    {
        if (!ShowsCaret)
            return;

        float height = _label.FittedFontSize;
        var caret = SKRect.Create(CaretLeft(), context.Bounds.MidY - height / 2, CaretWidth, height);
        context.Canvas.DrawRect(caret, context.Fill(_label.Color));
    }

    protected override void OnCreated() => ShowPlaceholder();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_isEditing)
            return;

        _blinkTime += Clock.DeltaTime;
        if (Pointer.Selected != Widget || !Interactable || Input.WasKeyPressed(Key.Escape))
            SetEditing(false);
        else
            ReadKeys();
    }

    private void ReadKeys()
    {
        Append(Input.WasKeyPressed(Key.Paste) ? Device.Clipboard : Input.TypedText);
        if (Input.WasKeyPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (Input.WasKeyPressed(Key.Enter))
        {
            SetEditing(false);
            Submitted?.Invoke(Text);
        }
    }

    private void Append(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Text += rune;
            _blinkTime = 0;
        }
    }

    private void SetEditing(bool isEditing)
    {
        _isEditing = isEditing;
        _blinkTime = 0;
        ShowPlaceholder();
    }

    /// <summary>At the end of the text, or of the text's area when the text runs on past the field's edge.</summary>
    private float CaretLeft()
    {
        Widget area = _label.Widget;
        float textWidth = MathF.Min(_label.TextSize.X, area.Width);
        var textEnd = new Vector3(area.Corner + new Vector2(textWidth + (area.Width - textWidth) * _label.Alignment.X, 0), 0);
        return Widget.ToLocal(area.ToWorld(textEnd)).X + CaretWidth;
    }

    private void ShowPlaceholder() => Placeholder?.SetActive(Text.Length == 0 && !_isEditing);
}
