namespace Vellmoor.Content.Sounds;

/// <summary>How one note or noise sounds: it swells over the attack, dies away, and is faded out before it is cut.</summary>
/// <param name="Attack">Seconds to full loudness.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
public abstract record Timbre(float Attack, float Decay)
{
    protected const float SampleTime = 1f / AudioClip.SampleRate;

    /// <summary>The pitch at the end, as a share of that at the start.</summary>
    public float Slide { get; init; } = 1f;

    /// <summary>The number of samples that <see cref="Render"/> fills for a sound of this length.</summary>
    public static int SampleCount(float seconds) => (int)(seconds * AudioClip.SampleRate);

    /// <summary>Writes the sound over the first <see cref="SampleCount"/> samples.</summary>
    public void Render(Span<float> into, float hertz, float seconds, Random random)
    {
        var samples = into[..SampleCount(seconds)];
        samples.Clear();
        Fill(samples, hertz, random);

        float release = seconds * 0.3f;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= MathEx.SmoothStep(i * SampleTime / Attack) * MathEx.SmoothStep((seconds - (i * SampleTime)) / release);
    }

    protected abstract void Fill(Span<float> samples, float hertz, Random random);

    protected static float FallPerSample(float decay) => MathF.Exp(-SampleTime / decay);

    protected float RadiansPerSample(float hertz, int index, int count) =>
        MathF.Tau * SampleTime * hertz * float.Lerp(1f, Slide, (float)index / count);
}

/// <summary>A pitched sound: sine waves at multiples of the pitch, the higher ones dying sooner, as on a struck thing.</summary>
public sealed record Tone(float Attack, float Decay, params (float Multiple, float Level)[] Partials) : Timbre(Attack, Decay)
{
    protected override void Fill(Span<float> samples, float hertz, Random random)
    {
        foreach (var (multiple, firstLevel) in Partials)
        {
            float phase = 0f, level = firstLevel, fall = FallPerSample(Decay / multiple);
            for (int i = 0; i < samples.Length && level > 1e-4f; i++, level *= fall)
            {
                samples[i] += MathF.Sin(phase) * level;
                phase += RadiansPerSample(hertz * multiple, i, samples.Length);
                phase -= phase > MathF.Tau ? MathF.Tau : 0f;
            }
        }
    }
}

/// <summary>Noise in a band round the pitch: gravel when low, a hiss when high.</summary>
public sealed record Noise(float Attack, float Decay) : Timbre(Attack, Decay)
{
    protected override void Fill(Span<float> samples, float hertz, Random random)
    {
        // A narrow band passes little of the noise; this keeps all pitches about equally loud.
        float level = 90f / MathF.Sqrt(hertz), fall = FallPerSample(Decay);
        float low = 0f, band = 0f, smooth = 0f;
        for (int i = 0; i < samples.Length; i++, level *= fall)
        {
            float step = RadiansPerSample(hertz, i, samples.Length);
            low += step * band;
            band += step * ((random.NextSingle() * 2f) - 1f - low - band);
            smooth += Math.Min(step * 2f, 1f) * (band - smooth);
            samples[i] = smooth * level;
        }
    }
}
