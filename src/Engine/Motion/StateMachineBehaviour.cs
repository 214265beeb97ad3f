namespace Vellmoor.Engine.Motion;

/// <summary>Runs when an animator enters a group of states, before one of them is picked.</summary>
public abstract class StateMachineBehaviour
{
    public abstract void OnStateMachineEnter(Animator animator);
}
