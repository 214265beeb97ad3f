namespace Vellmoor.Engine.Audio;

/// <summary>Mixes all that plays into one mono stream. The host's audio thread pulls from it.</summary>
public sealed class AudioMixer
{
    private const int MaxVoices = 32;
    private const float LimiterKnee = 0.7f;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    public float SoundsVolume { get; set; } = 1f;

    public float MusicVolume { get; set; } = 1f;

    /// <summary>Fills the buffer with the next samples, each between -1 and 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output, _voices[i].Group == AudioGroup.Music ? MusicVolume : SoundsVolume))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal Voice Start(AudioClip clip, AudioGroup group, float volume, bool isLooping)
    {
        var voice = new Voice(clip, group, volume, isLooping);
        lock (_lock)
        {
            // Without a device nothing pulls, and no voice ever ends; the oldest effect makes room.
            if (_voices.Count == MaxVoices)
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(static v => v.Group == AudioGroup.Sounds)));

            _voices.Add(voice);
        }

        return voice;
    }

    // Leaves ordinary levels alone and bends a pile-up of sounds under full scale.
    private static float Limit(float sample)
    {
        const float Room = 0.99f - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0f ? sample : MathF.CopySign(LimiterKnee + (Room * MathF.Tanh(excess / Room)), sample);
    }
}
