/*
 * Keeps the body and its twin in the Jitter solver in agreement. Refresh carries moves and shape
 * changes to the twin. In a step, BeginStep hands over settings, velocities and kicks, Substep
 * adds accelerations, drag and wheel pushes, and EndStep reads the outcome back into the fields
 * and the transform. The twin's origin is the centre of mass, so poses are shifted by the centre
 * in both directions. Requests made between steps wait in mustWake and settingsChanged until
 * BeginStep.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics.Bodies;

public sealed partial class Body
{
    const float RestSpeed = 0.08f;
    const float RestSpin = 0.2f;
    const float RestSeconds = 0.6f;

    /// <summary>
    /// Scratch list shared by all bodies; it is filled and emptied within one ClaimPartsBelow call.
    /// </summary>
    static readonly List<Component> Below = [];

    /// <summary>
    /// The pose last exchanged with the solver. Refresh takes any difference from the transform as
    /// a move from outside.
    /// </summary>
    Vector3 solverPosition;
    Quaternion solverRotation = Quaternion.Identity;
    bool settingsChanged;
    bool mustWake;
    bool queued;
    bool wasAwake;

    internal List<Wheel> Wheels { get; } = [];

    /// <summary>Bodies held by a joint to this one. They do not collide with it.</summary>
    internal List<Body> Jointed { get; } = [];

    internal Vector3 VelocityBeforeSolve { get; private set; }

    /// <summary>Number of ancestors. Poses are written parents first, since moving a parent carries its children.</summary>
    internal int Depth { get; private set; }

    /// <summary>Whether the body was put somewhere else since the last step, so that its wheels must look again.</summary>
    internal bool WasMoved { get; set; }

    /// <summary>Made once: pooled objects are switched on and off all the time.</summary>
    Action? queueOnMove;

    protected override void OnEnable()
    {
        Native = Simulation.Current.Add(this);
        // Substep applies Drag and AngularDrag itself, so the solver must not damp as well.
        Native.Damping = (0, 0);

        // The solver's own gravity and forces act a step late, so both are applied here.
        Native.AffectedByGravity = false;
        Native.DeactivationThreshold = (RestSpin, RestSpeed);
        Native.DeactivationTime = TimeSpan.FromSeconds(RestSeconds);
        mustWake = true;
        Transform.Moved += queueOnMove ??= Queue;
        // Needs Native to be set already, as Queue ignores a body without a twin.
        NoteShapeChange();
        PlaceNative();
        MeasureDepth();
        ClaimPartsBelow();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= queueOnMove;
        // Ends only because Detach takes the collider out of Solids.
        while (Solids.Count > 0)
            Solids[^1].Detach();
        Simulation.Current.Remove(this);
        Native = null;
        Halt();
        ClaimPartsBelow();
    }

    /// <summary>Brings the solver's twin up to date with the transform and the colliders.</summary>
    internal void Refresh()
    {
        queued = false;
        if (Native == null)
            return;

        // The mass is worked out again only when flagged, and before placing, since PlaceNative
        // uses the new centre.
        var centreMoved = massChanged && RecomputeMass();
        if (centreMoved || Transform.Position != solverPosition || Transform.Rotation != solverRotation)
            PlaceNative();
        if (!centreMoved)
            return;

        foreach (var solid in Solids)
            solid.FollowCentre();
    }

    internal void BeginStep(float step)
    {
        // Must come before the wake check, because ApplySettings sets mustWake.
        if (settingsChanged)
            ApplySettings();
        if (mustWake)
            Native!.SetActivationState(true);
        // Remembered for EndStep, so that a body which falls asleep during this step still has its
        // last movement read back.
        wasAwake = mustWake || Native!.IsActive;
        mustWake = false;

        if (wasAwake && !IsKinematic)
        {
            ref var data = ref Native!.Data;
            data.Velocity = ((velocity + kick) * FreeTravel).ToSolver();
            data.AngularVelocity = AllowedSpin(angularVelocity + angularKick).ToSolver();
            // Gravity joins as an acceleration, so mass plays no part, and locked axes are zeroed
            // after it is added.
            acceleration = (UseGravity ? acceleration + PhysicsWorld.Gravity : acceleration) * FreeTravel;
            angularAcceleration = WithoutLockedSpin(angularAcceleration);
        }

        VelocityBeforeSolve = velocity + kick + acceleration * step;
    }

    /// <summary>Forces act slice by slice; applied all at once, a hovering body would show a false velocity.</summary>
    internal void Substep(float slice)
    {
        if (IsKinematic || !Native!.IsActive)
            return;

        ref var data = ref Native.Data;
        // The floor of 0 keeps strong drag from reversing the motion: a Drag of 60 over 0.02 s
        // would give a factor of -0.2.
        var travel = (data.Velocity.ToVector() + acceleration * slice) * MathF.Max(0, 1 - Drag * slice);
        var spin = (data.AngularVelocity.ToVector() + angularAcceleration * slice) * MathF.Max(0, 1 - AngularDrag * slice);
        data.Velocity = travel.ToSolver();
        data.AngularVelocity = AllowedSpin(spin).ToSolver();
        if (Wheels.Count > 0)
            Wheel.Push(Wheels, ref data, slice);
    }

    internal void EndStep()
    {
        // Comes before the early return, so pushes on a kinematic or sleeping body do not pile up.
        ClearPushes();
        if (IsKinematic || !(wasAwake || Native!.IsActive))
            return;

        ref var data = ref Native!.Data;
        var rotation = data.Orientation.ToRotation();
        var position = data.Position.ToVector() - rotation * centre;
        // One check serves all three, since a NaN or infinity in any of them spoils the sum. On
        // failure the body stops and the twin returns to the transform's pose.
        if (!Accepts(position + data.Velocity.ToVector() + data.AngularVelocity.ToVector()))
        {
            Halt();
            PlaceNative();
            return;
        }

        velocity = data.Velocity.ToVector();
        angularVelocity = data.AngularVelocity.ToVector();

        // The solver's own move needs no second look, so neither the body nor its solids queue themselves for it.
        bool wasQueued = queued;
        queued = true;
        Collider.CarriedBy = this;
        Transform.SetPose(position, rotation);
        Collider.CarriedBy = null;
        queued = wasQueued;
        // Read back from the transform, not copied from the locals, so that the exact comparison
        // in Refresh finds no difference.
        solverPosition = Transform.Position;
        solverRotation = Transform.Rotation;
    }

    Vector3 FreeTravel => new(Free(BodyLocks.PositionX), Free(BodyLocks.PositionY), Free(BodyLocks.PositionZ));

    Vector3 FreeSpin => new(Free(BodyLocks.RotationX), Free(BodyLocks.RotationY), Free(BodyLocks.RotationZ));

    float Free(BodyLocks motion) => (Locks & motion) == 0 ? 1 : 0;

    Vector3 WithoutLockedSpin(Vector3 spin)
    {
        if ((Locks & BodyLocks.Rotation) == 0)
            return spin;

        var rotation = Native!.Data.Orientation.ToRotation();
        // Rotation locks are about the body's own axes, so the spin is masked in that frame and
        // turned back.
        return rotation * (Quaternion.Conjugate(rotation) * spin * FreeSpin);
    }

    Vector3 AllowedSpin(Vector3 spin)
    {
        spin = WithoutLockedSpin(spin);
        var speed = spin.Length();
        // Shortens the spin but keeps its axis: 14 rad/s with a limit of 7 is halved.
        return speed > MaxAngularSpeed ? spin * (MaxAngularSpeed / speed) : spin;
    }

    void ApplySettings()
    {
        settingsChanged = false;
        mustWake = true;
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Native!.MotionType != motion)
        {
            Native.MotionType = motion;
            Native.Data.Velocity = Native.Data.AngularVelocity = JVector.Zero;
        }

        Native.EnableCcd = Swept;
        // The matrix holds inverse inertia, so a locked axis becomes 0 and no torque can turn it.
        // That is why the angular axes all stay allowed below.
        Native.SetMassInertia(JSymmetricMatrix.CreateScale((FreeSpin / CurrentInertia).ToSolver()), 1 / Mass, setAsInverse: true);

        var allowed = MotionAxes.Angular;
        allowed |= Free(BodyLocks.PositionX) > 0 ? MotionAxes.LinearX : MotionAxes.None;
        allowed |= Free(BodyLocks.PositionY) > 0 ? MotionAxes.LinearY : MotionAxes.None;
        allowed |= Free(BodyLocks.PositionZ) > 0 ? MotionAxes.LinearZ : MotionAxes.None;
        if (Native.AllowedMotion != allowed)
            Native.AllowedMotion = allowed;
    }

    void PlaceNative()
    {
        solverPosition = Transform.Position;
        solverRotation = Transform.Rotation;
        Placing.Place(Native!, (solverPosition + solverRotation * centre).ToSolver(),
            Quaternion.Normalize(solverRotation).ToSolver());
        WasMoved = mustWake = true;
    }

    void Queue()
    {
        // One entry is enough until Refresh clears the flag.
        if (queued || Native == null)
            return;

        queued = true;
        Simulation.Current.Queue(this);
    }

    internal void MeasureDepth()
    {
        Depth = 0;
        for (var above = Transform.Parent; above != null; above = above.Parent)
            Depth++;
        Simulation.Current.NoteDepthChange();
    }

    void ClaimPartsBelow()
    {
        Object.CollectInChildren(Below);
        foreach (var part in Below)
        {
            (part as Collider)?.NoteNewOwner();
            (part as Wheel)?.JoinBody();
        }

        Below.Clear();
    }
}
