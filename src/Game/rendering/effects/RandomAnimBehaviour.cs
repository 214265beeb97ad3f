namespace Vellmoor.Rendering;

/// <summary>Picks one of a character's idles at random each time its animator comes back to idling.</summary>
public sealed class RandomAnimBehaviour : StateMachineBehaviour
{
    /// <summary>The animator's integer that selects the idle.</summary>
    public string m_parameterName = "idleAnimID";

    /// <summary>The values to choose from; list one twice to see it more often.</summary>
    public int[] m_stateIDArray = [0, 1, 2, 3];

    public override void OnStateMachineEnter(Animator animator)
    {
        var idle = m_stateIDArray.Length == 0 ? 0 : m_stateIDArray[Rng.Range(0, m_stateIDArray.Length)];
        animator.SetInteger(m_parameterName, idle);
    }
}
