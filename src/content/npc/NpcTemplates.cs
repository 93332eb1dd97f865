/*
 * Turns rows of name, outfit and Person into templates. Make records the outfit under the template
 * and stores a callback; Build runs when the template is built and assembles model, colliders,
 * status, head, mind and voice on one root. The order in Build matters, since later parts refer to
 * earlier ones. The static fields also depend on their order, because the rows use the dictionary
 * and the base persons while the class is being initialised.
 */
using Content.Characters.Humans;
using Content.Interface.Hud;
using Content.Vehicles;
using Kind = Game.Npc.BaseNPC.NPCControllerType;

namespace Content.Npc;

/// <summary>Everybody who walks the city. A new kind of person is one row.</summary>
public static class NpcTemplates
{
    /// <summary>
    /// Make fills this while the fields below are being set. Static initialisers run from top to
    /// bottom, so it must stay above the first template, or Make would meet null.
    /// </summary>
    static readonly Dictionary<Template, Outfit> OutfitsByTemplate = [];

    /// <summary>
    /// The base rows that others vary using "with". They must stand above their first use, since
    /// copying a null record throws.
    /// </summary>
    static readonly Person Citizen = new(Faction.Civilian, ActionType.Coward, NpcArms.Bare, Health: 60, Experience: 20);
    static readonly Person Thug = new(Faction.Gang, ActionType.Agressive, NpcArms.Club, Health: 90, Experience: 100);

    /// <summary>Every sixth one hits back.</summary>
    public static readonly Template<BaseNPC>[] Civilians =
    [
        .. Enumerable.Range(0, 12).Select(number =>
            Make($"Civilian{number}", Outfits.Civilian(number), number % 6 == 4
                ? Citizen with { Temper = ActionType.Neutral, Health = 100 }
                : Citizen)),
    ];

    /// <summary>
    /// The last two numbers are health and then experience for a kill; both are floats, so swapping
    /// them still compiles.
    /// </summary>
    public static readonly Template<BaseNPC> Officer =
        Make("Officer", Outfits.Officer, new(Faction.Police, ActionType.Agressive, NpcArms.Pistol, 120, 120));
    public static readonly Template<BaseNPC> Soldier =
        Make("Soldier", Outfits.Soldier, new(Faction.Military, ActionType.Agressive, NpcArms.Rifle, 180, 200));
    public static readonly Template<BaseNPC> Gangster = Make("Gangster", Outfits.StreetGang, Thug);
    public static readonly Template<BaseNPC> Redneck =
        Make("Redneck", Outfits.Farmhand, new(Faction.Rednecks, ActionType.Neutral, NpcArms.Club, 140, 100));
    public static readonly Template<BaseNPC> Mobster =
        Make("Mobster", Outfits.Mobster, new(Faction.Mafia, ActionType.Agressive, NpcArms.Pistol, 120, 150));
    public static readonly Template<BaseNPC> Yakuza =
        Make("Yakuza", Outfits.Syndicate, new(Faction.Yakuza, ActionType.Agressive, NpcArms.Pistol, 100, 150));
    /// <summary>
    /// The faction alone makes this a robot: size, mass, voice, sparks and the missing ragdoll all
    /// follow from IsRobot.
    /// </summary>
    public static readonly Template<BaseNPC> Robot =
        Make("Robot", Outfits.Raider, new(Faction.Transformer, ActionType.Agressive, NpcArms.Robot, 600, 600));

    /// <summary>People who stand about and greet, for respawners.</summary>
    public static readonly Template<BaseNPC>[] Greeters =
        [.. Enumerable.Range(24, 9)
            .Select(number => Make($"Greeter{number}", Outfits.Civilian(number), Citizen with { Quiet = Kind.Simple }))];

    /// <summary>The club's crowd, who dance wherever they stop.</summary>
    public static readonly Template<BaseNPC>[] ClubVisitors =
    [
        .. Enumerable.Range(16, 8).Select(number =>
            Make($"Visitor{number}", Outfits.Civilian(number), Citizen with { Quiet = Kind.Simple, IsVisitor = true })),
    ];

    /// <summary>
    /// The same values as Soldier, but with the simple mind when calm instead of the pedestrian
    /// one.
    /// </summary>
    public static readonly Template<BaseNPC> Guard =
        Make("Guard", Outfits.Soldier,
            new(Faction.Military, ActionType.Agressive, NpcArms.Rifle, 180, 200) { Quiet = Kind.Simple });

