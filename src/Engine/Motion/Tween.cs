namespace Vellmoor.Engine.Motion;

/// <summary>
/// A change spread over time. It plays by itself from the next tween step on, whatever becomes of the code that made it.
/// Once its target is destroyed it changes nothing more, but it still completes.
/// </summary>
public abstract class Tween
{
    public const Ease DefaultEase = Ease.OutQuad;

    private Action? _onComplete;
    private float _delay;
    private float _elapsed;
    private bool _isLooping;

    private protected Tween() => Runtime.Current.Tweens.Add(this);

    /// <summary>Seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>What the tween changes; <see cref="KillAll"/> finds it by this.</summary>
    public object? Target { get; private set; }

    /// <summary>True from creation until it completes or is killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Set when a sequence takes over the timing.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => _delay + Duration;

    private protected Ease Ease { get; private set; } = DefaultEase;

    private protected bool IsTargetDestroyed => Target is SceneNode { IsDestroyed: true };

    /// <summary>Between equal ends the value stays exactly the same, so a count that is rounded up or down cannot flicker.</summary>
    public static Tween Float(float from, float to, float seconds, Action<float> write) =>
        To(() => from, write, to, seconds, (a, b, t) => a + (b - a) * t);

    public static Tween Int(int from, int to, float seconds, Action<int> write) =>
        To(() => from, write, to, seconds, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    public static Tween Vector(Vector2 from, Vector2 to, float seconds, Action<Vector2> write) =>
        To(() => from, write, to, seconds, Vector2.Lerp);

    public static Tween Vector(Vector3 from, Vector3 to, float seconds, Action<Vector3> write) =>
        To(() => from, write, to, seconds, Vector3.Lerp);

    public static Tween Color(Color from, Color to, float seconds, Action<Color> write) =>
        To(() => from, write, to, seconds, Engine.Color.Lerp);

    /// <summary>Tweens any value. It is read when the tween begins, which in a sequence is when its turn comes.</summary>
    public static Tween To<T>(Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> blend) =>
        new ValueTween<T>(read, write, to, seconds, blend);

    /// <summary>Runs an action after a while.</summary>
    public static Tween After(float seconds, Action action) => new Sequence().AppendInterval(seconds).OnComplete(action);

    /// <summary>Kills every free-standing tween of the target.</summary>
    public static void KillAll(object target) => Runtime.Current.Tweens.KillAll(target);

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween WithTarget(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Repeats until it is killed or its target is destroyed. Not for a tween inside a sequence.</summary>
    public Tween Looped()
    {
        _isLooping = true;
        return this;
    }

    /// <summary>Adds an action for the moment the end is reached. A killed tween never runs it.</summary>
    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    /// <summary>Moves on to a time counted from the start of the delay.</summary>
    internal void Seek(float elapsed)
    {
        _elapsed = elapsed;
        if (!IsPlaying || elapsed < _delay)
            return;

        bool isAtEnd = elapsed >= TotalDuration;
        Show(isAtEnd ? Duration : elapsed - _delay);
        if (!isAtEnd || !IsPlaying)
            return;

        if (_isLooping)
            StartNextPass();
        else
            Complete();
    }

    /// <summary>Makes a finished tween ready for another pass from the same starting value.</summary>
    internal virtual void Rewind() => IsPlaying = true;

    private protected abstract void Show(float time);

    private void StartNextPass()
    {
        if (IsTargetDestroyed)
        {
            Kill();
            return;
        }
        _elapsed = _delay + (Duration > 0 ? (_elapsed - _delay) % Duration : 0);
        Rewind();
    }

    private void Complete()
    {
        IsPlaying = false;
        Guard.Run(_onComplete);
    }
}
