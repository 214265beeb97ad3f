namespace Vellmoor.Engine.Audio;

/// <summary>One playing of a clip in the mixer.</summary>
internal sealed class Voice(AudioClip clip, AudioGroup group, float volume, bool isLooping)
{
    // A stop fades over 10 ms: cutting a wave off would click.
    private const float FadePerSample = 100f / AudioClip.SampleRate;

    private int _position;
    private float _fade = 1f;
    private volatile bool _isFading;

    public AudioGroup Group => group;

    public bool IsLooping => isLooping;

    public void FadeOut() => _isFading = true;

    /// <returns>False once the voice has nothing more to give.</returns>
    public bool AddTo(Span<float> output, float gain)
    {
        if (_isFading && _position == 0)
            return false;

        if (!clip.Prepare())
            return true;

        short[] samples = clip.Samples;
        float scale = volume * gain / AudioClip.FullScale;
        foreach (ref float sample in output)
        {
            if (_position == samples.Length && isLooping)
                _position = 0;

            if (_position == samples.Length || (_isFading && (_fade -= FadePerSample) <= 0f))
                return false;

            sample += samples[_position++] * scale * _fade;
        }

        return true;
    }
}
