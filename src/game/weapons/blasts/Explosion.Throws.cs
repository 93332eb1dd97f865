/*
 * Decides how a struck entity moves, by its kind. Hurt calls Throw after dealing damage, so the
 * cases see the victim's state after the hit; living people become ragdolls, while ragdolls and
 * vehicles get an impulse through Push. Corpses from the second sweep come straight to
 * PushRagdoll.
 */
namespace Game.Weapons.Blasts;

public sealed partial class Explosion
{
    /// <summary>Kilograms. Anything lighter would be shot out of the world.</summary>
    public const float MinMassToBeExploded = 4.5f;

    /// <summary>Metres a second. The push that rolls a van would otherwise send a bicycle out of the city.</summary>
    const float FastestThrow = 18;

    void Throw(HitEntity entity, in Impact impact)
    {
        var bodyForce = ForceMultipliers.human * impact.Force * impact.Direction + Vector3.Up;
        switch (entity)
        {
            // Someone whom the hit has just killed matches neither living case and is left to the
            // corpse sweep.
            case Human { Dead: false, RDExpInvul: false } human:
                human.ReplaceOnRagdoll(true, bodyForce);
                break;
            case HumanoidStatusNPC { Dead: false, Ragdollable: true } npc:
                npc.ReplaceOnRagdoll(true, bodyForce);
                break;
            case RagdollStatus ragdoll:
                PushRagdoll(ragdoll.Get<Body>(), impact);
                break;
            case VehicleStatus vehicle:
                PushVehicle(vehicle.rootDrivableVehicle, impact);
                break;
        }
    }

    void PushRagdoll(Body? body, in Impact impact) =>
        Push(body, ForceMultipliers.ragdoll * impact.Force * impact.Direction, Vector3.Zero);

    void PushVehicle(DrivableVehicle vehicle, in Impact impact)
    {
        if (vehicle.Get<Body>() is not { } body)
            return;

        float force = impact.Force * (vehicle is DrivableTank ? ForceMultipliers.hevyVehicle : ForceMultipliers.car);
        float roll = impact.Direction.Y < 0 ? 1 : -1;
        // A force of 1000 straight sideways gives a push 1044 to 1414 long, depending on the
        // random lift.
        var push = force * (impact.Direction + Rng.Range(0.3f, 1) * Vector3.Up);
        // An impulse divided by mass is a speed, so for 50 kilograms the limit is 900. A vertical
        // blast makes the cross product zero, and Push then adds no torque.
        Push(body, push.ClampLength(FastestThrow * body.Mass),
            force * body.Mass * roll * Vector3.Cross(impact.Direction, Vector3.Up));
    }

    static void Push(Body? body, Vector3 force, Vector3 torque)
    {
        if (body == null || body.Mass < MinMassToBeExploded)
            return;

        body.AddForce(force, ForceKind.Impulse);
        if (torque != Vector3.Zero)
            body.AddTorque(torque, ForceKind.Impulse);
    }
}