    /// <summary>
    /// Keeps the club, the temper and the 100 experience of Thug; only the faction, health and
    /// quiet mind change.
    /// </summary>
    public static readonly Template<BaseNPC> Maniac = Make("Maniac",
        Outfits.Farmhand with { Hat = HatStyle.None, Hair = HairStyle.Bald, TopColor = Palette.Sand },
        Thug with { Faction = Faction.Rednecks, Health = 200, Quiet = Kind.Simple });

    /// <summary>
    /// A build of 1.2 is above the 1.07 in VoiceOf, so this one speaks deeply unless the outfit is
    /// feminine.
    /// </summary>
    public static readonly Template<BaseNPC> ArenaBrawler =
        Make("ArenaBrawler", Outfits.StreetGang with { Skin = Outfits.Brown, Build = 1.2f }, Thug with { Quiet = Kind.Simple });

    public static readonly Template<BaseNPC> ArenaGunner = Make("ArenaGunner",
        Outfits.StreetGang with { Top = TopStyle.Jacket, Beard = false, Gear = Gear.Sunglasses },
        Thug with { Arms = NpcArms.Pistol, Health = 70, Quiet = Kind.Simple });

    public static readonly Template<BaseNPC> Lookout =
        Make("Lookout", Outfits.StreetGang with { Skin = Outfits.Tan }, Thug with { Health = 70, Quiet = Kind.Simple });

    public static readonly Template<BaseNPC> Smuggler =
        Make("Smuggler", Outfits.Syndicate with { Skin = Outfits.Tan },
            new(Faction.Yakuza, ActionType.Agressive, NpcArms.Pistol, 60, 100) { Quiet = Kind.Simple });

    /// <summary>The part of a driver that can be shot through the window. Its origin is at the hips.</summary>
    public static readonly Template<DriverStatus> SeatedDriver = new("SeatedDriver", root =>
    {
        root.Layer = Layers.Character;
        // Reaches from 0.1 below the hips to 0.9 above them. As a trigger it can be hit without
        // pushing against the vehicle.
        var trunk = root.Add(new CapsuleCollider { Centre = new(0, 0.4f, 0), Radius = 0.28f, Height = 1, IsTrigger = true });
        root.Add(new DriverStatus { MainCollider = trunk, NPCShootVectorOffset = new(0, 0.5f, 0) });
    });

    /// <summary>
    /// What sets one kind of person apart, besides the outfit. The init properties have defaults,
    /// so a row names them only where it differs.
    /// </summary>
    sealed record Person(Faction Faction, ActionType Temper, Template<WeaponForSmartHumanoidNPC> Arms, float Health,
        float Experience)
    {
        public Kind Quiet { get; init; } = Kind.Pedestrian;
        public bool IsVisitor { get; init; }
        /// <summary>
        /// Worked out at each read, so a copy made using "with" and another faction gets the right
        /// answer, and the right Scale too.
        /// </summary>
        public bool IsRobot => Faction == Faction.Transformer;
        public float Scale => IsRobot ? 2 : 1;
    }

    /// <summary>
    /// Throws for a template that Make did not register, such as SeatedDriver.
    /// </summary>
    public static Outfit OutfitOf(Template person) => OutfitsByTemplate[person];

    static Template<BaseNPC> Make(string name, Outfit outfit, Person person)
    {
        // The callback captures outfit and person, so all copies of one template share them. The
        // outfit is recorded at once, before anybody is built.
        var template = new Template<BaseNPC>(name, root => Build(root, outfit, person));
        OutfitsByTemplate[template] = outfit;
        return template;
    }

