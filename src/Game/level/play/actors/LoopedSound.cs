namespace Vellmoor.Game.Level;

/// <summary>A sound that loops while an action runs.</summary>
internal sealed class LoopedSound
{
    private AudioSource? _source;

    public void Start(AudioClip clip) => _source = AppContext.SoundManager.PlaySound(clip, true);

    /// <summary>Forgets the source too: the pool may lend it to another sound, which a second stop must not cut.</summary>
    public void Stop()
    {
        _source.OrNull()?.Stop();
        _source = null;
    }
}
