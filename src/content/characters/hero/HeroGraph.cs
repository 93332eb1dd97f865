/*
 * Builds one animation graph and hands the same instance to every caller of Shared. The
 * constructor makes the looping states first, then links one-shot moves, strikes and landings to
 * them, then the loops to one another, and last adds death, vehicles and the arm layers.
 * Interrupts leads from each loop into a one-shot and Returns leads back to whichever loop's
 * condition holds by then. Both read loops, so that array must be filled before a move is added.
 */
using Content.Characters.Humans;
using Content.Kit;
using Content.Weapons;
using Param = Game.Characters.Locomotion.PlayerParams;

namespace Content.Characters.Hero;

/// <summary>
/// The animation graph of a playable character: loops that follow the body's state, and one-shots that return to them.
/// </summary>
sealed partial class HeroGraph
{
    /// <summary>Falling speed in m/s from which a landing is a super landing.</summary>
    public const float SuperLandingSpeed = 10;

    readonly AnimationGraph graph = new();
    /// <summary>
    /// Ordered by priority: a body that is near a wall, gliding and off the ground satisfies three
    /// conditions, and Wall comes before Glide and Air. The last entry holds unconditionally, so
    /// there is a loop for any combination of flags.
    /// </summary>
    readonly (GraphState State, Func<Animator, bool> Holds)[] loops;
    readonly GraphState grounded;
    readonly GraphState air;
    readonly GraphState glide;
    readonly GraphState ropeFlight;

    /// <summary>The states that leave the arms free for a weapon.</summary>
    readonly HashSet<string> armsFree = [Param.GroundedState, "Strafe", "Crouch", "Fly", "Land"];

    HeroGraph()
    {
        grounded = Base.State(Param.GroundedState, Gaits, speedBy: Param.GroundedSpeedMultiplier);
        air = Base.State("Air", Airborne);
        glide = Base.State("Glide", HumanClips.Glide);
        ropeFlight = Base.State("RopeFly", HumanClips.RopeHang);
        loops =
        [
            (Base.State("Fly", Flight), Is(Param.IsFlying)),
            (ropeFlight, Is(Param.Flying)),
            (Base.State("Swim", Motion.Blend(Param.Forward, (0.1f, HumanClips.TreadWater), (0.8f, HumanClips.Swim))),
                Is(Param.IsOnWater)),
            (Base.State("Wall", HumanClips.WallCrawling(Param.StrafeDir, Param.Forward)),
                a => a.GetBool(Param.NearWall) && InAir(a)),
            (glide, Is(Param.Gliding)),
            (air, InAir),
            (Base.State("Strafe", HumanClips.Strafing(Param.StrafeDir, Param.Forward)), Is(Param.Strafe)),
            (Base.State("Crouch", Motion.Blend(Param.Forward, (0, HumanClips.CrouchIdle), (0.8f, HumanClips.CrouchWalk))),
                Is(Param.Crouch)),
            (grounded, _ => true),
        ];

        AddMoves();
        AddStrikes();
        AddLandings();
        // Comes after the landings, so that air and glide already have their links to the landing
        // states before they get the plain ones to grounded.
        Base.FirstThatHolds(GraphState.UsualBlend, loops);
        AddDeath();
        AddVehicles();
        // Air is allowed here but is not in armsFree, so a long gun is still carried through a
        // jump while the weapon layer above counts the arms as busy.
        GunCarrying.AddTo(graph, Param.RangedWeaponType, a => HasArmsFree(a) || a.CurrentState().Name == air.Name);
        AddWeaponLayer();
        // A speed multiplier left at zero would hold its state still, and OnGround at zero would
        // start the body in Air.
        AnimParam[] startAtOne = [Param.ShootSpeed, Param.MeleeWeaponAttackSpeed, Param.GroundedSpeedMultiplier, Param.OnGround];
        foreach (var parameter in startAtOne)
            graph.Defaults[parameter] = 1;
    }

    /// <summary>
    /// Built on first use and then kept. Since animators share it, hooks are passed as factories
    /// rather than as finished objects.
    /// </summary>
    public static AnimationGraph Shared => field ??= new HeroGraph().graph;

    GraphLayer Base => graph.Base;

