using System.Numerics;

namespace Vantora.Platform;

/// <summary>Converts between rotations and the angles of a <see cref="Transform"/>.</summary>
public static class Angles
{
    public static Quaternion ToRotation(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    internal static Vector3 Of(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(axes.M31, axes.M33);
        float pitch = MathF.Atan2(-axes.M32, level);

        // Facing straight up or down, y and z turn about the same line, so y takes the whole of that turn.
        Vector3 radians = level < 1e-4f
            ? new(pitch, MathF.Atan2(-axes.M13, axes.M11), 0)
            : new(pitch, MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22));
        return Wrap(Vector3.RadiansToDegrees(radians));
    }

    // The second remainder also catches a tiny negative angle, which the addition rounds to a full 360.
    internal static Vector3 Wrap(Vector3 angles)
    {
        static float One(float angle) => angle < 0 ? ((angle % 360) + 360) % 360 : angle % 360;
        return new Vector3(One(angles.X), One(angles.Y), One(angles.Z));
    }
}
