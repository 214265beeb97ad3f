namespace Vellmoor.Engine.Audio;

/// <summary>
/// A sound as mono samples at <see cref="SampleRate"/>. They are made on a worker thread when the clip is first heard, so a
/// long piece of music holds up neither a frame nor a run that has no speakers.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(render));

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Waits for the samples if they are not made yet.</summary>
    public float[] Samples => _samples.Value.GetAwaiter().GetResult();

    /// <summary>Starts making the samples, and tells whether they are there.</summary>
    public bool Prepare() => _samples.Value.IsCompleted;
}
