/*
 * Covers the way between main menu and city, and the pastimes that lead into menus, quests, boss
 * fights, the metro, the club and the casino. They put the hero a few steps short of a door or
 * marker and walk him in with W, so that it is entered as a player would enter it. What should
 * then appear is only hoped for, since a mishap may come first. EnterCity is also what
 * ReturnToPlay falls back on whenever the city is not the active scene.
 */
using Content.Casino;
using Content.City;
using Content.Quests.Story;

namespace Playtests.Soak;

// Pastimes that lead to a place or a screen.
sealed partial class RandomPlayer
{
    /// <summary>Clicks from the main menu into the city, now and then as a new game.</summary>
    public void EnterCity()
    {
        game.AwaitScene(nameof(Constants.Scenes.Menu));
        for (int presses = 0; presses < 30 && !game.CanClick("Play"); presses++)
            game.Press(Key.Escape, seconds: 0.5f);

        bool anew = dice.Chance(0.2f);
        // The story is written before the click on Play, so that the city loads with it.
        if (!anew)
            SkipAheadInStory();
        game.Click(anew ? "New game" : "Play");
        if (anew)
            game.Click("Yes");
        // Each round waits up to 2 s and then presses Escape, which allows about a minute for
        // whatever comes before the city.
        for (int presses = 0; presses < 30 && !Hope(() => InCity, seconds: 2); presses++)
            game.Press(Key.Escape);
        Assert.True(InCity, "The city does not load.");
        // The random wait lets the next pastime start at different moments after loading.
        game.Wait(dice.Range(0.1f, 4));
    }

    /// <summary>Random play seldom finishes a quest, and would never see the later ones.</summary>
    void SkipAheadInStory()
    {
        var done = new Dictionary<string, bool>();
        var upcoming = dice.Pick(QwestMaker.Build(Storyline.Roots()).ToList());
        // Marks the ancestors of the chosen quest but not the quest itself. In a chain A, B, C,
        // choosing C marks B and A, so C is next; choosing A gives an empty record. The record is
        // replaced as a whole.
        for (var quest = upcoming.ParentQwest; quest is not null; quest = quest.ParentQwest)
            done[quest.Name] = true;
        QwestProfile.QwestStatus = done;
    }

    void VisitMainMenu()
    {
        OpenPauseMenu();
        game.Click("Exit to menu");
        for (int presses = 0; presses < 30 && !Hope(() => !InCity, seconds: 2); presses++)
            game.Press(Key.Escape);
        game.AwaitScene(nameof(Constants.Scenes.Menu));
        // Up to 29 random inputs, which stop once the game asks about exiting or the city is back.
        // If the hero is left in the menu, ReturnToPlay takes him back.
        for (int clicks = dice.Range(0, 30); clicks > 0 && !InCity && !game.Shows("EXIT GAME"); clicks--)
            Fumble();
    }

    void OpenPauseMenu()
    {
        for (int tries = 0; !game.CanClick("Exit to menu"); tries++)
        {
            Assert.True(tries < 10, "The pause menu does not open.");
            // Each try starts from play, because Escape pressed in another window would close that
            // one instead of opening this menu.
            ReturnToPlay();
            game.Press(Key.Escape);
            game.Wait(0.4f);
        }
    }

    void BrowseMenus() => Browse(dice.Pick("Map", "Quests", "Upgrades", "Achievements", "Daily bonus", "Settings", "Credits"));

    void Shop() => Browse("Shop");

    void Browse(string page)
    {
        // A gift of 0 is among the choices, so that pages are also seen by a player who can afford
        // little.
        PlayerInfoManager.Money += dice.Pick(0, 2000, 50_000);
        PlayerInfoManager.Gems += dice.Pick(0, 20, 500);
        OpenPauseMenu();
        game.Click(page);
        KeepUp(5, 25, Fumble);
    }

