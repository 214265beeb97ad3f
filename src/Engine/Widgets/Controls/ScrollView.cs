using SkiaSharp;

namespace Vellmoor.Engine.Widgets;

/// <summary>A window onto a longer child, which the player drags or moves with the wheel.</summary>
public sealed class ScrollView : WidgetComponent, IDragHandler
{
    /// <summary>Coasting slows by this share of its speed per second, so it covers speed / friction in all.</summary>
    private const float Friction = 7;
    private const float RestingSpeed = 8;
    private const float WheelStep = 160;
    private const float ThumbThickness = 10;
    private const float ShortestThumb = 60;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isDragging;

    /// <summary>Ties the content to the top or left edge and lets it grow with what it holds.</summary>
    public ScrollView(Widget content, Axis axis = Axis.Vertical)
    {
        Content = axis == Axis.Vertical ? content.FitHeight().At(Anchor.Top) : content.FitWidth().At(Anchor.Left);
        Axis = axis;
    }

    /// <summary>A child of this view's widget.</summary>
    public Widget Content { get; }

    public Axis Axis { get; }

    /// <summary>For a list that another component settles: the view only follows drags, with no coasting or limits.</summary>
    public bool IsSteered { get; set; }

    /// <summary>The colour of the mark that shows how much of the content is in view.</summary>
    public Color ThumbColor { get; set; } = new(0, 0, 0, 0.3f);

    /// <summary>How far the view has scrolled: x runs from 0 at the left end, y from 0 at the bottom, both to 1.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            float share = Range > 0 ? Scrolled / Range : 0;
            return Axis == Axis.Horizontal ? new Vector2(share, 1) : new Vector2(0, 1 - share);
        }
        set
        {
            Widget.UpdateLayout();
            _speed = 0;
            Scrolled = Range * (Axis == Axis.Horizontal ? value.X : 1 - value.Y);
        }
    }

    internal override bool CatchesPointer => true;

    private float Range => MathF.Max(0, Content.Size.Along(Axis) - Widget.Size.Along(Axis));

    /// <summary>The length of content that has passed the left or top edge.</summary>
    private float Scrolled
    {
        get
        {
            Vector2 corner = Content.LocalPosition.AsVector2() + Content.Corner - Widget.Corner;
            return Axis == Axis.Horizontal ? -corner.X : corner.Y + Content.Height - Widget.Height;
        }
        set => Content.AnchoredPosition += (value - Scrolled) * Forward;
    }

    /// <summary>The way the content moves as the view scrolls on.</summary>
    private Vector2 Forward => Axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Scrolls no further than needed to bring a descendant into view.</summary>
    public void Reveal(Widget item)
    {
        Widget.UpdateLayout();
        Vector2 center = Widget.ToLocal(new Vector3(item.ScreenCenter, 0)).AsVector2() - Widget.Corner - Widget.Size / 2;
        float offCenter = -Vector2.Dot(center, Forward);
        float slack = MathF.Max(0, (Widget.Size - item.Size).Along(Axis) / 2);
        _speed = 0;
        Scrolled = Math.Clamp(Scrolled + offCenter - Math.Clamp(offCenter, -slack, slack), 0, Range);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        _isDragging = true;
        _speed = 0;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Vector3 moved = Widget.ToLocal(new Vector3(pointer.Position, 0))
            - Widget.ToLocal(new Vector3(pointer.Position - pointer.Delta, 0));
        _draggedThisFrame = Vector2.Dot(moved.AsVector2(), Forward);
        Scrolled += _draggedThisFrame;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _isDragging = false;

    internal void TurnWheel(float notches) => _speed -= notches * WheelStep * Friction;

    // Switching the view off only stops the dragging, so its clip is a component of its own.
    protected override void OnCreated() => Owner.Add(new Clip());

    protected override void OnDisabled()
    {
        _isDragging = false;
        _speed = 0;
    }

    protected override void OnLateUpdate()
    {
        if (IsSteered || Clock.DeltaTime <= 0)
            return;

        if (_isDragging)
            _speed = float.Lerp(_speed, _draggedThisFrame / Clock.DeltaTime, 0.5f);
        else if (_speed != 0)
            Coast();
        _draggedThisFrame = 0;

        Widget.UpdateLayout();
        float inRange = Math.Clamp(Scrolled, 0, Range);
        if (MathF.Abs(inRange - Scrolled) > 0.01f)
        {
            Scrolled = inRange;
            _speed = 0;
        }
    }

    private void Coast()
    {
        float slowed = _speed * MathF.Exp(-Friction * Clock.DeltaTime);
        Scrolled += (_speed - slowed) / Friction;
        _speed = MathF.Abs(slowed) < RestingSpeed ? 0 : slowed;
    }

    internal override void AddPaintState(ref PaintSignature signature)
    {
        signature.Add(IsSteered);
        signature.Add(ThumbColor);
        signature.Add(Content.Size);
        signature.Add(Scrolled);
    }

    internal override void PaintOver(in PaintContext context)
    {
        if (IsSteered || Range < 1)
            return;

        SKRect view = context.Bounds;
        float window = Widget.Size.Along(Axis);
        float length = MathF.Max(ShortestThumb, window * window / Content.Size.Along(Axis));
        float start = (window - length) * Math.Clamp(Scrolled / Range, 0, 1);
        SKRect thumb = Axis == Axis.Vertical
            ? SKRect.Create(view.Right - ThumbThickness, view.Top + start, ThumbThickness, length)
            : SKRect.Create(view.Left + start, view.Bottom - ThumbThickness, length, ThumbThickness);
        context.Canvas.DrawRoundRect(thumb, ThumbThickness / 2, ThumbThickness / 2, context.Fill(ThumbColor));
    }
}
