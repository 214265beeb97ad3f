namespace Vellmoor.Game.Level;

/// <summary>Marks a tile that the held piece can be dragged to.</summary>
public sealed class DraggablePathBehaviour : Component
{
    private const float SecondsPerTile = 0.125f;

    /// <summary>The frame, which pops in.</summary>
    public SceneObject PartRectangleGO = null!;

    /// <summary>The inner part, which pulses.</summary>
    public SceneObject PartRectangleInnerGO = null!;

    /// <summary>Starts the marker, pointing away from the centre; the delay index is its distance from there.</summary>
    public void Init(int delayIndex, int centerX, int centerY, bool isHorizontal)
    {
        KillTweens();
        PartRectangleGO.LocalScale = Vector3.Zero;
        PartRectangleInnerGO.SetActive(false);

        new Sequence()
            .AppendInterval(delayIndex * SecondsPerTile)
            .Append(PartRectangleGO.ScaleTo(1.2f, 0.1f))
            .Append(PartRectangleGO.ScaleTo(1, 0.1f))
            .AppendCallback(() => PartRectangleInnerGO.SetActive(true))
            .WithTarget(PartRectangleGO);
        new Sequence()
            .Append(PartRectangleInnerGO.ScaleTo(1.2f, 0.4f))
            .Append(PartRectangleInnerGO.ScaleTo(0.8f, 0.4f))
            .WithTarget(PartRectangleInnerGO)
            .Looped();

        var position = Owner.Position;
        Owner.Rotation = Rotations.Yaw(isHorizontal ? (position.X > centerX ? 90 : -90) : (position.Z > centerY ? 0 : 180));
    }

    protected override void OnDestroyed() => KillTweens();

    private void KillTweens()
    {
        PartRectangleGO.KillTweens();
        PartRectangleInnerGO.KillTweens();
    }
}
