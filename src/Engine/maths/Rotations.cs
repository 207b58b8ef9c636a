namespace Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.normalized, degrees * Maths.DegreesToRadians);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>The rotation that turns +z to <paramref name="forward"/>; none for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.normalized;
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).normalized;
        if (x == Vector3.Zero)
            x =
                MathF.Abs(z.X) < 0.9f
                    ? (Vector3.UnitX - z * z.X).normalized
                    : Vector3.Cross(Vector3.UnitY, z).normalized;
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The normalised linear blend, the short way round, with the factor clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(t));

    extension(Quaternion rotation)
    {
        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Euler angles, each in 0..360, that give this rotation.</summary>
        public Vector3 eulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll are one turn: all of it counts as yaw.
                var (yaw, roll) =
                    level > 1e-4f
                        ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                        : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }
    }

    static float ToDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians * Maths.RadiansToDegrees, 360);
}
