namespace Vellmoor.Game.Camp;

/// <summary>The bursts that celebrate a new part of a trailer.</summary>
public sealed class CampTrailerParticlesComponent : Component
{
    /// <summary>Objects with an emitter, indexed by decoration type; the first is never played.</summary>
    public List<SceneObject> ParticleObjects = [];

    public void Play(CampTrailerDecorationType type)
    {
        var particles = ParticleObjects[(int)type];
        particles.SetActive(true);
        particles.Get<ParticleEmitter>()?.Play();
    }
}
