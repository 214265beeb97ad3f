namespace Vellmoor.Game.Map;

/// <summary>The particles of an island.</summary>
public sealed class ParticleSystemParams
{
    /// <summary>Plays as the unlocked body sets off.</summary>
    public ParticleSystemHandler? ArriveParticleSystem;

    /// <summary>Plays once the unlocked body has arrived.</summary>
    public ParticleSystemHandler? PostArriveParticleSystem;

    /// <summary>Plays as the locked body sets off.</summary>
    public ParticleSystemHandler? LeaveParticleSystem;

    /// <summary>Plays with a shake.</summary>
    public ParticleSystemHandler? ShakeParticleSystem;

    public void HideAll()
    {
        ArriveParticleSystem?.Owner.SetActive(false);
        PostArriveParticleSystem?.Owner.SetActive(false);
        LeaveParticleSystem?.Owner.SetActive(false);
        ShakeParticleSystem?.Owner.SetActive(false);
    }
}
