namespace Vellmoor.Engine.Audio;

public enum AudioGroup
{
    Sounds,
    Music,
}

/// <summary>Plays one clip at a time. It stops when it is deactivated, and is silent while it is.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;

    public bool Loop;

    public float Volume = 1f;

    public AudioGroup Group;

    /// <summary>Starts the clip whenever the source becomes active.</summary>
    public bool PlayOnEnable;

    private Voice? _voice;
    private double _endTime;

    /// <summary>Goes by frame time, so the game behaves alike with and without an audio device.</summary>
    public bool IsPlaying => _voice is not null && (_voice.IsLooping || Clock.PreciseTime < _endTime);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        _voice = Runtime.Current.Mixer.Start(Clip, Group, Volume, Loop);
        _endTime = Clock.PreciseTime + Clip.Length;
    }

    public void Stop()
    {
        _voice?.FadeOut();
        _voice = null;
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
