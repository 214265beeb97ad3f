namespace Vellmoor.UI.SharedComponents;

/// <summary>One step of a <see cref="ScriptableSequenceBehaviour"/>.</summary>
public abstract class ScriptableSequenceElementBehaviour : Component
{
    /// <summary>The wait from the moment the step before was due.</summary>
    public float DelayInSeconds;

    /// <summary>Starts the step, which then goes on by itself.</summary>
    public abstract void Run();
}
