namespace Engine.Maths;

/// <summary>The game's axes (x right, y up, z forward) and small conveniences on the standard vectors.</summary>
public static class Vectors
{
    const float ShortestDirection = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is > ShortestDirection and var length ? v / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The compass heading in degrees: 0 along z, 90 along x.</summary>
        public float Heading => MathF.Atan2(v.X, v.Z) * Calc.RadToDeg;

        public bool AllFinite => float.IsFinite(v.X + v.Y + v.Z);

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is > ShortestDirection and var length ? v / length : Vector2.Zero;

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>Lays a map position on the ground plane.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);
    }
}
