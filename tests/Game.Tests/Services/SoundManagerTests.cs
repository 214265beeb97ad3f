/*
 * Checks which audio source a sound manager hands out and what a video's mute does to music and
 * sounds. The constructor puts the manager into a scene and steps the game once before each test,
 * so the music source can be found among the owner's children. xUnit builds a new instance for
 * each test, so no playing source carries over from one to the next.
 */
namespace Vellmoor.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private static readonly AudioClip Beep = new("Beep", 0.5f, () => new float[AudioClip.SampleRate / 2]);

    private readonly SoundManager _sounds = new() { DefaultMusic = Beep };
    private readonly TestGame _game;

    public SoundManagerTests()
    {
        _game = TestGame.WithScene(() => [new SceneObject("Sounds") { _sounds }]);
        _game.Step();
    }

    private AudioSource Music => _sounds.Owner.Find("AudioSourceMusic")!.Get<AudioSource>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASourceIsReusedOnlyOnceItIsSilent()
    {
        var first = _sounds.PlaySound(Beep, isLoop: false);
        Assert.NotSame(first, _sounds.PlaySound(Beep, isLoop: false));

        _sounds.StopAllSounds();

        Assert.Same(first, _sounds.PlaySound(Beep, isLoop: false));
        // The music is exempt from StopAllSounds.
        Assert.True(Music.IsPlaying);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void AVideoSilencesAllAndAfterwardsOnlyTheMusicReturnsIfAudioIsOn(int setting, bool musicReturns)
    {
        var steps = _sounds.PlaySound(Beep, isLoop: true);
        _sounds.SetVideoRewardMute(true);
        Assert.Equal((false, false), (Music.IsPlaying, steps.IsPlaying));

        // Written while the mute still holds, so the setting that counts is the one found when the
        // mute ends. The looping steps stay silent either way.
        Preferences.SetInt(Constants.PLAYER_PREFS_SETTING_GAME_AUDIO, setting);
        _sounds.SetVideoRewardMute(false);

        Assert.Equal((musicReturns, false), (Music.IsPlaying, steps.IsPlaying));
    }
}
