namespace Vellmoor.Engine.Motion;

/// <summary>A component that hears the events of the clips played on its own object.</summary>
public interface IAnimationEventReceiver
{
    /// <summary>Called for every event; a receiver ignores the names it does not know.</summary>
    void OnAnimationEvent(string name, int argument);
}
