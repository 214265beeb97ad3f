/*
 * Plays one effect at the position that a scene object has when the action runs.
 */
namespace Vellmoor.Game.Level.LevelActions.Effects;

/// <summary>Plays a visual effect.</summary>
public sealed class LevelActionSpawnEffect : LevelActionBase
{
    /// <summary>The effect.</summary>
    public Template<EffectBase>? EffectPrefab;

    /// <summary>Where it plays.</summary>
    public SceneObject? TargetPosition;

    public override void Execute()
    {
        base.Execute();
        // Both fields are needed; if either is missing, the action reports it and spawns nothing.
        if (EffectPrefab is null || TargetPosition is null)
            ReportEmpty("EffectPrefab or TargetPosition");
        else
            SpawnEffect(EffectPrefab, TargetPosition.Position);
    }
}
