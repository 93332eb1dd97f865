/*
 * Delivers the blow of a kick that OnFrame has started: MainKickBehaviour checks the target once
 * more and picks the treatment by its layer and by the components on its body. People, vehicles,
 * props and ragdoll limbs need different preparation and multipliers, but end in Hurl, which plays
 * the sound and applies the force. Hurt deals the damage where there is a victim. Both accept
 * null, so the callers need not check for it.
 */
namespace Game.Characters.Abilities;

public sealed partial class SuperKick
{
    /// <summary>How many bones above the kicked one are searched for the body they belong to.</summary>
    const int LongestLimb = 6;

    public float kickDamage = 100;

    // Forces in N for one step, or per kg with IgnoreMass.
    public float HorizontalPushForce = 700;
    public float VerticalPushForce = 250;

    public bool IgnoreMass = true;
    public ForceMultipliers multipliers = new();

    static bool IsKickable(int layer) => layer is Layers.Character or Layers.SmallDynamic or Layers.BigDynamic;

    void MainKickBehaviour()
    {
        isInKickState = false;
        // The target may have vanished or moved off since the button was pressed, and then the
        // kick hits nothing.
        DropLostTarget();
        if (targetCollider is not { } target)
            return;

        var body = target.Body;
        switch (target.Object.Layer)
        {
            case Layers.Character:
                if (body?.Get<HumanoidStatusNPC>() is { } person)
                    KickPerson(person);
                break;
            // Has to stand before the plain body case, which would match vehicles too. A big
            // object without a body is treated like a small one.
            case Layers.BigDynamic when body?.Get<DrivableVehicle>() is { } vehicle:
                Hurt(vehicle.GetVehicleStatus());
                Hurl(body, vehicle is DrivableMotorcycle ? multipliers.motorcycle : multipliers.car, TypeOfSound.KickCar);
                break;
            case Layers.BigDynamic when body is not null:
                Hurl(body, multipliers.PDO, TypeOfSound.KickObj);
                break;
            case Layers.BigDynamic or Layers.SmallDynamic:
                KickSmallObject(body?.Object ?? target.Object);
                break;
            default:
                Log.Error("Try to kick an unknown layer! " + target.Name);
                break;
        }
    }

    void KickPerson(HumanoidStatusNPC person)
    {
        person.BaseNPC.ChangeController(BaseNPC.NPCControllerType.Smart, out _);
        // Asked before Hurt, while the health does not yet include this kick's damage.
        if (person.DeadByDamage(kickDamage))
            person.KilledByAbillity = WeaponNameList.Ability;
        if (person.Ragdollable)
            person.ReplaceOnRagdoll(person.Health.Current - kickDamage, out _);
        // Looked up only after the switch to a ragdoll, so that the push goes to the hips as they
        // are then.
        var hips = person.GetRagdollHips()?.Get<Body>();
        Hurt(person);
        Hurl(hips, multipliers.human, TypeOfSound.KickHumen);
    }

    void KickSmallObject(SceneObject kicked)
    {
        if (kicked.Get<PseudoDynamicObject>() is { } prop)
        {
            // Comes before the body is read, so that Hurl gets the one the prop has after the
            // swap.
            prop.ReplaceOnDynamic(Vector3.Zero, Vector3.Zero);
            Hurl(prop.Get<Body>(), multipliers.PDO, TypeOfSound.KickObj);
            return;
        }

        var bone = kicked;
        // Looks at the kicked object and up to six parents, seven in all, and stops at the first
        // with a damage receiver or a mark. A mark alone means a push without damage, and finding
        // neither means no push and no sound.
        for (int i = 0; i <= LongestLimb && bone is not null; i++, bone = bone.Parent)
        {
            var reciever = bone.Get<RagdollDamageReciever>();
            if (reciever is null && bone.Get<RagdollMark>() is null)
                continue;
            Hurt(reciever);
            Hurl(bone.Get<Body>(), multipliers.ragdoll, TypeOfSound.KickHumen);
            return;
        }
    }

    void Hurt(HitEntity? victim) =>
        victim?.OnHit(DamageType.MeleeHit, player, kickDamage, victim.Transform.Position, player.Transform.Forward);

    void Hurl(Body? body, float multiplier, TypeOfSound sound)
    {
        PointSoundManager.Instance.PlaySoundAtPoint(Transform.Position, sound);
        if (body is null)
            return;
        if (GameManager.ShowDebugs)
            Log.Info("PUSH FORCE = " + multiplier);

        var push = Transform.Forward * HorizontalPushForce + Transform.Up * VerticalPushForce;
        // IgnoreMass makes the mass cancel out: at a multiplier of 1, a 2 kg body gets 1400 N
        // forward and a 10 kg body 7000 N, which is 700 m/s² for both.
        body.AddForceAt(push * ((IgnoreMass ? body.Mass : 1) * multiplier), Transform.Position + Vector3.Up, ForceKind.Force);
        body.AddTorque(-Transform.Up);
    }
}
