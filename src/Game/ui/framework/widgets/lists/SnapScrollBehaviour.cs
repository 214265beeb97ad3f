namespace Vellmoor.UI.SharedComponents;

/// <summary>
/// Turns the scroll view on its widget into a carousel of equal elements: after a drag the list coasts, then settles with one
/// element on the snap point. Positions are the content's, measured from the view's left or bottom edge.
/// </summary>
public abstract class SnapScrollBehaviour(Axis axis) : Component, IDragHandler
{
    private const float _safeMaxTimeDelta = 0.1f;
    private const float _safeMinTimeDelta = 0.01f;
    private const float _minSpeedToSnap = 20;

    /// <summary>Runs when the player takes hold of the list.</summary>
    public Action? OnDragStarted;

    /// <summary>Its spacing is the gap between elements.</summary>
    public LineLayout? ElementsLayoutGroup;

    /// <summary>The number of elements; the list's owner keeps it up to date.</summary>
    public int UnitCount = 5;

    /// <summary>The share of the remaining way that the glide covers per second.</summary>
    public float SnapEasingSpeed = 5;

    /// <summary>The distance under which the glide has arrived.</summary>
    public float PositionThreshold = 0.5f;

    /// <summary>The share of its speed that a coasting list loses per second.</summary>
    public float FreeSpinDeceleration = 0.1f;

    /// <summary>Whether <see cref="CustomSnapPosition"/> replaces the middle of the view as the snap point.</summary>
    public bool CustomSnapPositionEnabled;

    /// <summary>Measured from the view's left or bottom edge.</summary>
    public int CustomSnapPosition;

    private State _state = State.ScrollToIndex;
    private float _lastDragPosition;
    private float _lastDragSpeed;
    private int _targetIndex;
    private int _prevTargetIndex = -1;
    private float _scrollSpeed;

    /// <summary>Tells the element on which a drag has settled. Gliding from code does not raise it.</summary>
    public event Action<int>? OnSnapPositionChanged;

    private enum State
    {
        Dragging = 0,
        FreeSpin = 1,
        ScrollToIndex = 2,
    }

    public float Spacing => ElementsLayoutGroup?.Spacing ?? 0;

    public bool IsScrollRectActive => TargetScrollRect.IsRunning;

    /// <summary>The length of one element along the list.</summary>
    protected abstract float UnitLength { get; }

    private ScrollView TargetScrollRect => field ??= Owner.Get<ScrollView>()!;

    private Widget Content => TargetScrollRect.Content;

    private float ContentPosition
    {
        get => Content.AnchoredPosition.Along(axis);
        set => Content.AnchoredPosition = Content.AnchoredPosition.With(axis, value);
    }

    public void ScrollToTargetIndex(int index)
    {
        _state = State.ScrollToIndex;
        SetTargetIndex(index);
    }

    public void SetTargetIndex(int index) => _targetIndex = Math.Clamp(index, 0, Math.Max(0, UnitCount - 1));

    /// <summary>Lets the player drag the list, or keeps them from it.</summary>
    public void SetScrollRectActive(bool value) => TargetScrollRect.Enabled = value;

    public void EnableCustomSnapPosition(bool enable)
    {
        CustomSnapPositionEnabled = enable;
        ScrollToTargetIndex(_targetIndex);
    }

    public float SnapCenter() => CustomSnapPositionEnabled ? CustomSnapPosition : TargetScrollRect.Widget.Size.Along(axis) / 2;

    public void OnBeginDrag(PointerEvent pointer)
    {
        OnDragStarted?.Invoke();
        _state = State.Dragging;
        _lastDragPosition = ContentPosition;
        _lastDragSpeed = 0;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _state = State.FreeSpin;
        SetTargetIndexToClosestByPosition();
        _scrollSpeed = _lastDragSpeed;
    }

    protected override void OnCreated()
    {
        TargetScrollRect.IsSteered = true;
        Content.At(axis == Axis.Horizontal ? Anchor.Left : Anchor.Bottom);
    }

    protected override void OnUpdate()
    {
        float deltaTime = Math.Clamp(Clock.DeltaTime, _safeMinTimeDelta, _safeMaxTimeDelta);
        switch (_state)
        {
            case State.Dragging:
                MeasureDrag();
                break;
            case State.FreeSpin:
                Coast(deltaTime);
                break;
            case State.ScrollToIndex:
                Glide(deltaTime);
                break;
        }
    }

    private void MeasureDrag()
    {
        if (Clock.DeltaTime > 0)
            _lastDragSpeed = (_lastDragPosition - ContentPosition) / Clock.DeltaTime;
        _lastDragPosition = ContentPosition;
    }

    private void Glide(float deltaTime)
    {
        float target = GetPositionOfIndex(_targetIndex);
        if (MathF.Abs(ContentPosition - target) > PositionThreshold)
            ContentPosition = MathEx.Lerp(ContentPosition, target, SnapEasingSpeed * deltaTime);
    }

    private void Coast(float deltaTime)
    {
        _scrollSpeed = MathEx.Lerp(_scrollSpeed, 0, FreeSpinDeceleration * deltaTime);
        ContentPosition -= _scrollSpeed * deltaTime;

        float atFirst = GetPositionOfIndex(0);
        float atLast = atFirst - Content.Size.Along(axis) + UnitLength;
        if (ContentPosition < atLast || ContentPosition > atFirst)
            _scrollSpeed = 0;
        if (MathF.Abs(_scrollSpeed) < _minSpeedToSnap)
            Snap();
    }

    private void Snap()
    {
        SetTargetIndexToClosestByPosition();
        _state = State.ScrollToIndex;
        _prevTargetIndex = _targetIndex;
        OnSnapPositionChanged?.Invoke(_prevTargetIndex);
    }

    private float GetPositionOfIndex(int index) => SnapCenter() - UnitLength / 2 - index * (UnitLength + Spacing);

    private void SetTargetIndexToClosestByPosition() =>
        SetTargetIndex(MathEx.RoundToInt((GetPositionOfIndex(0) - ContentPosition) / (UnitLength + Spacing)));
}
