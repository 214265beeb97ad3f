namespace Vellmoor.Rendering;

/// <summary>
/// Spray that shows while flowing water reaches it: it starts once the stream has run down to it, and stops once the
/// stream has drained past it.
/// </summary>
public sealed class AssetCustomAnimationSpray : AssetCustomAnimationBase
{
    /// <summary>What is shown while the water reaches it.</summary>
    public SceneObject? Spray;

    /// <summary>The share of a run, from 0 to 1, at which the stream reaches the spray on its way down.</summary>
    public float Reached = 0.8f;

    public override void OnUpdate(float t)
    {
        var isWet = PlayDirection < 0 ? t > 1 - Reached : t >= Reached;
        if (Spray is { } spray && spray.IsActiveSelf != isWet)
            spray.SetActive(isWet);
    }
}
