/*
 * Assembles a complete boss on an empty root from a Design, which holds all that differs between
 * the two. Build adds the rig, the body, the animation driver and the manager, then the state
 * controller with its mind, weapons and movement, and last the effects of its wreck. The weapons,
 * the movement and the death handler share one driver, and the clips, the event times and the
 * waits in BossMinds have to agree with one another.
 */
using Driver = Game.Quests.Bosses.BossAnimationController;

namespace Content.Quests.Bosses;

/// <summary>The two bosses, put together from a rig, a mind and a rack of three weapons: slam, rocket and volley.</summary>
public static class BossTemplates
{
    /// <summary>
    /// The design is made inside the builder, so each boss built gets an AIGraph of its own, while
    /// the rig and the clips are shared.
    /// </summary>
    public static readonly Template<BossManager> Loader = new("Foreman", root => Build(root, new(
        Foreman.Rig, Foreman.Slam, Foreman.Fire, BossMinds.Brawler(),
        Health: 3200, Speed: 3.1f, Size: new(3, 4.2f, 1.8f), Muzzle: new(0.95f, 4.1f, 0.8f))));

    public static readonly Template<BossManager> Crab = new("KingCrab", root => Build(root, new(
        KingCrab.Rig, KingCrab.Slam, KingCrab.Fire, BossMinds.Gunner(),
        Health: 5000, Speed: 5, Size: new(4, 2.8f, 3.4f), Muzzle: new(0, 3.4f, -0.5f))));

    sealed record Design(BossRig Rig, AnimationClip Slam, AnimationClip Fire, AIGraph Mind, float Health,
        float Speed, Vector3 Size, Vector3 Muzzle);

    static void Build(SceneObject root, Design design)
    {
        root.Layer = Layers.Character;
        design.Rig.AddTo(root);
        root.Add(new Body { IsKinematic = true });
        // The box is centred at half its height, so it stands on the root's origin: a height of
        // 4.2 puts the centre at 2.1. Experience follows health, so 3200 gives 640.
        var body = root.Add(new BossHitEntity
        {
            Faction = Faction.BossMafia,
            HitEffect = HitEffectType.Sparks,
            ExperienceForAKill = design.Health / 5,
            MainCollider = root.Add(new BoxCollider { Centre = Vector3.Up * design.Size.Y / 2, Size = design.Size }),
            NPCShootVectorOffset = Vector3.Up * design.Size.Y * 0.65f,
        });
        var driver = root.Add(new Driver { m_MainAnimator = root.Add(new Animator { Graph = Graph(design) }) });
        // The manager comes before its state controller because the weapon rack refers back to it;
        // the controller is filled in afterwards to close the loop.
        var boss = root.Add(new BossManager { m_HitEntity = body, m_HitEntityConfig = new(design.Health, 0, new Defence()) });
        boss.m_StateController = root.Add(new StateController
        {
            m_AiGragh = design.Mind,
            m_EnemyStats = new(LookSphereCastRadius: 2.2f, SearchDuration: 1, SearchingTurnSpeed: 2.5f),
            eyes = root.AddChild("Eyes", design.Muzzle with { Y = 2.8f }).Transform,
            m_HitEntity = body,
            m_Shooting = AddRack(root, design, driver, boss),
            m_Movment = root.Add(new BossMovment
            {
                m_BossAnimationController = driver,
                m_SpeedModifier = 1 / design.Speed,
                m_NavMeshAgent = root.Add(new NavAgent
                { Speed = design.Speed, AngularSpeed = 200, StoppingDistance = 3, Radius = 1, MovesTransform = true }),
            }),
        });

        // Built in advance and left inactive, so that death only has to switch it on.
        var wreck = AddWreckEffects(root, design.Size.Y / 2);
        body.m_DieEvent = () =>
        {
            driver.SetDie(true);
            boss.m_StateController.SetupAI(false, []);
            wreck.Active = true;
        };
    }

    static BossShooting AddRack(SceneObject root, Design design, Driver driver, BossManager boss)
    {
        // The shot event is at 0.5, the key at which both Slam clips land their blow; move one and
        // the other must follow. The muzzle hangs from the root, not from a bone, so it does not
        // follow the animation.
        Smash Weapon(AnimationClip clip, SoundClip sound, Template<ShotWeapon> shot, Vector3 from, float reload) =>
            root.Add(new Smash
            {
                weaponAnimationClip = clip.WithEvent(Driver.StartAction, 0).WithEvent(Driver.ShotAction, 0.5f)
                .WithEvent(Driver.EndAction, 0.9f),
                weaponShotClip = sound,
                ShotTemplate = shot,
                m_ShotPosition = root.AddChild("Muzzle", from).Transform,
                reloadTime = reload,
            });

        // BossMinds picks weapons by index, so the order must stay slam 0, rocket 1, volley 2.
        // Rocket and volley share the Fire clip and differ in shot, sound and reload.
        return root.Add(new BossShooting
        {
            m_AnimationController = driver,
            manager = boss,
            m_ShootingAudio = root.Add(new SoundSource { Spatial = true, MinDistance = 15 }),
            weapons =
            [
                Weapon(design.Slam, QuestSounds.Slam, BossShots.Slam, new(0, 0.1f, 2), reload: 1.5f),
                Weapon(design.Fire, QuestSounds.Launch, BossShots.Rocket, design.Muzzle, reload: 2),
                Weapon(design.Fire, QuestSounds.Volley, BossShots.Volley, design.Muzzle, reload: 5),
            ],
        });
    }

    static SceneObject AddWreckEffects(SceneObject root, float height)
    {
        var wreck = root.AddChild("Wreck", Vector3.Up * height);
        wreck.Active = false;
        Effects.Explosion(wreck, 7);
        Effects.Fire(wreck, 1.6f);
        Effects.Smoke(wreck, 2);
        wreck.Add(new SoundSource { Clip = QuestSounds.Blast, PlayOnEnable = true });
        return wreck;
    }

    /// <summary>
    /// Idle and walk blend on Velocity from 0 to 1, DoAction leads to the action state, and Die
    /// leads to Death from any state, with no way back added here.
    /// </summary>
    static AnimationGraph Graph(Design design)
    {
        var graph = new AnimationGraph();
        var walk = graph.Base.State(Driver.LocomotionStateName,
            Motion.Blend(Driver.Velocity, (0, design.Rig.Idle), (1, design.Rig.Walk)));
        // The copy made by "with" takes the name the driver uses for its action clip, and
        // design.Slam keeps its own.
        var action = graph.Base.State(Driver.ActionStateName, design.Slam with { Name = Driver.ActionAnimationClipName });
        walk.To(action, when: a => a.GetBool(Driver.DoAction));
        action.To(walk, after: 1);
        graph.Base.FromAny(graph.Base.State("Death", design.Rig.Death), when: a => a.GetBool(Driver.Die));
        return graph;
    }
}
