namespace Vellmoor.UI.Popups;

/// <summary>One wheel of the combination lock. A few labels go round endlessly, with the digits growing upwards.</summary>
public sealed class CombinationLockBehaviour : WidgetComponent, IDragHandler
{
    private const int DigitCount = 10;
    private const float ShutterDuration = 3;

    /// <summary>Parent of the digit labels.</summary>
    public SceneObject NumbersHolder = null!;

    /// <summary>One digit label.</summary>
    public Template<CombinationLockNumberBehaviour> BarNumberPrefab = null!;

    /// <summary>The height of one label.</summary>
    public float SizeHeightBarNumber = 280;

    /// <summary>Slides over the wheel when it is locked.</summary>
    public Widget ShutterImage = null!;

    /// <summary>How far the wheel settles in one frame after a drag.</summary>
    public float FLOATING_AFTER_DRAG_SPEED = 5;

    /// <summary>The labels from bottom to top.</summary>
    private readonly List<CombinationLockNumberBehaviour> _pinCodeNumbers = [];
    private int _actualNumber;
    private Tween? _shutterTween;
    private bool _isLocked;
    private float _scaler = 1;
    private float _floatingAfterDragOffset;
    private float _lastDragDelta;

    private float WindowHeight => Widget.Height;

    public static int GetCorrectNumber(int num) => (num % DigitCount + DigitCount) % DigitCount;

    public int GetActualNumber() => _actualNumber;

    public void Init()
    {
        var count = (int)MathF.Ceiling(WindowHeight / SizeHeightBarNumber) + 1;
        for (var i = 0; i < count; i++)
            _pinCodeNumbers.Add(BarNumberPrefab.Spawn(NumbersHolder));
        SetToRandomNumber();
    }

    /// <summary>Any digit but 9.</summary>
    public void SetToRandomNumber() => SetToNumber(Rng.Range(0, DigitCount - 1));

    /// <summary>Puts the second label in the centre, with the digit on it.</summary>
    public void SetToNumber(int number)
    {
        _actualNumber = Math.Clamp(number, 0, DigitCount - 1);
        for (var i = 0; i < _pinCodeNumbers.Count; i++)
        {
            _pinCodeNumbers[i].Height = SizeHeightBarNumber * (i - 1);
            _pinCodeNumbers[i].SetNumber(GetCorrectNumber(_actualNumber + i - 1));
        }
    }

    public void SetLock(bool isLocked, bool instantAnimation)
    {
        _isLocked = isLocked;
        _shutterTween?.Kill();
        var shut = new Vector3(0, ShutterImage.Height / 2, 0);
        if (instantAnimation)
            ShutterImage.LocalPosition = shut;
        else
            _shutterTween = ShutterImage.MoveLocalTo(shut, ShutterDuration);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _scaler = 1 / (Widget.Canvas?.ScaleFactor ?? 1);
        _floatingAfterDragOffset = 0;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isLocked)
            return;

        _lastDragDelta = pointer.Delta.Y * _scaler;
        MoveLabels(_lastDragDelta);
        RecycleLabels();
        _actualNumber = ChooseNumber();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_isLocked)
            _floatingAfterDragOffset = _pinCodeNumbers.Find(label => label.GetNumber() == _actualNumber)?.Height ?? 0;
    }

    protected override void OnUpdate()
    {
        if (_floatingAfterDragOffset == 0)
            return;

        var step = Math.Clamp(_floatingAfterDragOffset, -FLOATING_AFTER_DRAG_SPEED, FLOATING_AFTER_DRAG_SPEED);
        MoveLabels(-step);
        _floatingAfterDragOffset -= step;
    }

    private void MoveLabels(float distance)
    {
        foreach (var label in _pinCodeNumbers)
            label.Height += distance;
    }

    /// <summary>Brings the labels that have left the window back in on its other side.</summary>
    private void RecycleLabels()
    {
        var edge = (WindowHeight + SizeHeightBarNumber) / 2;
        var count = _pinCodeNumbers.Count;
        while (_lastDragDelta > 0 && _pinCodeNumbers[^1].Height > edge)
            Recycle(from: count - 1, to: 0, -count);
        while (_lastDragDelta < 0 && _pinCodeNumbers[0].Height < -edge)
            Recycle(from: 0, to: count - 1, count);
    }

    private void Recycle(int from, int to, int steps)
    {
        var label = _pinCodeNumbers[from];
        _pinCodeNumbers.RemoveAt(from);
        _pinCodeNumbers.Insert(to, label);
        label.Height += steps * SizeHeightBarNumber;
        label.SetNumber(GetCorrectNumber(label.GetNumber() + steps));
    }

    /// <summary>The digit nearest to the centre, or the one after it once that has gone a quarter of the way on.</summary>
    private int ChooseNumber()
    {
        var nearest = _pinCodeNumbers.MinBy(label => Math.Abs(label.Height))!;
        var direction = Math.Sign(_lastDragDelta);
        var hasGoneOn = nearest.Height * direction > SizeHeightBarNumber / 4;
        return GetCorrectNumber(nearest.GetNumber() - (hasGoneOn ? direction : 0));
    }
}
