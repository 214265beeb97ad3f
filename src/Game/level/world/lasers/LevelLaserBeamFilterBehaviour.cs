namespace Vellmoor.Game.Level;

/// <summary>Lets a beam from any side pass straight through, in the colour that its first matching rule gives.</summary>
public sealed class LevelLaserBeamFilterBehaviour() : LevelLaserRelayBehaviour<ContentLaserFilter>(new(""))
{
    protected override RotationSide Facing => Content.Rotation;

    protected override bool IsUsedAtLeastOnce => Content.IsUsedAtLeastOnce;

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_LASER_FILTER;

    protected override RotationSide? GetExitSide(RotationSide heading) => heading;

    protected override LaserBeamType GetExitColour(LaserBeamType colour)
    {
        var match = Content.LaserFilterData?.Find(rule => rule.CanBeFromAnyType || rule.laserBeamTypeFrom == colour);
        return match?.laserBeamTypeTo ?? colour;
    }
}
