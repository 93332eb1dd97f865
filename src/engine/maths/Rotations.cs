/*
 * Builds quaternions from angles, axes and directions, and reads angles back. Look falls back on
 * FromTo when it has no sideways axis, and FromTo on AngleAxis for opposite directions.
 */
namespace Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Calc.DegToRad, x * Calc.DegToRad, z * Calc.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Calc.DegToRad);

        /// <summary>Points z along the direction, with y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Look(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross((up ?? Vector3.Up).Normalized, z).Normalized;
            // No sideways axis exists when the direction is parallel to up or either is too short.
            // A zero direction then ends as the identity.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            // Vectors multiply from the left here, so each row is where one axis lands.
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(a, b);
            // The sum halves the angle: at 90 degrees both parts have length 1, which normalises
            // to the sine and cosine of 45.
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new(Vector3.Cross(a, b), 1 + cosine));
            // Opposite directions have no cross product, so any perpendicular axis serves; Right
            // replaces Up when Up is nearly parallel.
            return Quaternion.AngleAxis(180, Calc.ProjectOnPlane(Math.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right, a));
        }

        /// <summary>Each angle in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, y and z turn about the same line, so y takes the
                // whole turn.
                return level > 1e-4f
                    ? new(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)))
                    : new(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0);
            }
        }

        // The conjugate is the inverse only for a unit quaternion.
        public Quaternion Inverted => Quaternion.Conjugate(q);
    }

    static float Wrap(float radians)
    {
        float degrees = radians * Calc.RadToDeg;
        // Rounding just below zero becomes 0 instead of almost 360; -90 becomes 270.
        return degrees < -1e-4f ? degrees + 360 : Math.Max(degrees, 0);
    }
}
