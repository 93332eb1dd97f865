/*
 * Judges sound by the state of its sources: clip, volume, position and whether they play. Music
 * and OnAir are looked up anew at each use, so a scenario that compares before with after keeps
 * its own copy. Zone finds an ambient area by name, and the hero or car is then placed in or out
 * of it. The waits give fades time to finish, so shortening them can break the volume checks.
 */
using Content.City;
using Content.Core.Music;

namespace Playtests.Core;

/// <summary>What the city sounds like: pauses, the radio and the ambient zones.</summary>
static class SoundScenarios
{
    static SoundSource Music => BackgroundMusic.instance.GetAudioSource();

    /// <summary>
    /// Null while no station plays, as during a timed quest.
    /// </summary>
    static RadioStation? OnAir => RadioManager.Instance.Playing;

    [Scenario("core")]
    static void APauseSilencesTheWorldButNotTheButtons(Playtest game)
    {
        // A known level set before the city loads; the click's sound and the restored volume are
        // both compared with this 0.5.
        SoundManager.instance.SetSoundValue(0.5f);
        game.StartInCity();
        var car = game.TakeVehicle(VehicleList.Pregunta, Places.Fountain with { Position = Places.Fountain.Offset(ahead: -22) });
        game.Wait(12);
        List<SoundSource> world = [.. car.GetAllInChildren<SoundSource>(), .. Zone("Park").GetAllInChildren<SoundSource>()];
        // Keeps only what can be heard now, so that the check for silence can't pass on sources
        // that were silent already.
        world = world.FindAll(source => source is { IsPlaying: true, Volume: > 0 });
        Assert.True(world.Count >= 3, "The engine and the park's two loops should be heard");
        // Same order as the list of sources, which lets Zip pair each one with its old volume
        // after the pause.
        var loudness = world.ConvertAll(source => source.Volume);

        game.Press(Key.Escape);
        // Read once the game is paused; the same value after the clicks shows that the game's
        // clock stood still.
        float stoppedAt = Time.Now;
        game.Click("Settings");
        Assert.All(world, source => Assert.Equal(0, source.Volume));
        Assert.Contains(Stage.FindAll<SoundSource>(), source =>
            source.Clip == InterfaceSounds.PanelSwitch && source is { IsPlaying: true, Volume: 0.5f });
        Assert.Equal(stoppedAt, Time.Now);

        game.BackToPlay();
        Assert.All(world.Zip(loudness), pair => Assert.Equal(pair.Second, pair.First.Volume, 0.01f));
        Assert.Equal(0.5f, PointSoundManager.Instance.currentVolume);
    }

    [Scenario("core")]
    static void TheRadioStepsOnReleaseAndStationsPlayOnUnheard(Playtest game)
    {
        game.StartInCity();
        game.GetIn(game.ParkBesideHero(VehicleList.Pregunta, Places.OpenGround));
        game.Until(() => OnAir is not null, seconds: 4);
        var first = OnAir!;
        game.Until(() => game.VisibleTexts.Count(text => text == first.Name) == 2, seconds: 2);
        Assert.Contains(first.Name, game.TextOf("Radio"));
        game.Wait(3);
        game.Shot("radio");

        // A known starting point: 5, plus 1 second of holding the key and 10 on the next station,
        // gives the 16 expected on return.
        Music.Position = 5;
        game.Hold(Key.Period);
        // Holding the key must change nothing; the station steps when it is released.
        game.Throughout(() => OnAir == first, seconds: 1);
        var track = Music.Clip;
        game.Release(Key.Period);
        game.Wait(10);
        // The remainder wraps the last station round to the first: with 4 stations, index 3 leads
        // to (3 + 1) % 4 = 0.
        Assert.Equal((Stations.All.m_Details.IndexOf(first) + 1) % Stations.All.Count, Stations.All.m_Details.IndexOf(OnAir!));

        game.Press(Key.Comma);
        Assert.Equal((first, track), (OnAir, Music.Clip));
        Assert.Equal(5 + 1 + 10, Music.Position, 0.3f);

        game.Hold(Key.LeftAlt);
        game.Click("NextStation");
        game.Release(Key.LeftAlt);
        Assert.NotEqual(first, OnAir);

        game.GetOut();
        Assert.False(Music.IsPlaying || game.Shows("Radio"));
    }

    [Scenario("core")]
    static void ATimedQuestTakesTheRadiosPlaceUntilItEnds(Playtest game)
    {
        var race = game.StartInQuest("RushHour");
        game.TakeVehicle(VehicleList.Pregunta, Places.OpenGround);
        Assert.Equal((null, MenuMusic.TimedQuest, true), (OnAir, Music.Clip, Music.IsPlaying));

        // Watched for the clip's whole length, so music that stops part of the way through fails.
        game.Throughout(() => Music.IsPlaying, MenuMusic.TimedQuest.Length);
        game.Until(() => !game.Quests.ActiveQwests.Contains(race), seconds: 40);
        Assert.Contains(Music.Clip, OnAir!.AudioClips);
        Assert.True(Music is { IsPlaying: true, Loop: false });
    }

    [Scenario("core")]
    static void ThePlayerHearsTheParkAndItStepsBackForTheFountain(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.OpenGround);
        game.Wait(1);
        var (park, fountain) = (Zone("Park"), Zone("Fountain"));
        Assert.False(park.IsPlaing);

        game.PlaceHero(Places.Fountain.Offset(ahead: -16), Places.Fountain.Heading);
        game.Until(() => park.IsPlaing, seconds: 0.54f);
        game.Wait(8);
        // After 8 seconds inside, each loop should have reached its own maximum.
        Assert.All(park.AmbientPoints, loop => Assert.Equal(loop.MaxVolume, loop.AudioSource!.Volume, 0.02f));

        game.WalkTo(Places.Fountain.Position);
        game.Wait(8);
        Assert.True(fountain.AmbientPoints[0].AudioSource!.IsPlaying);
        // The park gives way to the fountain by sinking to its minimum volume.
        Assert.All(park.AmbientPoints, loop => Assert.Equal(loop.MinVolume, loop.AudioSource!.Volume, 0.02f));
    }

    [Scenario("core")]
    static void TheHarbourFadesOutBehindThePlayerUnlessThePlayerComesBack(Playtest game)
    {
        game.StartInCity();
        var harbour = Zone("Harbour");
        var waves = harbour.AmbientPoints[0];
        var (inside, outside) = (Places.Quay.Offset(right: 30), Places.Quay.Offset(ahead: -72));
        game.PlaceHero(inside);
        game.Wait(6);
        Assert.True(harbour.IsPlaing);

        game.PlaceHero(outside);
        game.Wait(1.1f);
        // The zone's flag drops at once while its source is still fading, so the two are checked
        // apart.
        Assert.False(harbour.IsPlaing);
        Assert.True(waves.AudioSource!.IsPlaying);
        game.PlaceHero(inside);
        // As long as a whole fade-out may take below, so a fade that went on after the return
        // would show up as a low volume.
        game.Wait(15);
        Assert.Equal(waves.MaxVolume, waves.AudioSource!.Volume, 0.01f);

        game.PlaceHero(outside);
        game.Until(() => !waves.AudioSource.IsPlaying, seconds: 15);
    }

    /// <summary>
    /// Single throws when no zone, or more than one, has the name.
    /// </summary>
    static AmbientSoundPoint Zone(string name) => Stage.FindAll<AmbientSoundPoint>().Single(zone => zone.Name == name);
}
