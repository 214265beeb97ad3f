namespace Vellmoor.Managers;

/// <summary>Plays the music and the sound effects. It mutes by deactivating its own object, and so needs one to itself.</summary>
public sealed class SoundManager : Component
{
    /// <summary>The output of the music.</summary>
    public AudioGroup MusicMixerGroup = AudioGroup.Music;

    /// <summary>The output of the effects.</summary>
    public AudioGroup SoundMixerGroup = AudioGroup.Sounds;

    /// <summary>Loops for the whole run.</summary>
    public AudioClip DefaultMusic = null!;

    /// <summary>A tile is dug.</summary>
    public AudioClip Sound_Dig = null!;

    /// <summary>A permanent tile opens.</summary>
    public AudioClip Sound_DigChest = null!;

    /// <summary>Footsteps; a loop.</summary>
    public AudioClip Sound_Walk = null!;

    /// <summary>A block or laser piece slides; a loop.</summary>
    public AudioClip Sound_Dragging = null!;

    /// <summary>Tiles change their height.</summary>
    public AudioClip Sound_RaisePlatform = null!;

    /// <summary>A door opens or closes.</summary>
    public AudioClip Sound_Door = null!;

    /// <summary>A combination lock gives way.</summary>
    public AudioClip Sound_PuzzleDone = null!;

    /// <summary>A fanfare.</summary>
    public AudioClip Sound_Celebrate = null!;

    private readonly SceneObject _audioSourceSoundsHolder = new("AudioSourceSounds");
    private readonly SceneObject _audioSourceMusicHolder = new("AudioSourceMusic");
    private readonly List<AudioSource> _audioSourceSounds = [];
    private bool _isMuteByVideoAd;

    /// <summary>Plays on a pooled source. The caller stops a loop; once stopped, the source may serve another clip.</summary>
    public AudioSource PlaySound(AudioClip audioClip, bool isLoop)
    {
        var source = _audioSourceSounds.Find(pooled => !pooled.IsPlaying) ?? AddSoundSource(audioClip);
        source.Clip = audioClip;
        source.Loop = isLoop;
        source.Play();
        return source;
    }

    /// <summary>Stops the effects; the music plays on.</summary>
    public void StopAllSounds()
    {
        foreach (var source in _audioSourceSounds)
            source.Stop();
    }

    public void RefreshMute() => Owner.SetActive(!IsMuted());

    public void SetVideoRewardMute(bool mute)
    {
        _isMuteByVideoAd = mute;
        RefreshMute();
    }

    public bool IsMuted() => _isMuteByVideoAd || !Constants.IsSettingGameAudioEnabled();

    protected override void OnCreated()
    {
        AppContext.SoundManager = this;
        Owner.AddChild(_audioSourceSoundsHolder);
        Owner.AddChild(_audioSourceMusicHolder);

        // The music, unlike the effects, starts again by itself when a mute ends. Muting first keeps its first note quiet.
        var music = new AudioSource { Clip = DefaultMusic, Loop = true, Group = MusicMixerGroup, PlayOnEnable = true };
        RefreshMute();
        _audioSourceMusicHolder.Add(music);
    }

    private AudioSource AddSoundSource(AudioClip firstClip)
    {
        var source = new AudioSource { Group = SoundMixerGroup, PlayOnEnable = false };
        _audioSourceSoundsHolder.AddChild(new SceneObject($"Sound: {firstClip.Name}") { source });
        _audioSourceSounds.Add(source);
        return source;
    }
}
