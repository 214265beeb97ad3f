namespace Vellmoor.Engine.Audio;

/// <summary>The samples of a clip: whole, or the few pieces of it that are being heard or are about to be.</summary>
internal sealed class ClipPieces
{
    // Two playings of a clip overlap while one fades out, and each holds its piece and the next.
    private const int PiecesKept = 4;

    private readonly int _sampleCount;
    private readonly int _pieceLength;
    private readonly Func<int, short[]>? _make;
    private readonly Dictionary<int, Task<short[]>> _made = [];

    /// <summary>The pieces kept, the one asked for last at the end.</summary>
    private readonly List<int> _recent = [];
    private readonly Lock _lock = new();

    /// <summary>
    /// The samples of the piece let go of last, and the levels of the last one made: taken up by the next, so that play
    /// leaves no large arrays for the collector, whose collection of them would stall a frame.
    /// </summary>
    private short[]? _spareSamples;
    private float[]? _spareLevels;

    private ClipPieces(int sampleCount, int pieceLength, Func<int, short[]>? make)
    {
        _sampleCount = sampleCount;
        _pieceLength = Math.Max(pieceLength, 1);
        _make = make;
    }

    private int PieceCount => (_sampleCount + _pieceLength - 1) / _pieceLength;

    public static ClipPieces Whole(short[] samples)
    {
        var whole = new ClipPieces(samples.Length, samples.Length, make: null);
        whole._made[0] = Task.FromResult(samples);
        return whole;
    }

    /// <summary>Makes the first piece before it returns, so that a clip that can be heard can be heard at once.</summary>
    public static ClipPieces Made(int sampleCount, int pieceLength, PieceRender render)
    {
        ClipPieces pieces = null!;
        pieces = new ClipPieces(sampleCount, pieceLength, index => pieces.Make(index, render));
        if (sampleCount > 0)
            pieces._made[0] = Task.FromResult(pieces._make!(0));

        pieces._recent.Add(0);
        return pieces;
    }

    public short[] All() => _make is null ? _made[0].Result : [.. Enumerable.Range(0, PieceCount).SelectMany(_make)];

    /// <inheritdoc cref="AudioClip.Read"/>
    public ReadOnlySpan<short> Read(int position)
    {
        if (position >= _sampleCount)
            return [];

        int index = position / _pieceLength;
        Task<short[]> piece;
        lock (_lock)
        {
            piece = Ask(index);

            // A long clip is most likely a loop, so after the last piece comes the first.
            if (_make is not null)
                Ask((index + 1) % PieceCount);
        }

        return piece.GetAwaiter().GetResult().AsSpan(position - (index * _pieceLength));
    }

    /// <summary>Only the last piece is shorter than the rest; a spare array is the length of the others.</summary>
    private short[] Make(int index, PieceRender render)
    {
        int start = index * _pieceLength, count = Math.Min(_pieceLength, _sampleCount - start);
        float[] levels = Interlocked.Exchange(ref _spareLevels, null) ?? new float[_pieceLength];
        short[] samples = (count == _pieceLength ? Interlocked.Exchange(ref _spareSamples, null) : null) ?? new short[count];
        render(start, levels.AsSpan(0, count));
        AudioClip.Store(levels.AsSpan(0, count), samples);
        _spareLevels = levels;
        return samples;
    }

    private Task<short[]> Ask(int index)
    {
        if (_make is null)
            return _made[index];

        _recent.Remove(index);
        _recent.Add(index);
        if (!_made.TryGetValue(index, out var piece))
            _made[index] = piece = Task.Run(() => _make(index));

        // What was read of a piece has been mixed before the next read, which is the only one to let it go.
        if (_recent.Count > PiecesKept)
        {
            if (_made.Remove(_recent[0], out var old) && old.IsCompletedSuccessfully && old.Result.Length == _pieceLength)
                _spareSamples = old.Result;

            _recent.RemoveAt(0);
        }

        return piece;
    }
}
