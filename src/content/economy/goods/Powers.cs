/*
 * Stocks the abilities and the forms that the hero can change into. Abilities are sold first and
 * some are kept in variables, because they need links that do not exist yet: wall climbing to its
 * gloves, and the rope, kick and flight powers to their buttons on the screen. The buttons are
 * looked up in a callback after the scene is built. Forms are sold with a statue, a posed copy of
 * the character's skins, for the icon and the preview.
 */
using Content.Characters.Hero;
using Content.Characters.Humans;
using Content.Interface;
using static Content.Economy.Goods.Shelf;

namespace Content.Economy.Goods;

/// <summary>The super powers, and the power-ups that turn the hero into somebody else.</summary>
static class Powers
{
    static readonly Color ActiveColor = Theme.Amber;
    static readonly Color PassiveColor = Theme.Gems;

    /// <summary>
    /// The first quest advances the money and leads through both purchases, which go straight on to the choice of a slot.
    /// </summary>
    static ShopVariables FirstDayKit => Money(50) with { InstantEquip = true };

    public static void Stock(SceneObject registry, Scene scene)
    {
        var powers = Tab(registry, "Powers", Icons.Bolt, ItemsTypes.Ability);
        // IsActive is set in the initialiser, before the sale, because Sell reads it to choose the
        // badge's colour.
        var rope = Sell(powers, ItemIds.Rope, new GameItemRope { IsActive = true }, FirstDayKit, Icons.Rope,
            PreviewAnimType.ShootRope,
            "Rope", "Swing between towers, or pull things to you.");
        var climbing = Sell(powers, ItemIds.WallClimb, new GameItemWallClimb(), FirstDayKit, Icons.Hand,
            PreviewAnimType.ClimbWalls,
            "Wall climbing", "Gloves that hold on to any wall.");
        var kick = Sell(powers, ItemIds.SuperKick, new GameItemSuperKick { IsActive = true }, Money(300), Icons.Kick,
            PreviewAnimType.SuperKick,
            "Super kick", "Sends people and cars flying.");
        Sell(powers, ItemIds.SuperLanding, new GameItemSuperLanding(), Money(400), Icons.ArrowDown, PreviewAnimType.SuperLanding,
            "Super landing", "Land unhurt from any height.");
        var flight = Sell(powers, ItemIds.Flight, new GameItemFly { IsActive = true }, Money(1000), Icons.Fly,
            PreviewAnimType.IronFly,
            "Flight", "The shortest way across town.");
        Sell(powers, 606, new GameItemSuperLanding { SuperLandingExplosion = true }, Money(5000, level: 4), Icons.Burst,
            PreviewAnimType.SuperLanding,
            "Shock wave", "A super landing throws back all that is near.");
        // A second item of the rope's type, with its own button, which the callback below assigns.
        var skyHook = Sell(powers, 607, new GameItemRope { UseInFly = true }, Money(3000, level: 3), Icons.Swap,
            PreviewAnimType.IronFly,
            "Sky hook", "Use the rope while you fly.");
        Sell(powers, 608, new GameItemFly { CollisionInvulnerInFly = true }, Gems(60), Icons.Shield, PreviewAnimType.IronFly,
            "Iron wings", "Crashes no longer knock you out of the air.");
        Sell(powers, 609, new GameItemFly { ExplosionInvulnerInFly = true }, Gems(90, level: 5), Icons.Fire,
            PreviewAnimType.IronFly,
            "Storm rider", "Blasts no longer knock you out of the air.");

        AddGloves(registry, climbing);
        StockForms(Tab(registry, "Power-ups", Icons.Robot, ItemsTypes.PowerUp));
        // Waits until the controls have been built. The two rope buttons share a name and are told
        // apart only by their order in the hierarchy, so swapping the panels would swap the
        // powers' buttons. With fewer than two, the index throws.
        scene.AfterBuild(() =>
        {
            var controls = GameCanvas.Of(scene).Controls.Transform;

            // One on the panel for walking, and one on the panel for flying.
            var ropeButtons = controls.Branch().Where(part => part.Name == "RopeButton").ToList();
            (rope.ShotRopeButton, skyHook.ShotRopeButton) = (ropeButtons[0].Object, ropeButtons[1].Object);
            // Unlike the rope buttons, a missing kick or flight button leaves the link null and
            // throws nothing here.
            kick.KickButton = controls.FindDeep("SuperKickButton")?.Object;
            flight.FlyButton = controls.FindDeep("FlyButton")?.Object;
        });
    }

