namespace Vellmoor.Engine.Audio;

/// <summary>
/// A sound as mono samples at <see cref="SampleRate"/>. They are made on a worker thread when the clip is first heard, so a
/// long piece of music holds up neither a frame nor a run that has no speakers. They are kept as 16-bit numbers, as on a
/// compact disc: half the memory of floats, and no difference to be heard.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>A stored sample is its level times this, so that halves and quarters are kept exactly.</summary>
    public const float FullScale = 32768f;

    private readonly Lazy<Task<short[]>> _samples = new(() => Task.Run(() => Store(render())));

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Waits for the samples if they are not made yet.</summary>
    public short[] Samples => _samples.Value.GetAwaiter().GetResult();

    /// <summary>Starts making the samples, and tells whether they are there.</summary>
    public bool Prepare() => _samples.Value.IsCompleted;

    private static short[] Store(float[] levels)
    {
        var samples = new short[levels.Length];
        for (int i = 0; i < levels.Length; i++)
            samples[i] = (short)Math.Clamp(MathF.Round(levels[i] * FullScale), short.MinValue, short.MaxValue);

        return samples;
    }
}
