namespace Vellmoor.Engine.Motion;

/// <summary>Tweens, pauses and callbacks on one timeline. Give a tween its delay before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _entries = [];
    private float _lastStart;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Plays the tween together with the last one appended.</summary>
    public Sequence Join(Tween tween)
    {
        tween.IsNested = true;
        _entries.Add((_lastStart, tween));
        Duration = MathF.Max(Duration, _lastStart + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(new Sequence().OnComplete(action));

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var (_, tween) in _entries)
            tween.Rewind();
    }

    private protected override void Show(float time)
    {
        // A callback may kill the sequence; nothing after it may then happen.
        for (int i = 0; i < _entries.Count && IsPlaying; i++)
        {
            var (start, tween) = _entries[i];
            if (time < start)
                return;

            // Compared as it was summed, so that rounding cannot leave a tween just short of its end.
            tween.Seek(time >= start + tween.TotalDuration ? tween.TotalDuration : time - start);
        }
    }
}
