namespace Vellmoor.Desktop.Rendering;

/// <summary>
/// Makes the driver's copy of a thing when it is first drawn, and frees it when it has gone unused for a while.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 90;

    private readonly Dictionary<TSource, TCopy> _copies = [];
    private readonly HashSet<TSource> _used = [];
    private int _frames;

    public int Count => _copies.Count;

    public TCopy Of(TSource source)
    {
        _used.Add(source);
        return _copies.TryGetValue(source, out var copy) ? copy : _copies[source] = upload(source);
    }

    public void Release(TSource source)
    {
        if (_copies.Remove(source, out var copy))
            copy.Dispose();
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Dispose()
    {
        _used.Clear();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var source in _copies.Keys)
        {
            if (!_used.Contains(source))
                Release(source);
        }

        _used.Clear();
    }
}
