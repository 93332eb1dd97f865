/*
 * Gathers the pushes given between physics steps into four world-space sums. Accelerations act
 * over the whole step, slice by slice in Substep, while kicks join the velocity at once in
 * BeginStep. Every public push ends in AddForce or AddTorque, where Takes filters it and asks the
 * body to wake. EndStep clears the sums, so a lasting push must be added again for each step.
 */
namespace Engine.Physics.Bodies;

public sealed partial class Body
{
    Vector3 acceleration;
    Vector3 angularAcceleration;
    Vector3 kick;
    Vector3 angularKick;

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (Takes(force, kind))
            (IsSudden(kind) ? ref kick : ref acceleration) += DependsOnMass(kind) ? force / Mass : force;
    }

    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) => AddForce(Rotation * force, kind);

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (Takes(torque, kind))
            (IsSudden(kind) ? ref angularKick : ref angularAcceleration) += DependsOnMass(kind) ? SpinFrom(torque) : torque;
    }

    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => AddTorque(Rotation * torque, kind);

    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        if (!Takes(force, kind) || !Accepts(point))
            return;

        AddForce(force, kind);
        // AddTorque below gets a kind that divides by inertia, so a push given without mass is
        // first made a force: 2 m/s² on 10 kg counts as 20 N.
        var torque = Vector3.Cross(point - WorldCentreOfMass, DependsOnMass(kind) ? force : force * Mass);
        AddTorque(torque, IsSudden(kind) ? ForceKind.Impulse : ForceKind.Force);
    }

    /// <summary>
    /// Pushes the body away from a centre, fading to nothing at the radius (0 never fades).
    /// The push comes from <paramref name="lift"/> metres below the centre, which throws things upwards.
    /// </summary>
    public void AddBlast(float force, Vector3 centre, float radius, float lift = 0, ForceKind kind = ForceKind.Force)
    {
        var point = ClosestPointOnBounds(centre);
        // Fades in a straight line: 4 m from the centre with a radius of 10 leaves 0.6 of the
        // force.
        var strength = radius > 0 ? 1 - Vector3.Distance(point, centre) / radius : 1;
        if (strength <= 0)
            return;

        var away = WorldCentreOfMass - centre + Vector3.Up * lift;
        AddForceAt((away == Vector3.Zero ? Vector3.Up : away.Normalized) * force * strength, point, kind);
    }

    public Vector3 ClosestPointOnBounds(Vector3 point)
    {
        Simulation.Current.Refresh();
        // A body without solids answers with its centre of mass.
        var nearest = WorldCentreOfMass;
        foreach (var collider in Solids)
        {
            var candidate = collider.ClosestPointOnBounds(point);
            if (Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(nearest, point))
                nearest = candidate;
        }

        return nearest;
    }

    static bool IsSudden(ForceKind kind) => kind is ForceKind.Impulse or ForceKind.VelocityChange;

    static bool DependsOnMass(ForceKind kind) => kind is ForceKind.Force or ForceKind.Impulse;

    bool Takes(Vector3 push, ForceKind kind)
    {
        // Frames go on in a pause; their forces would pile up and all act in the first step after it.
        var wouldPileUp = Time.Scale == 0 && !IsSudden(kind);
        // Accepts comes last because it logs an error when it refuses.
        if (IsKinematic || wouldPileUp || push == Vector3.Zero || !Accepts(push))
            return false;

        mustWake = true;
        return true;
    }

    Vector3 SpinFrom(Vector3 torque)
    {
        var rotation = Rotation;
        // Inertia is about the body's own axes, so the torque is turned into them, divided axis by
        // axis and turned back.
        return rotation * (Quaternion.Conjugate(rotation) * torque / Inertia);
    }

    void ClearPushes() => acceleration = angularAcceleration = kick = angularKick = Vector3.Zero;
}
