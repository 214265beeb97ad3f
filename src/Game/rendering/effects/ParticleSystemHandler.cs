/*
 * Plays a list of emitters directly, or through a routine when there is a start delay or a loop.
 * At most one such routine runs: starting another cancels it, and so does stopping or clearing the
 * effect.
 */
namespace Vellmoor.Rendering;

/// <summary>Plays, repeats, stops or clears several particle emitters as one effect.</summary>
public sealed class ParticleSystemHandler : Component
{
    /// <summary>Plays again and again for as long as this stays set.</summary>
    public bool UseLoopParticles;
    public bool PlayOnAwake;

    /// <summary>Keeps the emitters from starting by themselves.</summary>
    public bool DisableParticlePlayOnAwake;

    // Seconds before the first play, and between the plays of a loop.
    public float StartDelay;
    public float LoopDelay = 1;

    public List<ParticleEmitter?> ParticleSystemList = [];

    public void PlayParticles()
    {
        if (StartDelay > 0)
            Restart(loops: false);
        else
            ForEachEmitter(static emitter => emitter.Play());
    }

    /// <summary>
    /// Plays nothing if UseLoopParticles is unset by the time the start delay ends.
    /// </summary>
    public void PlayParticlesLoop() => Restart(loops: true);

    public void StopParticles()
    {
        // A routine still waiting would otherwise play the emitters again after this stop.
        StopAllRoutines();
        ForEachEmitter(static emitter => emitter.Stop());
    }

    public void ClearParticles()
    {
        StopAllRoutines();
        ForEachEmitter(static emitter => emitter.Clear());
    }

    protected override void OnCreated()
    {
        if (DisableParticlePlayOnAwake)
            ForEachEmitter(static emitter => emitter.PlayOnAwake = false);
    }

    protected override void OnStart()
    {
        if (PlayOnAwake && UseLoopParticles)
            PlayParticlesLoop();
        else if (PlayOnAwake)
            PlayParticles();
    }

    private void Restart(bool loops)
    {
        StopAllRoutines();
        StartRoutine(PlayAfterDelay(loops));
    }

    private IEnumerator<Wait> PlayAfterDelay(bool loops)
    {
        if (StartDelay > 0)
        {
            yield return Wait.Seconds(StartDelay);
            yield return Wait.Frame;
        }

        if (!loops)
            ForEachEmitter(static emitter => emitter.Play());
        // The flag is read again only after each LoopDelay: with a delay of 1, unsetting it 2.5
        // seconds into the loop gives plays at 0, 1 and 2, and the routine ends at about 3.
        while (loops && UseLoopParticles)
        {
            ForEachEmitter(static emitter => emitter.Play());
            yield return Wait.Seconds(LoopDelay);
        }
    }

    private void ForEachEmitter(Action<ParticleEmitter> action)
    {
        foreach (var emitter in ParticleSystemList)
        {
            // Skips empty entries and emitters that have been destroyed, so the rest still get the
            // action.
            if (emitter.IsAlive())
                action(emitter);
        }
    }
}
