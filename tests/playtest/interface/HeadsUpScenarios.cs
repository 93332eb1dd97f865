/*
 * Plays short scenes in the city or on open ground and checks the displays that answer them: hit
 * edges, pickup log, health bar, tooltip, danger overlay and black screen. A scenario sets up the
 * hero and his belongings, causes an event through a key press or a direct call, and then reads
 * widgets by name. Many checks are of timing, for which Until gives back the seconds that it
 * waited. Where one event follows another, the first display must have cleared before the second
 * is judged.
 */
using Content.City;
using Content.Economy;
using Content.Npc;
using Playtests.Weapons;

namespace Playtests.Interface;

/// <summary>The read-outs round the edges of the screen follow what happens in play.</summary>
static class HeadsUpScenarios
{
    [Scenario("interface")]
    static void DisplayFitsEveryWindowShape(Playtest game)
    {
        game.StartInCity();
        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (1_500_000, 240);
        LevelManager.Instance.AddExperience(1400, false);
        ShopManager.Instance.Give(ItemsManager.Instance.GetItem(ItemIds.BodyArmor)!);
        game.Press(Key.B);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Experience, "1400");
        // The display is filled once and then resized while it is live, so it has to lay itself
        // out anew for shapes from 1.33 to 2.37 times as wide as high.
        foreach (var (shape, width, height) in new[] { ("16x9", 1280, 720), ("4x3", 1280, 960), ("21x9", 2560, 1080) })
        {
            Screen.Resize(width, height);
            game.Inspect("hud-" + shape);
        }
    }

    [Scenario("interface")]
    static void AShotFromOutOfViewLightsTheEdgeItCameFrom(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        // The large store of health keeps him alive through the two hits of 20.
        game.Hero.Health.Setup(5000, 5000);
        var gunman = game.Stand(NpcTemplates.Yakuza, Places.OpenGround.Offset(ahead: -12));
        var edges = Enumerable.Range(0, 4).Select(i => game.Widget($"HitFrom{i}").Object.Get<Picture>()!).ToArray();
        // Gives the first edge that is clearly lit, or -1 when none is. In this scenario edge 1 is
        // the right and edge 2 the back.
        int Lit() => Array.FindIndex(edges, edge => edge.FadeAlpha > 0.3f);

        // Fighters hold their fire until they are in view, so the shot from behind is one that a mounted gun or a boss
        // can still fire: dealt straight to the hero, from where the gunman stands.
        void ShotFromTheGunman()
        {
            var way = game.HeroPosition - gunman.Transform.Position;
            game.Hero.OnHit(DamageType.Bullet, gunman.StatusNpc, 20, game.HeroPosition + Vector3.Up, way.Normalized);
            game.Frames(2);
        }

        game.LookAlong(Places.OpenGround.Forward);
        ShotFromTheGunman();
        Assert.Equal(2, Lit());
        game.Shot("hit-from-behind");
        // The first flash must fade before the second shot, or its light could be taken for the
        // new one.
        game.Until(() => edges.All(edge => edge.FadeAlpha < 0.05f), seconds: 2);

        // Turned to his right, he has the gunman, who was behind him, on his right.
        for (int frame = 0; frame < 30; frame++)
            game.LookAlong(Places.OpenGround.Rotation * Vector3.Right);
        ShotFromTheGunman();
        Assert.Equal(1, Lit());
    }

    [Scenario("interface")]
    static void PickupsAreLoggedOneAfterAnother(Playtest game)
    {
        game.StartInCity();
        var log = InGameLogManager.Instance.InGameLogPanel;
        // Looks the labels up afresh at each call, since lines come and go during the scenario.
        List<Label> Lines() => log.GetAllInChildren<Label>();
        for (int i = 0; i < 5; i++)
            PickUpManager.Instance.GenerateMoneyOnPoint(game.HeroPosition + game.Hero.Transform.Forward * (2 + 0.3f * i));
        // The five piles lie from 2 to 3.2 ahead of him, so a second's walk forward takes him
        // through them in turn.
        game.Press(Key.W, seconds: 1);

        // There are five pickups, but the log holds three lines at a time and the rest must wait
        // their turn.
        game.Until(() => Lines().Count == 3, seconds: 3);
        game.Wait(0.3f);
        game.Shot("log");
        Assert.All(Lines(), line => Assert.Equal((true, new Color(0.8f, 1, 0.8f)), (line.Text.EndsWith(" money"), line.Color)));
        float[] heights = [.. Lines().Select(line => line.Rect.ScreenPosition.Y).Order()];
        // Heights are sorted first, so the gaps of more than 24 show that no two lines overlap,
        // whatever order they are listed in.
        Assert.True(heights[1] - heights[0] > 24 && heights[2] - heights[1] > 24);

        game.Press(Key.Tab);
        // ToList fixes the labels and places now. Tab pauses the game, so after 4 s the very same
        // labels must stand in the same places.
        var frozen = Lines().Select(line => (line, line.Rect.ScreenPosition)).ToList();
        game.Wait(4);
        Assert.Equal(frozen, Lines().Select(line => (line, line.Rect.ScreenPosition)));
        game.Press(Key.Tab);
        // Once play goes on the log keeps moving, never with more than three lines, and then
        // empties.
        game.Throughout(() => Lines().Count is > 0 and <= 3, seconds: 3);
        game.Until(() => Lines().Count == 0, seconds: 3);
    }

    [Scenario("interface")]
    static void DamageShowsOnTheBarsAndAHealthKitMendsIt(Playtest game)
    {
        game.StartInCity();
        var (health, bar) = (game.Hero.Health, game.Widget("HealthBar").Require<StatBar>());
        var kit = ItemsManager.Instance.GetItem(ItemIds.HealthKit)!;
        // He is given exactly one kit, so that the first H uses it up and the second finds none.
        ShopManager.Instance.SetBIValue(kit.ID, 1, kit.ShopVariables.gemPrice);
        PlayerEquipmentItemDisplay.CallEvent(kit, 1);
        var walker = game.Stand(NpcTemplates.Civilians[0], Places.Start.Offset(right: 1.5f, ahead: 3))
            .GetInChildren<HitEntity>()!;
        game.Wait(0.2f);

        game.Hero.OnHit(DamageType.Instant, null, health.Max / 2, game.HeroPosition, Vector3.Zero);
        walker.OnHit(DamageType.Instant, null, walker.Health.Max * 0.6f, walker.Transform.Position, Vector3.Zero);
        game.Frames(3);
        Assert.Equal(0.5f, bar.Slider!.Value, tolerance: 0.02);
        Assert.True(bar.BlinkingAnimator!.IsBlinking);
        // The walker lost 0.6 of his health, so the label over him reads 40 out of 100.
        Assert.Contains(Stage.FindAll<TextVisual>(), text => text.Text == "40/100");
        game.Shot("damage");

        game.Press(Key.H);
        Assert.Equal((health.Max, "0"), (health.Current, game.TextOf("HealthKitButtonCount")));
        game.Press(Key.H);
        // With no kit left, H opens the shop at that very item and pauses the game.
        Assert.True(ShopManager.IsOpen && GameplayUtils.OnPause);
        Assert.Same(kit, ShopManager.Instance.CurrentSelectedItem!.GameItem);
        game.Press(Key.Escape);
        Assert.False(GameplayUtils.OnPause);
    }

    [Scenario("interface")]
    static void AnEmptyGunOffersItsAmmunitionAndTooltipsFaceTheMiddle(Playtest game)
    {
        var range = new FiringRange(game);
        var gun = range.Arm<RangedWeapon>(WeaponNameList.Glock, reserve: 2);
        // Three seconds on the trigger empty the gun, reserve and all, which brings up the offer
        // of ammunition clicked below.
        game.Press(MouseButton.Left, seconds: 3);
        game.Press(Key.LeftAlt);

        var kit = game.Widget("HealthKitButton");
        UIDescriptor.Instance.ShowInfo(kit, "Restores all of your health.", 1);
        game.Wait(0.3f);
        game.Shot("tooltip");
        Assert.True(Vector2.GreaterThanAll(game.Widget("Tooltip").ScreenBounds.Min, kit.ScreenBounds.Centre));
        // The tooltip was asked for with a time of 1 s. It is seen after 0.3 s and must be gone
        // within 0.8 s more.
        game.Until(() => !game.Shows("Tooltip"), seconds: 0.8f);

        game.Click("Buy ammo");
        // The shop must open at ammunition of the type that this gun takes.
        Assert.Equal(gun.AmmoType, ((GameItemAmmo)ShopManager.Instance.CurrentSelectedItem!.GameItem).AmmoType);
    }

    [Scenario("interface")]
    static void FlyingTooHighPulsesRed(Playtest game)
    {
        game.StartInCity();
        var flight = Stage.Find<GameItemFly>()!;
        ShopManager.Instance.Give(flight);
        StuffManager.Instance.EquipAbility(flight, 0);
        game.PlaceHero(Places.OpenGround);
        game.Press(Key.V);
        game.Until(() => game.Hero.IsFlying, seconds: 2);
        game.Wait(1.2f);
        // Lifts him 20 above the permitted height at once, instead of waiting for him to climb
        // there.
        game.Hero.Transform.Position += Vector3.Up * (game.HeroMoves.MaxHigh + 20);
        game.Until(() => game.Shows("Danger"), seconds: 1);
        game.Shot("danger");

        var (danger, overlay) = (DangerIndicator.Instance, game.Widget("Danger").Require<Picture>());
        // The overlay swings between the two alphas, and each way must take about a second.
        Assert.InRange(game.Until(() => overlay.FadeAlpha <= danger.MinAlpha, seconds: 2), 0.9f, 1.1f);
        Assert.InRange(game.Until(() => overlay.FadeAlpha >= danger.MaxAlpha, seconds: 2), 0.9f, 1.1f);

        // The height wears him down, and flying up into it was his own doing.
        Assert.InRange(game.Hero.Health.Current, 1, game.Hero.Health.Max - 1);
        Assert.Same(game.Hero, game.Hero.LastHitOwner);
        // Coming down by 40 undoes the 20 and leaves a margin for what he has climbed since.
        game.Hero.Transform.Position -= Vector3.Up * 40;
        game.Until(() => !game.Shows("Danger"), seconds: 0.2f);
    }

    [Scenario("interface")]
    static void TeleportingToAPropertyIsCoveredInBlack(Playtest game)
    {
        game.StartInCity();
        PlayerInfoManager.Money = 10_000;
        game.Press(Key.M);
        game.ClickProperty(ItemIds.FirstProperty);
        game.Click("BuyProperty");
        game.Click("Teleport");

        var black = game.Widget("BlackScreen").Require<Picture>();
        Assert.Equal(2, game.Until(() => black.Color.A < 1, seconds: 3), tolerance: 0.1);
        // The first wait was in seconds; this one is divided by the step, so the fade is measured
        // in frames, with a frame and a half to spare.
        Assert.Equal(167, game.Until(() => !black.Object.Active, seconds: 4) / Time.Step, tolerance: 1.5);
    }
}
