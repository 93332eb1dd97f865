/*
 * Takes the hero into the metro and the club and out again, and checks what has changed on either
 * side. The metro scenarios walk him into a station, wait for the panel and leave by a second
 * click on a station or by Escape, following MetroManager.InMetro. The club scenarios go in
 * through WalkThroughDoor, which heads for a point beyond the door and waits out the fade, and
 * they check that the Club stage is unloaded once he is out.
 */
using Content.City;

namespace Playtests.City;

static class MetroAndClubScenarios
{
    [Scenario("city")]
    static void TheMetroShakesOffTwoStarsAndTravelsOnTheSecondClick(Playtest game)
    {
        var (here, there) = (Places.MetroStations[0], Places.MetroStations[2]);
        game.StartInCity();
        game.StopTraffic();
        game.TravelTo(here.Offset(right: -2, ahead: -6), heading: 10);
        game.Shot("metro-station");
        game.PunchAPasserBy();
        game.PunchAPasserBy();
        game.WalkTo(here.Offset(ahead: -1));
        // The standing and stars are checked before he goes in, so that the zeros further down
        // prove the metro cleared them.
        Assert.Equal(-4, game.PoliceStanding);
        Assert.Equal(2, LitStars(game));
        int money = PlayerInfoManager.Money;

        game.Until(() => game.Shows("MetroButton"), seconds: 1);
        game.Press(Key.F);
        game.Wait(2);
        game.Shot("metro-stair");
        game.Until(() => game.Shows("MetroPanel"), seconds: 9);
        game.Wait(0.5f);
        // The police have let go by the time the panel shows, before a destination is chosen.
        Assert.Equal(0, game.PoliceStanding);
        Assert.True(GameplayUtils.OnPause);

        var destination = MetroManager.Instance.Metros.Single(station => station.Name == there.Name);
        game.ClickAt(game.OnFullMap(there.Position));
        // The first click only picks the terminus and colours its mark; the same click made again
        // sets off.
        Assert.Same(destination, MetroManager.Instance.TerminusMetro);
        Assert.True(destination.MetroMark.DrawedIcon!.Color is { G: > 0.9f, R: < 0.5f }, "The chosen station turns green.");
        game.Wait(0.3f);
        game.Shot("metro-map");
        game.CheckTextsFit();

        game.ClickAt(game.OnFullMap(there.Position));
        game.Until(() => !MetroManager.Instance.InMetro, seconds: 9);
        // The lower bound turns down an arrival on the station's own spot.
        Assert.InRange(Vector3.Distance(game.HeroPosition, there.Position), 4, 10);
        Assert.Equal(money, PlayerInfoManager.Money);
        Assert.False(MiniMap.Instance.IsFullScreen);
        game.WalkTo(there.Offset(ahead: -12));
        Assert.Equal(0, LitStars(game));
    }

    [Scenario("city")]
    static void EveryStationCanBeWalkedIntoAndLeftAgain(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        foreach (var station in Places.MetroStations)
        {
            game.TravelTo(station.Offset(ahead: -3));
            game.Hold(Key.W);
            game.Until(() => MetroManager.Instance.InMetro, seconds: 8);
            game.Release(Key.W);
            game.Until(() => game.Shows("MetroPanel"), seconds: 5);
            game.Wait(0.3f);

            game.Press(Key.Escape);
            game.Until(() => !MetroManager.Instance.InMetro, seconds: 9);
            Assert.Equal(0, game.HeroPosition.Y, 0.1f);
            // Stays a full second without touching a key, to show that he is not set down where
            // the station would take him in again.
            game.Throughout(() => !MetroManager.Instance.InMetro && !GameplayUtils.OnPause, seconds: 1);
        }
    }

    [Scenario("city")]
    static void TheClubFillsAndCanBeLeftAndEnteredAgain(Playtest game)
    {
        game.StartInCity();
        game.TravelTo(Places.Club.Offset(ahead: -5), Places.Club.Heading);
        game.Shot("club-door");

        // The second visit starts from wherever leaving has put him, without another TravelTo, and
        // finds the club anew because its stage was unloaded.
        for (int visit = 0; visit < 2; visit++)
        {
            WalkThroughDoor(game, Places.Club.Offset(ahead: 6, up: 1.5f), inside: true);
            var club = Stage.Find<StripClub>()!;
            game.Until(() => club.Visitors.Count == 4, seconds: 1);
            // Until's result is compared with 1: the count must go from four to six one second
            // later, within 0.05.
            Assert.Equal(1, game.Until(() => club.Visitors.Count == 6, seconds: 2), 0.05f);
            game.Shot("club");

            var spots = club.Visitors.Select(visitor => visitor.Transform.Position).ToList();
            // Zip pairs each visitor with the place noted for the same index, and three of them
            // must be more than 2 m from it at one moment.
            game.Until(() => club.Visitors.Zip(spots)
                .Count(pair => Vector3.Distance(pair.First.Transform.Position, pair.Second) > 2) >= 3, seconds: 40);

            WalkThroughDoor(game, Places.ClubInterior.Offset(ahead: -14, up: 1.5f), inside: false);
            Assert.False(Stage.IsLoaded("Club"));
            Assert.InRange(Vector3.Distance(game.HeroPosition, Places.Club.Position), 0, 4);
            Assert.True(game.Shows("Minimap"));
        }
    }

    [Scenario("city")]
    static void DyingInTheClubReturnsToTheStreets(Playtest game)
    {
        game.StartInCity();
        game.TravelTo(Places.Club.Position, Places.Club.Heading);
        WalkThroughDoor(game, Places.Club.Offset(ahead: 6, up: 1.5f), inside: true);

        game.Hero.Die();
        // Being alive is not enough: he must also be near the hospital, which rules out a revival
        // inside the club.
        game.Until(() => !game.Hero.Dead && Vector3.Distance(game.HeroPosition, Places.Hospital.Position) < 5, seconds: 30);
        Assert.False(Stage.IsLoaded("Club"));
        Assert.Same(Lighting.Daylight, Atmosphere.Lighting);
        game.Until(() => game.Shows("Minimap") && game.Traffic.Npcs.Count > 0, seconds: 30);
    }

    /// <summary>
    /// Stars are told apart by colour, so a picture in the widget that is not amber does not count.
    /// </summary>
    static int LitStars(Playtest game) =>
        game.Widget("Stars").GetAllInChildren<Picture>().Count(star => star.Color == Content.Kit.Theme.Amber.Color);

    static void WalkThroughDoor(Playtest game, Vector3 beyondDoor, bool inside)
    {
        game.Face(beyondDoor);
        game.Hold(Key.W);
        // The fade has to be seen first; waiting only for its absence would pass at once, before
        // he reached the door.
        game.Until(() => game.Shows("LocationFade"), seconds: 8);
        game.Release(Key.W);
        game.Until(() => !game.Shows("LocationFade"), seconds: 4);
        Assert.Equal(inside, LocationsManager.Instance.PlayerIsInlocation());
    }
}
