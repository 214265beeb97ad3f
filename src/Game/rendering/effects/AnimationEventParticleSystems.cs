namespace Vellmoor.Rendering;

/// <summary>Lets the clips on its object play and stop particles: the event "ProcessParticles" names an entry by index.</summary>
public sealed class AnimationEventParticleSystems : Component, IAnimationEventReceiver
{
    public List<PSDefinition> ParticleList = [];

    public void ProcessParticles(int pointer)
    {
        if (ParticleList.ElementAtOrDefault(pointer) is not { } entry || entry.PS.OrNull() is not { } emitter)
            return;

        if (entry.Direction == PSDefinition.Play)
            emitter.Play();
        if (entry.Direction is PSDefinition.Stop or PSDefinition.StopAndClear)
            emitter.Stop();
        if (entry.Direction == PSDefinition.StopAndClear)
            emitter.Clear();
    }

    public void OnAnimationEvent(string name, int argument)
    {
        if (name == nameof(ProcessParticles))
            ProcessParticles(argument);
    }
}

/// <summary>What one animation event does to one emitter.</summary>
public sealed class PSDefinition
{
    public const int StopAndClear = -1;
    public const int Play = 0;
    public const int Stop = 1;

    /// <summary>A label for the designer.</summary>
    public string ActionName = "PSAction";
    public ParticleEmitter? PS;

    /// <summary>One of the three constants.</summary>
    public int Direction;
}
