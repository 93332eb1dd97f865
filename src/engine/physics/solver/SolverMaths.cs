using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>Converts between the engine's vectors and the solver's. Their algebra is the same.</summary>
static class SolverMaths
{
    public static JVector ToSolver(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToSolver(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Vector3 ToVector(this JVector v) => new(v.X, v.Y, v.Z);

    public static Quaternion ToRotation(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);
}
