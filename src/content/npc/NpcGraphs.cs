/*
 * Builds the graphs that NpcMinds hands to its controllers. The quiet graph has two states; the
 * combat graph has a base layer for legs and vehicle exits and an upper-body layer for punches,
 * aiming, shooting and reloading. Controllers steer them through animator parameters, and the
 * transitions read those parameters. Several lists of conditions end in one that is always true,
 * so their order is part of the logic.
 */
using Content.Characters.Humans;
using Content.Weapons;
using Param = Game.Npc.Combat.NpcAnimParams;

namespace Content.Npc;

/// <summary>The animation graphs of the calm and the combat mind. People move only by the root motion of these clips.</summary>
static class NpcGraphs
{
    /// <summary>Seconds; the drivers' routines wait as long.</summary>
    public const float GetOutLength = 1.2f, DraggedOutLength = 1.5f, FallOutLength = 1.7f;

    /// <summary>From a vehicle's door point to where a driver who is pulled out ends up, clear of whoever pulls.</summary>
    public static readonly Vector3 DraggedTo = new(-0.65f, 0, 0.2f);

    /// <summary>Blows play on the upper body while the legs close in, so nobody kicks.</summary>
    static readonly MeleeAttackState[] Blows =
    [
        .. Strikes.LeftPunches, .. Strikes.RightPunches, .. Strikes.Of(MeleeWeapon.MeleeWeaponType.DoubleHand),
    ];

    /// <summary>
    /// Taken from the enum, so a new gun type gets its aim and shoot states without a change here,
    /// provided HumanClips has clips for it.
    /// </summary>
    static readonly RangedWeaponType[] Guns =
        [.. Enum.GetValues<RangedWeaponType>().Where(type => type != RangedWeaponType.None)];

    /// <summary>
    /// Built at the first use and then kept, so everyone with the same mind shares one graph. Quiet
    /// and Partying differ only in the clip for standing still.
    /// </summary>
    public static AnimationGraph Quiet => field ??= BuildQuiet(HumanClips.Idle);
    public static AnimationGraph Partying => field ??= BuildQuiet(HumanClips.Dance);
    public static AnimationGraph Combat => field ??= BuildCombat();

    static AnimationGraph BuildQuiet(AnimationClip standing)
    {
        var graph = new AnimationGraph();
        var idle = graph.Base.State("Idle", standing);
        var walk = graph.Base.State("Walk", HumanClips.Walk);
        // Idle always holds, so it must stay last; ahead of walk it would hide it.
        graph.Base.FirstThatHolds(0.25f, (walk, a => a.GetBool(SimpleHumanoidController.Walk)), (idle, _ => true));
        return graph;
    }

    static AnimationGraph BuildCombat()
    {
        // OnGround starts true, or the first test in AddLegs would begin with a fall. ShootSpeed
        // starts at 1 because it scales the shooting clips, which would stand still at 0.
        var graph = new AnimationGraph
        {
            Defaults = { [Param.OnGround] = 1, [Param.RangedWeaponType] = -1, [Param.ShootSpeed] = 1 },
        };
        // The legs come first because the vehicle exits lead back to their Move state. The names
        // "Move" and "Strafe" are compared as text below, so renaming a state in AddLegs silently
        // breaks that test.
        var move = AddLegs(graph.Base);
        AddVehicleExits(graph.Base, move);
        GunCarrying.AddTo(graph, Param.RangedWeaponType, a => a.CurrentState().Name is "Move" or "Strafe");
        AddArms(graph.AddLayer(HumanRig.UpperBody));
        return graph;
    }

    static GraphState AddLegs(GraphLayer layer)
    {
        // Forward picks the gait between neighbouring clips: 0.75 lies halfway between the walk at
        // 0.5 and the run at 1.
        var move = layer.State("Move", Motion.Blend(Param.Forward,
            (0, HumanClips.Idle),
            (0.5f, HumanClips.Walk),
            (1, HumanClips.Banking(HumanClips.Run, Param.Turn)),
            (2.5f, HumanClips.Sprint)));
        var strafe = layer.State("Strafe", HumanClips.Strafing(Param.StrafeDir, Param.Forward));
        var fall = layer.State("Fall", HumanClips.Fall);
        var smash = layer.State("Smash", HumanClips.Smash.WithEvent(nameof(HumanoidNPC.Smash), 0.55f)).To(move, after: 1);
        move.To(smash, when: a => a.GetBool(Param.DoSmash));
        // Falling outranks strafing, and Move catches whatever is left.
        layer.FirstThatHolds(0.2f, (fall, a => !a.GetBool(Param.OnGround)), (strafe, a => a.GetBool(Param.Strafe)),
            (move, _ => true));
        return move;
    }

