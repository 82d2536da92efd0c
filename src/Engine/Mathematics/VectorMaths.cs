namespace Palvane.Engine;

/// <summary>Space is left-handed: +x right, +y up, +z away from the camera.</summary>
public static class VectorMaths
{
    private const float ShortestDirection = 1e-8f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Zero, not NaN, for a vector with no direction.</summary>
        public Vector3 Normalized()
        {
            float length = vector.Length();
            return length > ShortestDirection ? vector / length : Vector3.Zero;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>Zero, not NaN, for a vector with no direction.</summary>
        public Vector2 Normalized() => new Vector3(vector, 0f).Normalized().XY;
    }

    extension(Quaternion rotation)
    {
        /// <summary>Angles in degrees, applied about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Maths.DegreesToRadians,
                x * Maths.DegreesToRadians,
                z * Maths.DegreesToRadians
            );

        public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>The rotation that turns +z to <paramref name="forward"/> and keeps +y upward.</summary>
        public static Quaternion LookAlong(Vector3 forward)
        {
            Vector3 direction = forward.Normalized();
            float yaw = MathF.Atan2(direction.X, direction.Z);
            float pitch = -MathF.Asin(Maths.Clamp(direction.Y, -1f, 1f));
            return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The angles that <c>Euler</c> takes, each in 0..360.</summary>
        public Vector3 ToEuler()
        {
            const float Vertical = 0.999999f;
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            float pitch = MathF.Asin(Maths.Clamp(-m.M32, -1f, 1f));

            // Looking straight up or down, yaw and roll share an axis: give the whole turn to yaw.
            bool isLocked = MathF.Abs(m.M32) > Vertical;
            float yaw = isLocked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
            float roll = isLocked ? 0f : MathF.Atan2(m.M12, m.M22);
            return new Vector3(ToTurn(pitch), ToTurn(yaw), ToTurn(roll));
        }
    }

    private static float ToTurn(float radians)
    {
        const float Noise = 1e-3f;
        float degrees = radians * Maths.RadiansToDegrees;
        return degrees < -Noise ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
