namespace Vellmoor.Game.Level;

/// <summary>Marks a template as an effect that level actions may spawn.</summary>
public class EffectBase : Component;
