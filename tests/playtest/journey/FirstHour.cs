/*
 * Plays a new player's first sitting from the consent screen to quitting, then a second start that
 * must find the same earnings. The first scenario is a chain of helpers, each starting where the
 * one before left the hero: the rope delivery ends high up, the pistol quest first comes down from
 * there, and the chase ends on foot. Before leaving, Quit writes the text from Earnings to the
 * note. The second scenario, ordered behind the first by After, builds that text again and
 * compares the two.
 */
using System.IO;
using Content.City;
using Content.Economy;
using Content.Scenes;

namespace Playtests.Journey;

/// <summary>A new player's first sitting and the start of the next, with nothing but keys and clicks.</summary>
static class FirstHour
{
    static readonly int Pistol = ItemIds.Weapon(WeaponNameList.Glock);

    /// <summary>Where the first sitting leaves a note of what was earned, for the second to compare with.</summary>
    static string Note => Path.Combine(App.DataFolder, "earned.txt");

    [Scenario("journey")]
    static void ANewPlayerWorksStealsIsKnockedOutAndQuits(Playtest game)
    {
        ReachTheMenu(game);
        StartANewGame(game);
        DeliverTheParcelByRope(game);
        BuyThePistol(game);
        game.Finish(game.Quest("BorrowedWheels"));
        game.Finish(game.Quest("ReturnToSender"));
        game.Expect("A Long Tail");
        StealACarAndBeChased(game);
        StandUpToThePoliceAndBeKnockedOut(game);
        Quit(game);
    }

    [Scenario("journey", After = nameof(ANewPlayerWorksStealsIsKnockedOutAndQuits))]
    static void AfterARestartEverythingEarnedIsStillThere(Playtest game)
    {
        game.Load(SceneList.First);
        game.AwaitScene("Menu");
        game.Click("Not now");
        game.Click("Play");
        game.AwaitScene("Game");
        game.Wait(1);
        game.Shot("next-sitting");
        Assert.False(GameplayUtils.OnPause);
        // The whole text must match, so one coin, round or point of difference fails. It is
        // compared before the hero does anything that could earn or spend.
        Assert.Equal(File.ReadAllText(Note), Earnings(game));

        game.RunTo(Places.PlazaNorth.Position);
        game.Face(Places.SpireDoor.Offset(ahead: -10, up: 20));
        // The rope and the wall climbing are not in the note, so using them here shows that they
        // were kept.
        game.Press(Key.Q);
        game.Until(() => game.HeroMoves.IsWallClimbing, seconds: 4);
    }

    static void ReachTheMenu(Playtest game)
    {
        game.Load(SceneList.First);
        game.Wait(0.5f);
        game.Shot("consent");
        game.Click("Accept");
        game.Until(() => game.Sees("100%"), seconds: 15);
        game.Shot("first-run-check");

        // The processor's score is measured on the real clock, so a busy machine may be asked whether to go on.
        game.Wait(0.3f);
        if (game.Shows("Play anyway"))
            game.Click("Play anyway");
        game.AwaitScene("Menu");
        game.Shot("news");
        game.Click("Skip");
        game.Click("Got it");
        game.Wait(0.4f);
        game.Shot("menu");
    }

    static void StartANewGame(Playtest game)
    {
        game.Click("New game");
        game.Click("Yes");
        game.AwaitScene("Game");
        game.Click("Claim");
        game.Wait(0.5f);
        game.Shot("first-view");
        game.Expect("Go to the amber mark");
        Assert.True(Mouse.Captured && !game.Shows("RateCard"), "Something stands between a new player and the city.");
        Assert.Equal(QualityManager.QualityLvl == QualityLvls.Low ? 10 : 15, game.Traffic.MaxCountVehicles);
    }

    static void DeliverTheParcelByRope(Playtest game)
    {
        var qwest = game.Quest("FirstDay");
        game.WorkOn(qwest, () => game.Sees("Buy the rope") && !game.IsInterrupted());
        game.OpenShopByTheGlow();
        game.BuyByTheGlow(ItemIds.Rope, "ActiveSlot0");
        game.BuyByTheGlow(ItemIds.WallClimb, "PassiveSlot0");
        game.LeaveShopByTheGlow();

        // For a target at (100, 30, 50) the hero runs to (140, 0, 50) and aims at (106, 27, 50):
        // on his side of the target and a little below it.
        var roof = qwest.GetQwestTarget()!.Position;
        game.RunTo(new Vector3(roof.X + 40, 0, roof.Z));
        game.Face(roof + new Vector3(6, -3, 0));
        game.Press(Key.Q);
        game.Wait(0.6f);
        game.Shot("on-the-rope");
        game.Until(() => game.HeroMoves.IsWallClimbing, seconds: 4);
        game.Hold(Key.W);
        game.Until(() => DialogManager.IsTalking, seconds: 10);
        game.Release(Key.W);
        game.Finish(qwest);
    }

