/*
 * Works the settings screen by clicks and slides, then reads the result from the widgets, the
 * music source, the graphics state and the camera. The restart scenario runs after the first one
 * and expects the volumes and language that one left saved, so their numbers change together. The
 * quality scenario stands alone and moves between play and settings, with OpenSettings as the way
 * in.
 */
using Content.City;

namespace Playtests.Core;

/// <summary>Language, volumes and quality, set on the settings screen.</summary>
static class SettingsScenarios
{
    [Scenario("core")]
    static void RussianAndTheVolumesAreChosenInTheMenu(Playtest game)
    {
        game.StartInMenu();
        game.Click("Settings");
        game.Click("SoundTab");
        game.Slide("SoundVolume", 0.8f);
        game.Click("SoundSwitch");
        Assert.Equal(0, game.Widget("SoundVolume").Require<Slider>().Value);
        game.Click("SoundSwitch");
        // Switching back on gives 0.5, not the 0.8 set by the slider before the sound was switched
        // off.
        Assert.Equal(0.5f, game.Widget("SoundVolume").Require<Slider>().Value);

        game.Click("MusicSwitch");
        game.Slide("MusicVolume", 0.2f);
        Assert.True(game.Widget("MusicSwitch").Require<Toggle>().IsOn);
        // The source plays at half the slider's value here: 0.2 on the slider, about 0.1 on the
        // source.
        Assert.Equal(0.1f, BackgroundMusic.instance.GetAudioSource().Volume, 0.02f);
        game.Shot("settings-sound");

        game.Click("GameTab");
        game.Wait(0.3f);
        game.Shot("settings-english");
        game.Click("LanguageList");
        game.Click("РУССКИЙ");
        Assert.Equal(2, game.Widget("LanguageList").Require<Dropdown>().Value);
        // One Latin letter in a visible text fails this, while digits and punctuation pass.
        Assert.DoesNotContain(game.VisibleTexts, text => text.Any(char.IsAsciiLetter));
        game.Shot("settings-russian");
    }

    [Scenario("core", After = nameof(RussianAndTheVolumesAreChosenInTheMenu))]
    static void TheyStillHoldAfterARestart(Playtest game)
    {
        game.StartInMenu();
        // The Russian label proves the saved language; the clicks still go by English names.
        game.Expect("Настройки");
        game.Click("Not now");
        game.Click("Settings");
        game.Click("SoundTab");
        Assert.Equal(0.5f, game.Widget("SoundVolume").Require<Slider>().Value);
        Assert.Equal(0.2f, game.Widget("MusicVolume").Require<Slider>().Value, 0.04f);
    }

    [Scenario("core")]
    static void QualityChangesBehindThePanelAndTheSliderMovesTheHorizon(Playtest game)
    {
        // Set beforehand so that StartInCity skips its switch to high quality and the city opens
        // at the lower level checked below.
        PerformanceDetecting.IsDone = true;
        game.StartInCity();
        game.PlaceHero(Places.LongStraight);
        Assert.Equal((6, 0.75f), (GraphicsQuality.Level, GraphicsQuality.RenderScale));

        OpenSettings(game);
        Assert.False(QualityManager.CustomQualitySettings);
        game.Click("High");
        game.Shot("waiting");
        // The time waited is checked at both ends, so a panel that goes too early fails as well.
        Assert.InRange(game.Until(() => !game.Shows("WaitingPanel"), seconds: 4), 2.8f, 3.1f);
        Assert.Equal("High", game.Widget("Chosen").Object.Parent!.Name);
        Assert.Equal((8, 1, 450), (GraphicsQuality.Level, GraphicsQuality.RenderScale, QualityManager.FarClipPlane));

        foreach (var (fraction, metres) in ((float, int)[])[(0.001f, 180), (0.999f, 650)])
        {
            game.Slide("DrawDistance", fraction);
            game.BackToPlay();
            game.Wait(1);
            Assert.Equal(metres, CameraManager.Instance.KelvoCamera.farClipPlane, 2f);
            game.Shot($"draw-distance-{metres}");
            // Back to the settings, because the next turn of the loop starts by moving the slider
            // there.
            OpenSettings(game);
        }
    }

    static void OpenSettings(Playtest game)
    {
        game.Press(Key.Escape);
        game.Click("Settings");
        game.Wait(0.3f);
    }
}
