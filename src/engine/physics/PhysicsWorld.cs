namespace Engine.Physics;

/// <summary>The settings of the one physical world, and its step.</summary>
public static class PhysicsWorld
{
    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Wall time spent in the solver's own steps so far. Only for measuring the machine.</summary>
    public static TimeSpan SolverTime => Simulation.Current.SolverTime;

    /// <summary>The names of the stages of the solver's own step, in its order.</summary>
    public static string[] SolverStages { get; } = [.. Enumerable.Range(0, (int)Jitter2.World.Timings.Last)
        .Select(stage => ((Jitter2.World.Timings)stage).ToString())];

    /// <summary>The solver's own account of its latest step, in milliseconds by stage. Only for measuring the machine.</summary>
    public static double LatestSolverStage(int stage) => Simulation.Current.World.DebugTimings[stage];

    /// <summary>The bodies and contacts awake after the latest step, and the pairs of shapes whose boxes overlap.</summary>
    public static (int Bodies, int Contacts, int Pairs) LatestAwake()
    {
        var world = Simulation.Current.World;
        return (world.RigidBodies.ActiveCount, world.RawData.ActiveContacts.Length, world.DynamicTree.HashSetInfo.Count);
    }

    internal static System.Reflection.Assembly SolverCode => typeof(Jitter2.World).Assembly;

    /// <summary>Whether two layers meet at all: in contacts, in triggers and under wheels. At first they all do.</summary>
    public static void SetLayersCollide(int a, int b, bool collide) => Simulation.Current.Filter.SetLayers(a, b, collide);

    /// <summary>Lets two colliders pass through each other, until either is switched off.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) =>
        Simulation.Current.Filter.Ignore(a, b, ignore);

    /// <summary>Whether the centre of mass of any body that is not kinematic lies below the height.</summary>
    public static bool AnyBodyCentreBelow(float height) => Simulation.Current.AnyBodyCentreBelow(height);

    /// <summary>Moves everything on, then reports triggers and contacts.</summary>
    internal static void Step(float seconds) => Simulation.Current.Step(seconds);
}