    /// <summary>Walks into a quest or carries on with one, from target to target.</summary>
    void TakeQuest()
    {
        var quests = game.Quests;
        // With a quest already active, a new one is begun only half of the time.
        if (quests.AvailableQwests.Count > 0 && (quests.ActiveQwests.Count == 0 || dice.Chance(0.5f)))
            WalkInto(dice.Pick(quests.AvailableQwests).StartPosition);

        for (int legs = dice.Range(1, 5); legs > 0; legs--)
        {
            ReturnToPlay();
            // Quests is read afresh on every leg, since ReturnToPlay may have loaded the city
            // anew.
            if (game.Quests.MarkedTarget?.Position is { } target)
                WalkInto(target);
            if (dice.Chance(0.4f))
                Arm();
            // The step is chosen once per leg. KeepUp looks at the clock only between steps, so
            // GetInAndGo, which has a KeepUp of its own, can run well past the 12 s.
            KeepUp(1, 12, dice.Chance(0.3f) && game.Shows("GetInButton") ? GetInAndGo : Attack);
        }
    }

    void WalkInto(Vector3 point)
    {
        // Starts 4 short of the point on Z and walks at heading 0: for Z 50 he sets out from 46.
        // With no ground within 3 of that he is put on the point itself.
        var start = point + new Vector3(0, 0.1f, -4);
        GoTo(NavQueries.Nearest(start, 3, out var ground) ? ground.Position : point, heading: 0);
        game.Press(Key.W, seconds: 1.5f);
        RiskMishap(withinSeconds: 1);
    }

    void FightBoss()
    {
        Arm();
        // The arenas set the range, so only as many of the first mission configs are drawn as
        // there are arenas.
        WalkInto(game.Quests.MissionManager.m_MissionsConfigs[dice.Range(0, Places.BossArenas.Length)].StartPosition.Position);
        if (Hope(() => game.CanClick("Fight"), seconds: 1))
            game.Click("Fight");
        RiskMishap(withinSeconds: 4);
        KeepUp(15, 50, Attack);
    }

    void RideMetro()
    {
        BeHimself();
        GoTo(dice.Pick(Places.MetroStations).Offset(ahead: -3), heading: 0);
        game.Press(Key.W, seconds: 1);
        game.Press(dice.Pick(Key.F, Key.W), seconds: 2);
        RiskMishap(withinSeconds: 3);
        if (!Hope(() => game.Shows("MetroPanel"), seconds: 6))
            return;

        game.Wait(0.4f);
        var station = game.OnFullMap(dice.Pick(Places.MetroStations).Position);
        // A captured mouse means that the map has closed, so the clicks end early.
        for (int clicks = dice.Range(0, 4); clicks > 0 && !Mouse.Captured; clicks--)
            game.ClickAt(station);
        RiskMishap(withinSeconds: 3);
        KeepUp(1, 8, () => Mash(trigger: 0.2f, AnyKey));
    }

    void VisitClub()
    {
        BeHimself();
        GoTo(Places.Club);
        // W stays down through the fade. The first Mash reports it anew, and otherwise LetGo
        // releases it.
        game.Hold(Key.W);
        Hope(() => game.Shows("LocationFade"), seconds: 3);
        RiskMishap(withinSeconds: 1.5f);
        KeepUp(8, 25, dice.Chance(0.5f) ? Attack : () => Mash(trigger: 0, Key.Space, Key.Q, Key.V));
    }

    void Gamble()
    {
        PlayerInfoManager.Money += dice.Pick(0, 100, 5000);
        var stand = dice.Pick(CasinoContent.Stands);
        GoTo(stand.Offset(ahead: -2), stand.Heading);
        game.Press(Key.W, seconds: 0.6f);
        if (Hope(() => game.Shows("CasinoButton"), seconds: 1))
            game.Press(Key.F);
        KeepUp(8, 25, () =>
        {
            // A captured mouse means that no table is open, so F tries to sit down again.
            if (Mouse.Captured)
                game.Press(Key.F);
            Fumble();
        });
    }
}
