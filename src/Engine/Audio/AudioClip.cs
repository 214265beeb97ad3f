namespace Vellmoor.Engine.Audio;

/// <summary>Writes the levels of a stretch of a clip, from a position in it, over all of the span.</summary>
public delegate void PieceRender(int start, Span<float> levels);

/// <summary>
/// A sound as mono samples at <see cref="SampleRate"/>. They are made on a worker thread when the clip is first heard, so a
/// long piece of music holds up neither a frame nor a run that has no speakers. They are kept as 16-bit numbers, as on a
/// compact disc: half the memory of floats, and no difference to be heard.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>A stored sample is its level times this, so that halves and quarters are kept exactly.</summary>
    public const float FullScale = 32768f;

    private readonly Lazy<Task<ClipPieces>> _pieces;

    /// <summary>A clip made whole, once.</summary>
    public AudioClip(string name, float length, Func<float[]> render)
        : this(name, length, () => ClipPieces.Whole(Store(render())))
    {
    }

    /// <summary>A long clip made a piece at a time as it plays, so that only the pieces about to be heard are kept.</summary>
    /// <param name="getReady">Does what all pieces need, and gives the way to make each.</param>
    public AudioClip(string name, float length, int sampleCount, int pieceLength, Func<PieceRender> getReady)
        : this(name, length, () => ClipPieces.Made(sampleCount, pieceLength, getReady()))
    {
    }

    private AudioClip(string name, float length, Func<ClipPieces> make)
    {
        Name = name;
        Length = length;
        _pieces = new(() => Task.Run(make));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Starts making the samples, and tells whether the first can be heard.</summary>
    public bool Prepare() => _pieces.Value.IsCompleted;

    /// <summary>All the samples, waited for; a clip made in pieces makes them all anew, so this is for checking it.</summary>
    public short[] AllSamples() => Pieces.All();

    /// <summary>
    /// The samples from a position to the end of the piece that holds it: none at the end of the clip. It waits for the
    /// samples if they are not made yet; once <see cref="Prepare"/> is true, the next piece is always on its way.
    /// </summary>
    internal ReadOnlySpan<short> Read(int position) => Pieces.Read(position);

    private ClipPieces Pieces => _pieces.Value.GetAwaiter().GetResult();

    private static short[] Store(float[] levels)
    {
        var samples = new short[levels.Length];
        Store(levels, samples);
        return samples;
    }

    internal static void Store(ReadOnlySpan<float> levels, Span<short> samples)
    {
        for (int i = 0; i < levels.Length; i++)
            samples[i] = (short)Math.Clamp(MathF.Round(levels[i] * FullScale), short.MinValue, short.MaxValue);
    }
}
