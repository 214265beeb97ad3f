namespace Vellmoor.UI.SharedComponents;

/// <summary>Makes an object jump in size and bounce back.</summary>
public sealed class ScriptableSequenceScaleBounceBehaviour : ScriptableSequenceElementBehaviour
{
    public SceneObject Target = null!;

    /// <summary>The scale that it jumps to.</summary>
    public float Amount = 1.2f;

    /// <summary>Seconds.</summary>
    public float Duration = 0.5f;

    public override void Run()
    {
        Target.LocalScale = new Vector3(Amount);
        Target.ScaleTo(1, Duration).WithEase(Ease.OutBounce);
    }
}
