namespace Vellmoor.Game.Level;

/// <summary>Arithmetic on the four directions of the grid, which run clockwise from +z.</summary>
public static class RotationSideExtensions
{
    private const int SideCount = 4;

    /// <summary>The side after some quarter turns clockwise (negative: anticlockwise).</summary>
    public static RotationSide Turned(this RotationSide side, int quarterTurns) =>
        (RotationSide)((((int)side + quarterTurns) % SideCount + SideCount) % SideCount);

    public static RotationSide Opposite(this RotationSide side) => side.Turned(2);

    /// <summary>A world direction as seen by something that faces <paramref name="facing"/>.</summary>
    public static RotationSide RelativeTo(this RotationSide side, RotationSide facing) => side.Turned(-(int)facing);

    public static Vector3 ToDirection(this RotationSide side) => side switch
    {
        RotationSide.RIGHT => Vector3.UnitX,
        RotationSide.BACK => -Vector3.UnitZ,
        RotationSide.LEFT => -Vector3.UnitX,
        _ => Vector3.UnitZ,
    };

    public static Vector3 ToEulerAngles(this RotationSide side) =>
        Enum.IsDefined(side) ? new Vector3(0, 90 * (int)side, 0) : Vector3.Zero;
}
