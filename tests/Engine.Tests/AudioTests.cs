/*
 * Tests audio sources and clips by pulling samples straight from the runtime's mixer and checking
 * their values. Mix asks for a number of samples, and playback moves on by that many, so
 * successive calls hear successive stretches. The test class is created anew for each test, so
 * each has its own engine and clip.
 */
namespace Vellmoor.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private const int ClipSamples = AudioClip.SampleRate / 2;

    private readonly TestRuntime _engine = new();
    /// <summary>
    /// A constant level makes the mix easy to read: silence gives 0 and a single source gives 0.5.
    /// </summary>
    private readonly AudioClip _hum = new("hum", 0.5f, () => [.. Enumerable.Repeat(0.5f, ClipSamples)]);

    public AudioTests() => Assert.Equal(ClipSamples, _hum.AllSamples().Length);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void MutingByDeactivationStopsAllAndBringsBackOnlyTheMusic()
    {
        var music = new AudioSource { Clip = _hum, Loop = true, PlayOnEnable = true, Group = AudioGroup.Music };
        var effect = new AudioSource { Clip = _hum };
        var speaker = _engine.Add(new SceneObject("speaker") { music, effect });
        effect.Play();
        Assert.True(effect.IsPlaying);

        speaker.SetActive(false);
        // Playing on an inactive object must neither sound now nor be made up for once the object
        // is active again.
        effect.Play();
        Assert.Equal((false, false, 0f), (music.IsPlaying, effect.IsPlaying, Mix(100).Max()));

        speaker.SetActive(true);
        _engine.Run(2f);
        // The lowest sample over three clip lengths is still 0.5, so the loop has no gap.
        Assert.Equal((true, false, 0.5f), (music.IsPlaying, effect.IsPlaying, Mix(3 * ClipSamples).Min()));
    }

    [Fact]
    public void APileOfSoundsDoesNotClipAndAStopDoesNotClick()
    {
        var speaker = _engine.Add(new SceneObject("speaker"));
        var sources = Enumerable.Range(0, 8).Select(_ => speaker.Add(new AudioSource { Clip = _hum, PlayOnEnable = true })).ToList();
        // Eight sources at 0.5 add up to 4, yet the mix must stay loud and below 1.
        Assert.InRange(Mix(100).Max(), 0.9f, 0.999f);

        sources.ForEach(source => source.Stop());
        float[] tail = Mix(1000);

        Assert.Equal(0f, tail[^1]);
        // This is the steepest fall between neighbouring samples; cutting off at once from above
        // 0.9 would far exceed it.
        Assert.True(tail.Zip(tail.Skip(1), (a, b) => a - b).Max() < 0.02f);
    }

    [Fact]
    public void AClipMadeInPiecesPlaysOnSampleForSampleAcrossPiecesAndRoundTheLoop()
    {
        const int Length = 1000;
        // The pattern repeats every 37 samples, which divides neither the piece nor the clip, so a
        // piece played at the wrong place shows. Steps of 1/64 are exact in a float, which allows
        // comparison without tolerance.
        static float Level(int position) => position % 37 / 64f;
        var tune = new AudioClip("tune", Length / (float)AudioClip.SampleRate, Length, pieceLength: 150, () => (start, levels) =>
        {
            for (int i = 0; i < levels.Length; i++)
                levels[i] = Level(start + i);
        });
        Assert.Equal(Enumerable.Range(0, Length).Select(position => (short)(Level(position) * AudioClip.FullScale)), tune.AllSamples());

        _engine.Add(new SceneObject("speaker") { new AudioSource { Clip = tune, Loop = true, PlayOnEnable = true } });
        // The first call stops at 700, inside the fifth piece; the second runs to 2500 and passes
        // the loop's end at 1000 and 2000.
        float[] heard = [.. Mix(700), .. Mix(1800)];

        Assert.Equal(Enumerable.Range(0, heard.Length).Select(i => Level(i % Length)), heard);
    }

    private float[] Mix(int samples)
    {
        float[] output = new float[samples];
        _engine.Runtime.Mixer.Mix(output);
        return output;
    }
}
