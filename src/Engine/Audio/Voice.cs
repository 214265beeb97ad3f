/*
 * Adds a clip's samples to the mixer's buffer, one AddTo call per buffer, until false tells the
 * mixer to drop the voice. The position and fade carry over between calls; FadeOut only sets a
 * flag that AddTo acts on.
 */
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
        // Nothing has been heard yet, so there is no wave to fade.
        if (_isFading && _position == 0)
            return false;

        // Stays silent at its start until the samples are ready.
        if (!clip.Prepare())
            return true;

        float scale = volume * gain / AudioClip.FullScale;
        for (int done = 0; done < output.Length;)
        {
            var run = clip.Read(_position);
            // Without the position check, an empty looping clip would spin here forever.
            if (run.IsEmpty && isLooping && _position > 0)
            {
                _position = 0;
                continue;
            }

            if (run.IsEmpty)
                return false;

            int count = Math.Min(run.Length, output.Length - done);
            for (int i = 0; i < count; i++)
            {
                // Reaches zero after about 441 samples, across buffers if need be.
                if (_isFading && (_fade -= FadePerSample) <= 0f)
                    return false;

                output[done + i] += run[i] * scale * _fade;
            }

            _position += count;
            done += count;
        }

        return true;
    }
}