    /// <summary>
    /// Adds three ways out for each kind of seat, all set off by StartInCar. The "Car" row fits
    /// every type and "GetOut" has no condition of its own, so the narrower choices must be added
    /// before them. A mech with ForceGet set and DeadInCar clear passes over the bike row and the
    /// tank's FallOut, and takes "DraggedOutTank".
    /// </summary>
    static void AddVehicleExits(GraphLayer layer, GraphState move)
    {
        (string Name, Func<VehicleType, bool> Fits, Vector3 Seat, Pose Seated)[] seats =
        [
            ("Bike", type => type is VehicleType.Motorbike or VehicleType.Bicycle, new(0.7f, 0.95f, 0), HumanClips.Riding),
            ("Tank", type => type is VehicleType.Tank or VehicleType.Mech, new(1.6f, 1.8f, 0), HumanClips.Driving),
            ("Car", _ => true, new(1, 0.65f, 0), HumanClips.Driving),
        ];
        foreach (var (name, fits, seat, seated) in seats)
        {
            // Names the state from kind and seat, such as "FallOutBike". With no blend the body
            // starts in its seated pose at once, instead of sliding there from a standing one.
            GraphState Exit(string kind, AnimationClip clip, Func<Animator, bool> when)
            {
                var state = layer.State(kind + name, clip);
                layer.FromAny(state, a => fits((VehicleType)a.GetInt(Param.VehicleType)) && when(a),
                    on: Param.StartInCar, blend: 0);
                return state;
            }

            // The hips are moved by the difference between the seat and their rest position,
            // because Move takes an offset and not a place.
            var slump = ClipBuilder.Once("FallOut", FallOutLength,
                (0.3f, seated.Move("hips", seat - HumanRig.Rest("hips")).Turn("spine", 30, 0, 20)),
                (1, HumanClips.Lying, Ease.In));
            // Has no transition back to Move: the driver is dead and stays lying.
            Exit("FallOut", slump, a => a.GetBool(Param.DeadInCar));
            // The seat is measured from the door, but this clip needs it measured from where the
            // driver ends up. For a car, (1, 0.65, 0) less (-0.65, 0, 0.2) gives (1.65, 0.65,
            // -0.2).
            Exit("DraggedOut", HumanClips.DraggedOut(seat - DraggedTo, seated, DraggedOutLength), a => a.GetBool(Param.ForceGet))
                .Hook(() => new ForceGetOutReset())
                .To(move, after: 1);
            Exit("GetOut", HumanClips.GetOut(seat, seated, GetOutLength), _ => true).To(move, after: 1);
        }
    }

    static void AddArms(GraphLayer layer)
    {
        // Has no clip, so the arms follow the base layer while nothing else is going on.
        var free = layer.State("Free");
        foreach (var blow in Blows)
        {
            var strike = layer.State($"{blow}", HumanClips.Strike(blow, Strikes.Length(blow)))
                .Hook(() => new NPCMeleeHitAssistant());
            // Melee carries the number of the blow. A value that is not in Blows matches no
            // transition, and the arms stay free.
            free.To(strike, when: a => a.GetBool(Param.DoMelee) && a.GetInt(Param.Melee) == (int)blow, blend: 0.08f);
            strike.To(free, after: 1);
        }

        // Ends when the flag drops, not when the clip does, so the weapon's own reload time
        // decides the length.
        var reload = layer.State("Reload", HumanClips.Reload).To(free, when: a => !a.GetBool(Param.RangedWeaponRecharge));
        free.To(reload, when: a => a.GetBool(Param.RangedWeaponRecharge));
        foreach (var type in Guns)
        {
            // True for one gun type only, since the loop variable is new in each round. A change
            // of gun while aiming therefore goes back through Free before the next gun's aim
            // begins.
            bool Aims(Animator a) => a.GetBool(Param.Strafe) && a.GetInt(Param.RangedWeaponType) == (int)type;

            var aim = layer.State($"Aim{type}", HumanClips.Aim(type));
            var shoot = layer.State($"Shoot{type}", HumanClips.Shoot(type), speedBy: Param.ShootSpeed)
                .Hook(() => new NPCShootingAssistant());
            free.To(aim, Aims, blend: 0.25f);
            // A shot waits until the layer has finished blending, so it cannot start while the
            // arms are still rising.
            aim.To(free, when: a => !Aims(a))
                .To(reload, when: a => a.GetBool(Param.RangedWeaponRecharge))
                .To(shoot, when: a => a.GetBool(Param.RangedWeaponShoot) && !a.IsInTransition(layer.Index), blend: 0.02f);
            // Needs both the flag to drop and 0.9 of the clip to pass. This is the only way out,
            // so even a reload goes through Aim first.
            shoot.To(aim, when: a => !a.GetBool(Param.RangedWeaponShoot), after: 0.9f, blend: 0.02f);
        }
    }
}