    static T Sell<T>(Shelf shelf, int id, T power, ShopVariables terms, Sprite emblem, PreviewAnimType pose, string name,
        string description)
        where T : GameItemAbility
    {
        var color = power.IsActive ? ActiveColor : PassiveColor;
        // The filled disc and the ring both reach about 62 from the centre, as the stroke of 4
        // lies around a radius of 60. The emblem is centred too: 28 + 72 + 28 = 128.
        var icon = Painter.Sprite(128, 128, badge => badge
            .Circle(new(64), 62, Color.Lerp(Theme.Solid, color, 0.15f))
            .Circle(new(64), 60, color, stroke: 4)
            .Icon(emblem, new(28, 28, 72, 72), color));
        return shelf.Add(id, name, description, terms, icon, power, new()
        {
            CameraPosition = PreviewCameraPositions.CounterHigh,
            DummyPosition = PreviewDummyPositions.Garage,
            PreviewAnimation = pose,
        });
    }

    static void AddGloves(SceneObject registry, GameItemAbility climbing)
    {
        // Only the hands are replaced, in the colour of the passive badges. The gloves go on a
        // hidden shelf, and the links run both ways, so each item can find the other. Climbing
        // must therefore have been sold already.
        var gloves = Wardrobe.Garment(Outfits.Courier with { Gloves = PassiveColor }, BodySection.Hands);
        Hidden(registry, "Gear", ItemsTypes.Clothes).Add(431, "Climbing gloves", "", Money(0), Icons.Hand, gloves);
        (climbing.RelatedSkins, gloves.RelatedAbilitys) = ([gloves], [climbing]);
    }

    /// <summary>The equip button shows only once an item can no longer be bought, so both have a limit.</summary>
    static void StockForms(Shelf shelf)
    {
        Sell(ItemIds.HeavyForm, "Bruiser", "Become an armoured heavyweight who cracks the pavement.",
            Money(2000) with { MaxAmount = 3 },
            Heroes.Heavy, new(1, 2.3f, 1), PreviewCameraPositions.CounterHigh);
        Sell(ItemIds.RobotForm, "Road Titan", "Become a giant robot that folds into a car.", Gems(150),
            Heroes.Robot, new(2, 3.8f, 2), PreviewCameraPositions.GarageRobot);

        void Sell(int id, string name, string description, ShopVariables terms, Template form, Vector3 size,
            PreviewCameraPositions camera)
        {
            // One statue serves both the icon and the preview, while the item keeps the real form
            // as the player's new prefab.
            var statue = StatueOf(form);
            shelf.Add(id, name, description, terms, IconBaker.Bake(statue, IconView.Front),
                new GameItemPlayerChanger { NewPlayerPrefab = form, ModelSizeVector = size },
                new()
                {
                    PreviewModel = statue, CameraPosition = camera, DummyPosition = PreviewDummyPositions.None,
                    ItemPosition = PreviewItemPositions.Garage
                });
        }
    }

    /// <summary>A character's looks without its rules, standing ready.</summary>
    static Template StatueOf(Template character) => new($"{character.Name}Statue", root =>
    {
        // At least one skin is needed, because the first one gives the scale for the whole statue.
        var skins = character.Sample.GetAllInChildren<SkinnedVisual>();
        var rig = new HumanRig(root.AddChild("Model"));
        // The world scale includes what the character's parents add, which the new rig does not
        // have. Without it, a scaled-up form would stand there at the rig's plain size.
        rig.Model.Transform.LocalScale = skins[0].Transform.WorldScale;
        // Skins that are switched off stay out, since a copy would show them.
        foreach (var skin in skins.Where(skin => skin.Enabled))
            People.AddSkin(rig, skin.Name, skin.Mesh);
        HumanClips.Standing.Arms(8, 18, 30).ApplyTo(rig.Metarig);
    });
}