    static void BuyThePistol(Playtest game)
    {
        var qwest = game.Quest("ToolsOfTheTrade");
        // The delivery left the hero high up. He walks towards the quest's start, with the view
        // turned again at each step, until his height is no more than 2.
        game.Hold(Key.W);
        game.While(() => game.HeroPosition.Y > 2, seconds: 30, () => game.LookAlong(qwest.StartPosition - game.HeroPosition));
        game.WorkOn(qwest, () => game.Sees("Buy the pistol") && !game.IsInterrupted());
        game.Shot("market");
        game.OpenShopByTheGlow();
        // Slot 2 counts from zero: its weapon is drawn with the key for 3, which Earnings presses.
        game.BuyByTheGlow(Pistol, "WeaponSlot2");
        game.LeaveShopByTheGlow();
        game.Finish(qwest);
    }

    static void StealACarAndBeChased(Playtest game)
    {
        bool IsChased() => game.Hub.inVehicle && Stage.FindAll<PoliceSiren>()
            .Exists(siren => siren.Working && game.IsNear(siren.Transform.Position, 40));

        // Each pass takes one action and then looks at the state anew. When the police hold
        // nothing against him the hero leaves the car, so that a later pass can steal another;
        // otherwise he drives about until a siren is close.
        game.While(() => !IsChased(), seconds: 400, () =>
        {
            if (game.IsInterrupted())
                game.SitOutInterruption();
            else if (!game.Hub.inVehicle)
                game.TryForACar(car => car.GetInChildren<TrafficDriver>() is not null);
            else if (game.PoliceStanding == 0)
                PullOver(game);
            else
                DriveAbout(game, () => IsChased() || game.PoliceStanding == 0 || game.IsInterrupted());
        });
        game.Shot("chase");
        PullOver(game);
    }

    static void DriveAbout(Playtest game, Func<bool> enough)
    {
        // The crossing is chosen on the other side of both axes, for a long drive: from X 30, Z
        // -80 it is Crossing(-2, 1).
        var farCorner = Places.Crossing(game.HeroPosition.X > 0 ? -2 : 1, game.HeroPosition.Z > 0 ? -2 : 1).Position;
        game.DriveTo(farCorner, () => enough() || game.IsNear(farCorner, 10));
    }

    static void PullOver(Playtest game)
    {
        game.Brake();
        game.GetOut();
        game.Wait(1.5f);
    }

    static void StandUpToThePoliceAndBeKnockedOut(Playtest game)
    {
        // One crime costs 2 points and lights one star. At -6 the hero still attacks; at -8 he
        // only waits for the police to knock him out.
        const float FourStars = -8;
        game.While(() => !game.Hero.Dead, seconds: 400, () =>
        {
            if (!game.IsInterrupted() && game.PoliceStanding > FourStars)
                game.Attack(person => person.Faction != Faction.Police);
            else
                game.SitOutInterruption();
        });

        // Read while the hero is dead, as the upper bound for later: waking up may cost money, but
        // must neither add any nor take the last of it.
        var money = PlayerInfoManager.Money;
        game.Expect("Knocked out", seconds: 10);
        game.Until(() => !game.IsInterrupted(), seconds: 10);
        game.Wait(1);
        game.Shot("awake-again");
        Assert.True(game.IsNear(Places.Hospital.Position, 2) || game.IsNear(Places.PoliceStation.Position, 2));
        Assert.Equal((game.Hero.Health.Max, 0), (game.Hero.Health.Current, game.PoliceStanding));
        Assert.InRange(PlayerInfoManager.Money, 1, money);
    }

    static void Quit(Playtest game)
    {
        File.WriteAllText(Note, Earnings(game));
        game.Press(Key.Escape);
        game.Click("Exit to menu");
        game.AwaitScene("Menu");
        game.Click("Exit");
        game.Click("Yes");
        Assert.True(App.QuitRequested);
    }

    /// <summary>Draws the pistol, since the display counts its rounds only then.</summary>
    static string Earnings(Playtest game)
    {
        game.Press(Key.Digit3);
        game.Wait(0.3f);
        Assert.True(PlayerInfoManager.Level > 1);
        // A display of "12 / 36" gives 48, as int.Parse accepts the blanks that the split leaves.
        // Single fails unless exactly one visible text has the slash.
        var rounds = game.VisibleTexts.Single(text => text.Contains(" / ")).Split('/').Sum(int.Parse);
        // Quests are sorted by name, so the order in which they are listed cannot make the two
        // sittings differ.
        return $"""
            ${PlayerInfoManager.Money}, {PlayerInfoManager.Gems} gems, {rounds} rounds
            level {PlayerInfoManager.Level}, {PlayerInfoManager.Experience} experience, {PlayerInfoManager.UpgradePoints} points
            {ShopManager.Instance.GetBIValue(ItemIds.HealthKit)} kits, {FactionsManager.Instance.GetPlayerRelations(Faction.Rednecks)}
            {string.Join(", ", game.Quests.AvailableQwests.Select(open => open.Name).Order())}
            """;
    }
}
