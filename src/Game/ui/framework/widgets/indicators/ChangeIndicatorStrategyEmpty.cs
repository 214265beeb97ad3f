/*
 * Fills the place of a strategy without subscribing to anything, so its overrides never run the
 * callback.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>Never shows.</summary>
public sealed class ChangeIndicatorStrategyEmpty(Action onChanged) : ChangeIndicatorStrategy(onChanged)
{
    public override void Initialize()
    {
    }

    public override void DeInitialize()
    {
    }

    public override bool IndicatorVisible() => false;
}
