namespace Duskhold.Engine;

/// <summary>Rotations from and to Euler angles: degrees, applied Z, then X, then Y.</summary>
public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = rotation * Vector3.Forward, right = rotation * Vector3.Right;
                float level = forward.Flat.Length();
                bool vertical = level < 1e-4f;
                float pitch = MathF.Atan2(-forward.Y, level);
                float yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                float roll = vertical ? 0 : MathF.Atan2(right.Y, (rotation * Vector3.Up).Y);
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        /// <summary>The Euler angles, each in -180..180, which blend the short way round.</summary>
        public Vector3 SignedAngles
        {
            get
            {
                var angles = rotation.EulerAngles;
                return new(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), Maths.DeltaAngle(0, angles.Z));
            }
        }

        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The rotation that faces a direction with the world's up as up; none for a zero vector.</summary>
        public static Quaternion Looking(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat.Length()), 0);

        /// <summary>
        /// The rotation that faces a direction with its top as near to a hint as it can be, so that even a view
        /// straight down has a settled up.
        /// </summary>
        public static Quaternion Looking(Vector3 direction, Vector3 up)
        {
            Vector3 forward = direction.Normalized, right = Vector3.Cross(up, forward).Normalized;
            Vector3 top = Vector3.Cross(forward, right);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
                right.X, right.Y, right.Z, 0, top.X, top.Y, top.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The angle of the shortest turn between two rotations.</summary>
        public static float Angle(Quaternion from, Quaternion to) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * Maths.RadiansToDegrees;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    static float Wrap(float radians)
    {
        float degrees = radians * Maths.RadiansToDegrees;
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(0, degrees);
    }
}
