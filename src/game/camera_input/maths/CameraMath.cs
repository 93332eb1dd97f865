namespace Game.CameraInput.Maths;

/// <summary>Directions as yaw and elevation, in radians: yaw 0 looks along +z, and a positive elevation looks up.</summary>
public static class CameraMath
{
    public static void ToSpherical(Vector3 dir, out float rotX, out float rotZ)
    {
        rotX = Yaw(dir);
        rotZ = Elevation(dir);
    }

    public static Vector3 ToCartesian(float rotX, float rotZ) =>
        new(MathF.Sin(rotX) * MathF.Cos(rotZ), MathF.Sin(rotZ), MathF.Cos(rotX) * MathF.Cos(rotZ));

    public static float Yaw(Vector3 dir) => MathF.Atan2(dir.X, dir.Z);

    public static float Elevation(Vector3 dir) => MathF.Atan2(dir.Y, MathF.Sqrt(dir.X * dir.X + dir.Z * dir.Z));

    /// <summary>The elevation for a configured pitch, which is in degrees and looks down when positive.</summary>
    public static float ElevationOf(float pitch) => -float.DegreesToRadians(pitch);

    /// <summary>The level unit vector along <paramref name="v"/>; zero for a vertical one.</summary>
    public static Vector3 VectorXZ(Vector3 v) => new Vector3(v.X, 0, v.Z).Normalized;

    /// <summary>Takes the roll out of a rotation.</summary>
    public static void CorrectRotationUp(ref Quaternion rot) => rot = Quaternion.Look(rot * Vector3.Forward);
}
