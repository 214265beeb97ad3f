namespace Vellmoor.Game.Level;

/// <summary>An effect that removes itself.</summary>
public sealed class ExplosionEffect : EffectBase
{
    /// <summary>Seconds left to live.</summary>
    public float TimeToAutoDestroy;

    protected override void OnUpdate()
    {
        TimeToAutoDestroy -= Clock.DeltaTime;
        if (TimeToAutoDestroy <= 0)
            Owner.Destroy();
    }
}
