/*
 * Reads its start value through a delegate at the first step shown, then writes a blend of start
 * and end at each step.
 */
namespace Vellmoor.Engine.Motion;

/// <summary>Blends one value from what it is at the beginning to an end value.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _to;
    private T _from = default!;
    private bool _hasBegun;

    public ValueTween(Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> blend)
    {
        _read = read;
        _write = write;
        _to = to;
        _blend = blend;
        Duration = seconds > 0 ? seconds : 0;
    }

    private protected override void Show(float time)
    {
        if (IsTargetDestroyed)
            return;

        // Rewind leaves this flag set, so a looped pass restarts from the first value read.
        if (!_hasBegun)
        {
            _from = _read();
            _hasBegun = true;
        }
        // Testing the end first lands exactly on _to and avoids 0 / 0 when Duration is 0.
        _write(time >= Duration ? _to : _blend(_from, _to, Ease.Apply(time / Duration)));
    }
}