    static Motion Gaits => Motion.Blend(Param.Forward,
        (0, HumanClips.Idle), (0.4f, HumanClips.Walk),
        (0.8f, HumanClips.Banking(HumanClips.Run, Param.Turn)),
        (1, HumanClips.Banking(HumanClips.Sprint, Param.Turn, degrees: 20)));

    static Motion Airborne => Motion.Blend(Param.Jump,
        (-7, HumanClips.Fall), (-0.5f, EitherLeg(HumanClips.JumpTop)), (5, EitherLeg(HumanClips.JumpRise)));

    /// <summary>
    /// The thresholds are so close that this works as a switch: JumpLeg at -1 gives the mirrored
    /// clip, 0 or more the clip as made.
    /// </summary>
    static Motion EitherLeg(AnimationClip clip) => Motion.Blend(Param.JumpLeg, (-0.02f, clip.Mirrored()), (0, clip));

    static Motion Flight => Motion.Blend(Param.Sprint, (0, HumanClips.Flying(Param.StrafeDir, Param.Forward)),
        (1, HumanClips.FlyFast));

    static Func<Animator, bool> Is(AnimParam flag) => animator => animator.GetBool(flag);

    static bool InAir(Animator animator) => !animator.GetBool(Param.OnGround);

    /// <summary>
    /// Compares state names, so renaming a state listed in armsFree means changing the set too.
    /// </summary>
    bool HasArmsFree(Animator animator) => armsFree.Contains(animator.CurrentState().Name);

    void AddMoves()
    {
        OneShot("ClimbLow", WithClimbEvents(HumanClips.ClimbLow), on: Param.ClimbLow, returnAt: 0.92f);
        OneShot("ClimbMedium", WithClimbEvents(HumanClips.ClimbMedium), on: Param.ClimbMedium, returnAt: 0.92f);
        OneShot(Param.RopeDragState, HumanClips.RopeDrag, on: Param.ShootRopeDrag);
        OneShot(Param.RopeFailState, HumanClips.RopeFail, on: Param.RopeFail, returnAt: 0.8f);
        OneShot("PullOver", HumanClips.PullOver, on: Param.PullOver, returnAt: 0.7f);
        OneShot("Kick", HumanClips.SuperKick, on: Param.DoAbility);

        var ropeThrow = Base.State("RopeThrow", HumanClips.RopeThrow).To(ropeFlight, after: 0.9f);
        foreach (var (loop, holds) in loops)
        {
            loop.To(ropeThrow, on: Param.ShootRopeFly, blend: 0.08f);
            // A throw whose Flying flag is off goes back to a loop without waiting for 0.9. For
            // ropeFlight this link cannot fire, as its own condition is Flying; the timed link
            // above leads there.
            ropeThrow.To(loop, a => !a.GetBool(Param.Flying) && holds(a));
        }
    }

    /// <summary>
    /// The end event at 0.9 comes just before the climbs return at 0.92; an earlier return could
    /// skip it.
    /// </summary>
    static AnimationClip WithClimbEvents(AnimationClip clip) =>
        clip.WithEvent(Param.ClimbStartEvent, 0.2f).WithEvent(Param.ClimbEndEvent, 0.9f);

    void AddStrikes()
    {
        OneShot(Param.SmashState, HumanClips.Smash.WithEvent(Param.SmashEvent, 0.55f), when: Is(Param.DoSmash));
        // Negative members get no state. The others are matched by number against the Melee
        // parameter, so the enum's values matter as well as its names.
        foreach (var strike in Enum.GetValues<MeleeAttackState>().Where(strike => strike >= 0))
        {
            var clip = HumanClips.Strike(strike, Strikes.Length(strike));
            var state = Base.State(strike.ToString(), clip, speedBy: Param.MeleeWeaponAttackSpeed)
                .Hook(() => new MeleeHitAssistant());
            Interrupts(state, a => a.GetBool(Param.DoMelee) && a.GetInt(Param.Melee) == (int)strike, on: null, blend: 0.08f);
            Returns(state, after: 0.9f);
        }
    }

