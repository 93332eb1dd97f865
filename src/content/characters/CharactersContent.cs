/*
 * Adds the hero at the start place, the managers for his armour, death and vehicles, and chimes at
 * the hospital and police station where he can wake up. AddTo does this at once but leaves
 * WireButtons until the scene is built, because it looks up on-screen buttons by name. The same
 * hero and interactions hub are kept for that later step.
 */
using Content.Characters.Hero;
using Content.Characters.Humans;
using Content.City;
using Content.Core;
using Content.Interface;
using Content.Kit;

namespace Content.Characters;

/// <summary>The hero, and the managers that look after him.</summary>
public static class CharactersContent
{
    public static void AddTo(Scene scene)
    {
        var hero = Heroes.AddCourier(Places.Start.AddTo(scene, "Hero"));
        scene.Add(new PlayerManager());
        scene.Add(new BodyArmorManager());
        scene.Add(new Tweener());
        AddRespawn(scene);
        DoorChimes.AddBehind(scene, Places.Hospital);
        DoorChimes.AddBehind(scene, Places.PoliceStation);

        var hub = scene.Add(new PlayerInteractionsManager
        {
            RotatePlayerToVehicleSpeed = 0.45f,
            tweakTimeOut = 1.5f,
            GetInSprites = VehicleIcons,
        });
        // Run any earlier, the search could miss buttons that other content has yet to add, and
        // their links would stay empty.
        scene.AfterBuild(() => WireButtons(GameCanvas.Of(scene).Controls, hero, hub));
    }

    static SpritesForGetInButton VehicleIcons => new()
    {
        Car = Icons.Car, Motorbike = Icons.Motorbike, Bicycle = Icons.Bicycle, Tank = Icons.Tank,
        Copter = Icons.Helicopter, Mech = Icons.Robot, Boat = Icons.Anchor, Aircraft = Icons.Plane,
    };

    /// <summary>
    /// The respawn points are added as scene objects because the manager takes transforms; the
    /// ports follow the order of Places.Ports.
    /// </summary>
    static void AddRespawn(Scene scene) => scene.Add(new PlayerDieManager
    {
        Links = DeathScreen.AddTo(GameCanvas.Of(scene)),
        OnPlayerDieEvent = Channels.PlayerDied,
        BlackScreenLevel = 1,
        FadeSpeed = 0.01f,
        DeadMessage = "Knocked out",
        TextTypingDelay = 0.08f,
        HospitalRessurectPoint = Places.Hospital.AddTo(scene, "HospitalRespawn").Transform,
        PoliceRessurectPoint = Places.PoliceStation.AddTo(scene, "PoliceRespawn").Transform,
        Ports = [.. Places.Ports.Select(port => port.AddTo(scene).Transform)],
        RagdolChangers = [new(DamageType.Explosion, Ragdolls.Burnt)],
    });

    /// <summary>
    /// Finds the buttons that the hero shows and hides. They start hidden, as each needs an ability or something near.
    /// </summary>
    static void WireButtons(Transform controls, Player hero, PlayerInteractionsManager hub)
    {
        SceneObject[] Hidden(params string[] names)
        {
            // Finds every widget with one of the names, in the order of the controls and not of
            // the arguments. Unknown names give an empty array, not an error.
            SceneObject[] buttons =
                [.. controls.Branch().Where(widget => names.Contains(widget.Name)).Select(widget => widget.Object)];
            // All matches are hidden, even where the caller keeps just the first.
            Array.ForEach(buttons, button => button.Active = false);
            return buttons;
        }

        var moves = hero.Require<AnimationController>();
        // Sprint is looked up directly rather than through Hidden, so it keeps its visibility.
        moves.SprintButton = controls.FindDeep("SprintButton")?.Object;
        moves.ShootRopeButtons = Hidden("RopeButton");
        moves.FlyInputs = Hidden("FlyButton", "LandButton");
        // The hero must have a SuperKick among his children, or this line throws; a missing button
        // only leaves null.
        hero.GetInChildren<SuperKick>()!.SuperKickButton = Hidden("SuperKickButton").FirstOrDefault();

        hub.GetInMetroButton = Hidden("MetroButton").FirstOrDefault();
        hub.GetInVehicleButton = Hidden("GetInButton").FirstOrDefault();
        // Without such a button the whole subscription is skipped, and the icon below becomes null
        // too.
        hub.GetInVehicleButton?.Require<Button>().Clicked += hub.GetIntoVehicle;
        hub.m_EnterButtonIcon = hub.GetInVehicleButton?.Transform.FindDeep("Icon")?.Get<Picture>();
        hub.GetOutVehicleButtons = Hidden("GetOutButton");
        // Each match gets its own handler, so any of several exit buttons works.
        foreach (var button in hub.GetOutVehicleButtons)
            button.Require<Button>().Clicked += () => hub.GetOutFromVehicle();
    }
}
