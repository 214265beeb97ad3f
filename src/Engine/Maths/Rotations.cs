namespace Vellmoor.Engine;

/// <summary>Rotations in degrees: roll about z first, then pitch about x (positive looks down), then yaw about y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0f, degrees, 0f);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>Pitch, yaw and roll in [0, 360), to a thousandth of a degree so that whole angles read back whole.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        double sinPitch = 2 * ((w * x) - (y * z)) / ((x * x) + (y * y) + (z * z) + (w * w));

        // Looking straight up or down, yaw and roll turn about one axis; it is all given to the yaw.
        if (Math.Abs(sinPitch) > 0.9999999)
            return new Vector3(Degrees(Math.CopySign(Math.PI / 2, sinPitch)), Degrees(2 * Math.Atan2(y, w)), 0f);

        double yaw = Math.Atan2(2 * ((w * y) + (x * z)), (w * w) - (x * x) - (y * y) + (z * z));
        double roll = Math.Atan2(2 * ((w * z) + (x * y)), (w * w) - (x * x) + (y * y) - (z * z));
        return new Vector3(Degrees(Math.Asin(sinPitch)), Degrees(yaw), Degrees(roll));
    }

    /// <summary>The upright rotation whose forward axis points along the direction.</summary>
    public static Quaternion Look(Vector3 direction) => Look(direction, Vector3.UnitY);

    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        var forward = direction.Normalized();
        if (forward == Vector3.Zero)
            return Quaternion.Identity;

        var right = Vector3.Cross(up, forward).Normalized();
        if (right == Vector3.Zero)
            right = MathF.Abs(forward.X) < 0.9f ? Vector3.Normalize(Vector3.UnitX - (forward * forward.X)) : Vector3.UnitZ;

        var top = Vector3.Cross(forward, right);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            top.X, top.Y, top.Z, 0f,
            forward.X, forward.Y, forward.Z, 0f,
            0f, 0f, 0f, 1f)));
    }

    /// <summary>The angle between two rotations, in degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2f * MathF.Acos(Math.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)));

    private static float Degrees(double radians) => (float)((Math.Round(double.RadiansToDegrees(radians), 3) + 720) % 360);
}
