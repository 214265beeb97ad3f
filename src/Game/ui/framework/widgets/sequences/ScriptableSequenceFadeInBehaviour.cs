/*
 * Starts a fade of the group to full opacity over Duration seconds when the sequence reaches this
 * step.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>Fades a group in.</summary>
public sealed class ScriptableSequenceFadeInBehaviour : ScriptableSequenceElementBehaviour
{
    public AlphaGroup CanvasGroup = null!;

    /// <summary>Seconds.</summary>
    public float Duration = 0.5f;

    public override void Run() => CanvasGroup.FadeTo(1, Duration);
}