    /// <summary>
    /// Assembles one person. The rig must exist before the head and the grips, the trunk before the
    /// status, and the status before the head's hit box, which passes its damage on to it.
    /// </summary>
    static void Build(SceneObject root, Outfit outfit, Person person)
    {
        root.Layer = Layers.Character;
        root.Tag = person.IsRobot ? Tags.Robot : "";
        var model = root.AddChild("Model");
        // Only the model is scaled, not the root. Whatever sits on the root has to multiply by
        // Scale itself: the trunk reaches from 0 to 1.6 for a person and to 3.2 for a robot.
        model.Transform.LocalScale = new Vector3(person.Scale);
        var rig = People.Build(model, outfit);

        // The trunk ends at the neck, or it would take the shots that are meant for the head.
        var trunk = root.Add(new CapsuleCollider
        { Centre = Vector3.Up * 0.8f * person.Scale, Radius = 0.32f * person.Scale, Height = 1.6f * person.Scale });
        root.Add(new IgnoreCollision());
        var status = AddStatus(root, outfit, person, trunk);
        // Hangs on the head bone, so it follows the animation and takes on the model's scale.
        var head = rig["head"].Object.AddChild("HeadHitBox", new(0, 0.12f, 0));
        head.Add(new BodyPartDamageReciever { RerouteEntity = status, DamageCounter = 3, Faction = person.Faction });

        // The body, animator, voice and links in this initialiser are added to the root before
        // HumanoidNPC itself is. Rotation is locked so that physics cannot tip the person over.
        root.Add(new HumanoidNPC
        {
            Controllers = NpcMinds.For(person.IsRobot, person.IsVisitor),
            QuietControllerType = person.Quiet,
            NPCRigidbody = root.Add(new Body { Mass = person.IsRobot ? 400 : 75, Locks = BodyLocks.Rotation }),
            NPCAnimator = root.Add(new Animator { ApplyRootMotion = true }),
            RootModel = model,
            StatusNpc = status,
            NPCPhrases = AddVoice(root, person.IsRobot ? Voices.Robot : VoiceOf(outfit)),
            SpecificNpcLinks = root.Add(new SpecificNPCLinks
            {
                Hips = rig["hips"].Object,
                Head = rig["head"].Object,
                LeftHand = rig.AddGrip(Side.Left, "LeftGrip"),
                RightHand = rig.AddGrip(Side.Right, "RightGrip"),
                ModelColliders = [trunk],
                UsingWeapons = person.Arms,
                SmartActionType = person.Temper,
                SmartSprintTime = 4,
            }),
        });
        // Not multiplied by Scale, because the bone lies under the scaled model: a robot's head
        // comes out at 0.32 already.
        head.Add(new SphereCollider { Radius = 0.16f, IsTrigger = true });
        if (person.IsRobot)
            Robots.Raider.AddTransformer(root, GatherSkins(root));
    }

    /// <summary>Puts the body's meshes under one object, which a robot hides while it unfolds.</summary>
    static SceneObject GatherSkins(SceneObject root)
    {
        var skins = root.AddChild("Skins");
        // Keeps each skin's local pose under its new parent, not its place in the world. The bones
        // stay under the model.
        foreach (var skin in root.GetAllInChildren<SkinnedVisual>())
            skin.Transform.SetParent(skins.Transform, keepWorldPose: false);
        return skins;
    }

    /// <summary>
    /// Health is filled in place, not replaced, so HumanoidStatusNPC must already have created it.
    /// The heights grow with Scale: the bar floats at 2.05 for a person and at 4.1 for a robot.
    /// </summary>
    static HumanoidStatusNPC AddStatus(SceneObject root, Outfit outfit, Person person, Collider trunk) =>
        root.Add(new HumanoidStatusNPC
        {
            Faction = person.Faction,
            Health = { Max = person.Health, StatDisplay = OverheadBar.AddTo(root, 2.05f * person.Scale) },
            ExperienceForAKill = person.Experience,
            MainCollider = trunk,
            NPCShootVectorOffset = new(0, 1.3f * person.Scale, 0),
            HitEffect = person.IsRobot ? HitEffectType.Sparks : HitEffectType.Blood,
            IsTransformer = person.IsRobot,
            Ragdollable = !person.IsRobot,
            Ragdoll = Ragdolls.Of(outfit, person.Scale),
            WakeUperTemplate = Ragdolls.GetUp,
            RagdollDestroyTime = 10,
            WaterSensor = root.Add(new CharacterWaterSensor()),
        });

    /// <summary>
    /// The feminine test comes first, so build matters only for the others. A build of exactly 1.07
    /// still gets the middle voice. Robots never come here, since Build picks their voice itself.
    /// </summary>
    static Voices.Voice VoiceOf(Outfit outfit) =>
        outfit.Feminine ? Voices.High : outfit.Build > 1.07f ? Voices.Deep : Voices.Middle;

    /// <summary>
    /// Puts the sound source on the same root as the phrases, with its near and far limits at 4 and
    /// 35.
    /// </summary>
    static TalkingObject AddVoice(SceneObject root, Voices.Voice voice)
    {
        root.Add(new SoundSource { Spatial = true, MinDistance = 4, MaxDistance = 35 });
        return root.Add(new TalkingObject
        {
            Phrases =
            [
                new(PhraseType.Greeting, voice.Greeting, 1),
                new(PhraseType.Alarm, voice.Alarm, 0.3f),
                new(PhraseType.RunOut, voice.RunOut, 1),
                new(PhraseType.Attack, voice.Attack, 0.25f),
            ],
        });
    }
}
