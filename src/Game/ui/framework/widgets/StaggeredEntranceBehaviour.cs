namespace Vellmoor.UI.SharedComponents;

/// <summary>Pops its object in when it is first shown, a moment after the sibling before it.</summary>
public sealed class StaggeredEntranceBehaviour : Component
{
    /// <summary>Seconds between neighbours.</summary>
    public float Interval = 0.1f;

    /// <summary>Seconds that one entrance takes.</summary>
    public float Duration = 0.35f;

    protected override void OnCreated() => Owner.LocalScale = Vector3.Zero;

    protected override void OnStart() => new Sequence()
        .AppendInterval(Interval * (Owner.SiblingIndex + 1))
        .Append(Owner.ScaleTo(1, Duration).WithEase(Ease.OutBack));
}
