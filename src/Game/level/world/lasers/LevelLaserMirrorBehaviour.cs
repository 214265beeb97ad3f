namespace Vellmoor.Game.Level;

/// <summary>Two faces at right angles: a beam that arrives at one leaves through the other. The other sides stop it.</summary>
public sealed class LevelLaserMirrorBehaviour() : LevelLaserRelayBehaviour<ContentLaserMirror>(new(""))
{
    protected override RotationSide Facing => Content.Rotation;

    protected override bool IsUsedAtLeastOnce => Content.IsUsedAtLeastOnce;

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_LASER_MIRROR;

    /// <summary>The two faces: the side that the mirror faces, and the one to its left.</summary>
    public List<RotationSide> GetPossibleRotationSides() => [Facing, Facing.Turned(-1)];

    protected override RotationSide? GetExitSide(RotationSide heading)
    {
        var faces = GetPossibleRotationSides();
        return faces.Remove(heading.Opposite()) ? faces[0] : null;
    }
}
