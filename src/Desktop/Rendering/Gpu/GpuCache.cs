namespace Vellmoor.Desktop.Rendering;

/// <summary>
/// Makes the driver's copy of a thing when it is first drawn, and frees it when it has gone unused for a while.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 90;

    private readonly Dictionary<TSource, Entry> _copies = [];
    private int _frames;

    public int Count => _copies.Count;

    public TCopy Of(TSource source)
    {
        if (!_copies.TryGetValue(source, out var entry))
            _copies[source] = entry = new Entry(upload(source));

        entry.LastUsed = _frames;
        return entry.Copy;
    }

    public void Release(TSource source)
    {
        if (_copies.Remove(source, out var entry))
            entry.Copy.Dispose();
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps == 0)
            ReleaseUnusedFor(FramesBetweenSweeps);
    }

    /// <summary>Frees the copies of what was not drawn in this many of the last frames.</summary>
    public void ReleaseUnusedFor(int frames)
    {
        foreach (var (source, entry) in _copies)
        {
            if (_frames - entry.LastUsed > frames)
                Release(source);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _copies.Values)
            entry.Copy.Dispose();
        _copies.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public int LastUsed { get; set; }
    }
}
