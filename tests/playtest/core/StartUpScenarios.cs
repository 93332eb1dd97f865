/*
 * Follows the way from the first start through the performance check and the menu into the city,
 * and from there to a new game. The first two scenarios share saved data: the second runs after
 * the first, skips the check and finds the session count raised from 1 to 2. Two others change the
 * check's own fields as its scene loads, to force a result or show its overlay. The last fills a
 * save with progress and settings and sees which of them outlive a new game.
 */
using Content.Core.Music;
using Content.Economy;
using Content.Scenes;

namespace Playtests.Core;

/// <summary>From the first start to the city, and back to a new game.</summary>
static class StartUpScenarios
{
    static SoundSource Music => BackgroundMusic.instance.GetAudioSource();

    [Scenario("core")]
    static void TheFirstStartLeadsThroughTheCheckToAMenuWithMusic(Playtest game)
    {
        // Stored up front, because nothing is clicked here before the check's scene is expected.
        Store.SetInt(PrivacyPolicyManager.AcceptedKey, 1);
        game.Load(SceneList.First);
        game.Until(() => Stage.ActiveScene.Name == "PerformanceDetecting", seconds: 5);
        game.Until(() => game.Sees("40%"), seconds: 4);
        Assert.False(Music.IsPlaying);
        game.Shot("first-run-check");
        game.CheckTextsFit();
        game.Until(() => game.Sees("100%"), seconds: 5);

        // The processor's score is measured on the real clock, so a busy machine may be asked whether to go on.
        game.Wait(0.3f);
        if (game.Shows("Play anyway"))
            game.Click("Play anyway");
        game.AwaitScene("Menu");
        Assert.True(Music.IsPlaying);
        Assert.Contains(Music.Clip, MenuMusic.Tracks);
        Assert.Equal(1, Store.GetInt(Constants.Session));

        var first = Music.Clip!;
        // Waits out the whole track; a different clip must then be playing, so one that merely
        // repeats fails.
        game.Wait(first.Length);
        Assert.True(Music.IsPlaying && Music.Clip != first);
    }

    [Scenario("core", After = nameof(TheFirstStartLeadsThroughTheCheckToAMenuWithMusic))]
    static void TheNextStartSkipsTheCheck(Playtest game)
    {
        game.Load(SceneList.First);
        game.AwaitScene("Menu");
        // Holds for two seconds, so a menu that is left again for the check would be noticed.
        game.Throughout(() => Stage.ActiveScene.Name == "Menu" && Music.IsPlaying, seconds: 2);
        Assert.Equal(2, Store.GetInt(Constants.Session));
    }

    [Scenario("core")]
    static void AMachineWithTooLittleMemoryMayPlayAnyway(Playtest game)
    {
        // No machine has this much memory, so the check fails on any of them. Scenes without the
        // component are passed over by the null-conditional assignment.
        Stage.SceneLoaded += scene => scene.Find<PerformanceDetecting>()?.MinRam = float.MaxValue;
        game.Load("PerformanceDetecting");
        game.Inspect("weak-machine");
        // The check doesn't count as done while the question is still open.
        Assert.False(PerformanceDetecting.IsDone);

        game.Click("Play anyway");
        game.AwaitScene("Menu");
        Assert.Equal(QualityLvls.Low, QualityManager.QualityLvl);
    }

    [Scenario("core")]
    static void TheChecksDebugOverlayFollowsTheScores(Playtest game)
    {
        Stage.SceneLoaded += scene => scene.Find<PerformanceDetecting>()?.IsDebug = true;
        game.Load("PerformanceDetecting");
        game.Wait(1);
        // The overlay is a list of texts, so this looks for one that matches in full, not for a
        // part of a longer one.
        Assert.Contains("Test ended: 0", Overlay());

        // Playtests run at 50 frames a second, and 58 would score 100.
        game.Until(() => Overlay().Contains("Test ended: 1"), seconds: 3);
        game.Shot("first-run-overlay");
        // 50 frames out of 58 is 0.862, hence a result that starts with 86.
        Assert.Contains(Overlay(), line => line.StartsWith("Result: 86.", StringComparison.Ordinal));
        Assert.Contains($"RAM: {App.MemoryMegabytes}", Overlay());

        // Reads the texts afresh on each call, which the wait above needs to see the scores
        // change.
        static List<string> Overlay() => [.. Gui.Texts.Select(text => text.Text)];
    }

    [Scenario("core")]
    static void PlayShowsTheLoadingPanelAndThenTheCity(Playtest game)
    {
        game.StartInMenu();
        game.Click("Play");
        var bar = game.Widget("LoadingBar").Require<Slider>();
        // The bar first has to rest at 0.1, and then pass 0.5 within half a second.
        game.Throughout(() => bar.Value == 0.1f, seconds: 0.4f);
        game.Shot("loading");
        game.Until(() => bar.Value > 0.5f, seconds: 0.5f);

        game.AwaitScene("Game");
        Assert.True(game.Hero.IsRunning);
        // The hero arrives on foot, and the menu's music must not follow into the city.
        Assert.False(Music.IsPlaying);
    }

    [Scenario("core")]
    static void ANewGameClearsProgressAndKeepsSettings(Playtest game)
    {
        game.StartInMenu();
        game.StartInCity();
        var pistol = ItemsManager.Instance.GetItem(ItemIds.Weapon(WeaponNameList.Glock))!;
        ShopManager.Instance.Give(pistol);
        ShopManager.Instance.Give(ItemsManager.Instance.GetItem(ItemIds.FirstProperty)!);
        StatsManager.SaveStat(StatsList.Health, 3);
        (PlayerInfoManager.Money, PlayerInfoManager.Gems) = (700, 40);
        // Leaves 10 of the 40 gems. The new game is expected to show 40 again, so spent gems come
        // back, while the 700 money goes to 0.
        PlayerInfoManager.Gems -= 30;
        // One finished quest, so that the check for no finished quests has something to be
        // cleared.
        QwestProfile.QwestStatus = new() { [game.Quests.AllQwests[0].Name] = true };
        SoundManager.instance.SetMusicValue(0.3f);
        // The settings that must survive are given values here which the last checks compare:
        // music at 0.3, Ultra quality and English.
        QualityManager.QualityLevel = QualityManager.UltraQualityLevelIndex;
        LocalizationManager.Instance.ChangeLanguage(LanguageType.En);

        game.Press(Key.Escape);
        game.Click("Exit to menu");
        game.AwaitScene("Menu");
        game.Click("New game");
        game.Click("Yes");
        game.AwaitScene("Game");

        Assert.Equal((0, 40), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
        Assert.False(ShopManager.Instance.BoughtAlredy(pistol.ID) || StuffManager.AlredyEquiped(pistol));
        // Ownership is checked both through the shop and by the property's own key in the save.
        Assert.False(ShopManager.Instance.BoughtAlredy(ItemIds.FirstProperty) || BaseProfile.HasKey("Crumb & Anchor"));
        Assert.Equal(0, StatsManager.GetStat(StatsList.Health));
        Assert.DoesNotContain(true, QwestProfile.QwestStatus.Values);
        Assert.Equal((0.3f, LanguageType.En, QualityLvls.Ultra),
            (BaseProfile.MusicVolume, LocalizationManager.SavedChoice, QualityManager.QualityLvl));
        Assert.True(PointSoundManager.Instance.currentVolume > 0, "Leaving a paused game must not leave the next one silent");
    }
}