    void AddLandings()
    {
        var hard = Base.State("HeroLanding", HumanClips.HeroLanding).Hook(Sound(TypeOfSound.HardLanding));
        var soft = Base.State("Land", HumanClips.Land).Hook(Sound(TypeOfSound.NormalLanding));
        Returns(hard, after: 0.9f);

        // A runner does not stop for the dip.
        soft.To(grounded, a => a.GetFloat(Param.Forward) > 0.3f, blend: 0.1f);
        Returns(soft, after: 0.8f);
        foreach (var falling in new[] { air, glide })
        {
            // Hard must be linked before soft, because Landed holds for both. With superhero
            // landings on, Jump at -12 satisfies both links and -4 only the soft one.
            falling.To(hard, a => Landed(a) && IsSuperLanding(a), blend: 0.04f);
            falling.To(soft, Landed, blend: 0.08f);
        }

        static bool IsSuperLanding(Animator a) =>
            a.GetBool(Param.UseSuperheroLandings) && a.GetFloat(Param.Jump) <= -SuperLandingSpeed;

        static bool Landed(Animator a) => !InAir(a) && !a.GetBool(Param.IsFlying) && !a.GetBool(Param.IsOnWater);
    }

    static Func<StateHook> Sound(TypeOfSound type) => () => new PlaySoundTypeOnAnimation { soundType = type };

    /// <summary>
    /// Death is not in loops and gets no Returns, so Reset is its way out.
    /// </summary>
    void AddDeath() =>
        Base.FromAny(Base.State("Death", HumanClips.Death).To(grounded, on: Param.Reset), on: Param.Die, blend: 0.4f);

    void AddWeaponLayer()
    {
        var arms = graph.AddLayer(HumanRig.UpperBody);
        var empty = arms.State("Empty");
        var aim = arms.State("Aim", ByWeapon(HumanClips.Aim));
        var reload = arms.State("Reload", HumanClips.Reload);
        var shoot = arms.State("Shoot", ByWeapon(HumanClips.Shoot), speedBy: Param.ShootSpeed)
            .Hook(() => new ShootingAssistant());

        bool Busy(Animator a) => !HasArmsFree(a);
        bool Fires(Animator a) => a.GetBool(Param.RangedWeaponShoot);
        // Busy arms end a shot at once, while a released trigger lets it play to 0.9. With the
        // trigger held and the arms free, neither link applies and the state stays.
        shoot.To(empty, Busy).To(aim, a => !Fires(a), after: 0.9f, blend: 0.05f);
        foreach (var state in new[] { empty, aim, reload })
            state.To(shoot, a => Fires(a) && !Busy(a), blend: 0.05f);
        // Empty is listed twice: first to override reloading and aiming while the arms are busy,
        // last as the fallback when neither is wanted.
        arms.FirstThatHolds(0.12f, (empty, Busy), (reload, Is(Param.RangedWeaponRecharge)), (aim, Is(Param.Strafe)),
            (empty, _ => true));
    }

    /// <summary>
    /// Sorted so that the blend thresholds rise. Each clip sits at its type's own number, so a
    /// parameter holding a defined type lands exactly on one clip.
    /// </summary>
    static Motion ByWeapon(Func<RangedWeaponType, AnimationClip> clipFor) =>
        Motion.Blend(Param.RangedWeaponType,
            [.. Enum.GetValues<RangedWeaponType>().Order().Select(type => ((float)type, (Motion)clipFor(type)))]);

    void OneShot(string name, AnimationClip clip, AnimParam? on = null, Func<Animator, bool>? when = null, float returnAt = 0.9f)
    {
        var state = Base.State(name, clip);
        Interrupts(state, when, on, blend: 0.1f);
        Returns(state, returnAt);
    }

    /// <summary>
    /// Links start from the loops alone, so one strike or move does not cut into another.
    /// </summary>
    void Interrupts(GraphState state, Func<Animator, bool>? when, AnimParam? on, float blend)
    {
        foreach (var (loop, _) in loops)
            loop.To(state, when, on, blend: blend);
    }

    void Returns(GraphState state, float after)
    {
        // The links follow the order of loops and carry its conditions, so a strike that ends off
        // the ground returns to Air and not to Grounded.
        foreach (var (loop, holds) in loops)
            state.To(loop, holds, after: after);
    }
}
