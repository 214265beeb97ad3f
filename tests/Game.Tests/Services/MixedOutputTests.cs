/*
 * Runs a short tour with the game's mixer as the only sound output and judges the samples it
 * produces. A component pulls one frame of sound per game frame during the tour, and afterwards
 * the test may pull more without running the game. The recording then goes through a WAVE file and
 * back, so the assertions are made on what a listener would find in it. Clips have to be
 * synthesised before the game starts.
 */
using System.Runtime.InteropServices;
using Vellmoor.Content.Sounds;

namespace Vellmoor.Tests;

/// <summary>Records what the speakers would get, and leaves it in artifacts/sounds to be listened to.</summary>
public sealed class MixedOutputTests
{
    [Fact]
    public void PlayIsHeardOverMusicThatLoopsWithoutAClickAndNothingClips()
    {
        using var game = Start(isAudioOn: true);
        int loop = Music.UnderTheMoor.AllSamples().Length;
        var sound = RecordTheTour(game);
        int played = sound.Count;
        // Adds at least one full loop after the tour, so the last seam of the music lies where no
        // effects are expected.
        while (sound.Count < played + loop)
            Pull(game, sound);

        float[] heard = ThroughFile("tour", sound);

        float[] music = SoundRecipeTests.Levels(Music.UnderTheMoor);
        Assert.InRange(Math.Sqrt(heard.Average(sample => sample * sample)), 0.015, 0.2);
        // The peak stays under 0.98, short of full scale at 1, so no sample was cut off.
        Assert.InRange(heard.Max(MathF.Abs), 0.1f, 0.98f);
        // Some sample in the tour differs from the bare music by more than 0.1, so effects were
        // mixed in.
        Assert.Contains(Enumerable.Range(0, played), i => MathF.Abs(heard[i] - music[i % loop]) > 0.1f);
        // A click would be a large jump between two neighbouring samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.25f);

        // Across the seam there is the music alone, with no sample lost or added.
        int seam = heard.Length / loop * loop;
        Assert.All(Enumerable.Range(seam - 50, 100), i => Assert.Equal(music[i % loop], heard[i], 0.0001f));
    }

    [Fact]
    public void WithTheAudioSettingOffThereIsSilence()
    {
        using var game = Start(isAudioOn: false);

        Assert.Equal(0f, ThroughFile("tour-muted", RecordTheTour(game)).Max(MathF.Abs));
    }

    private static TestGame Start(bool isAudioOn)
    {
        // A clip that is still being synthesised would come in late.
        Assert.All([Music.UnderTheMoor, .. SoundEffects.All], clip => Assert.NotEmpty(clip.AllSamples()));
        return TestGame.InLevel(Tour.Level, new TestSetup
        {
            BeforeBoot = () => Preferences.SetInt(Constants.PLAYER_PREFS_SETTING_GAME_AUDIO, isAudioOn ? 1 : 0),
        });
    }

    private static List<float> RecordTheTour(TestGame game)
    {
        List<float> sound = [];
        // Mixes in the late update, after the frame's updates. It is disabled at the end so that
        // later frames add nothing to the list.
        var microphone = new EachFrame(() => Pull(game, sound));
        AppContext.GetInstance().Owner.Add(microphone);
        Tour.Rooms[0](game);
        Tour.Rooms[1](game);
        game.Run(3);
        microphone.Enabled = false;
        return sound;
    }

    private static void Pull(TestGame game, List<float> sound)
    {
        float[] frame = new float[AudioClip.SampleRate / Constants.FPS];
        game.Runtime.Mixer.Mix(frame);
        sound.AddRange(frame);
    }

    /// <summary>Writes a mono WAVE file of floats, and reads its samples back.</summary>
    private static float[] ThroughFile(string name, List<float> sound)
    {
        const int HeaderBytes = 44;
        // Two little-endian 16-bit fields share one int: format 3, which is float, in the low half
        // and one channel in the high half. SampleSize packs 4 bytes per sample and 32 bits
        // likewise.
        const int FloatsInOneChannel = 3 | (1 << 16);
        const int SampleSize = sizeof(float) | (32 << 16);
        string path = Path.Combine(TestOutput.Folder("sounds"), name + ".wav");
        // This span looks straight into the list's own storage, so the list must not grow until
        // the file is written.
        var samples = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(sound));
        int[] format = [16, FloatsInOneChannel, AudioClip.SampleRate, AudioClip.SampleRate * sizeof(float), SampleSize];
        File.WriteAllBytes(path,
        [
            .. "RIFF"u8, .. BitConverter.GetBytes(HeaderBytes - 8 + samples.Length), .. "WAVEfmt "u8,
            .. format.SelectMany(BitConverter.GetBytes), .. "data"u8, .. BitConverter.GetBytes(samples.Length), .. samples,
        ]);
        return MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path).AsSpan(HeaderBytes)).ToArray();
    }

    private sealed class EachFrame(Action act) : Component
    {
        protected override void OnLateUpdate() => act();
    }
}
