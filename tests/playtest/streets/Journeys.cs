/*
 * Puts the hero where the island should stop or rescue him, and checks where he ends up. Each
 * scenario starts alone at a named place, then sets a position directly to skip the way there, and
 * lets the game run before it asserts.
 */
using Content.City;
using Content.City.Ground;
using Content.City.Plan;

namespace Playtests.Streets;

/// <summary>Getting about the island, and not getting off it.</summary>
static class Journeys
{
    [Scenario("streets")]
    static void ASwimmerIsStoppedAtTheBuoysAndGetsOutByBeachOrSlipway(Playtest game)
    {
        game.StartAlone(Places.Beach);
        game.Hero.Immortal = true;
        game.WalkTo(Places.Beach.Offset(ahead: 80), within: 2, seconds: 60);
        game.Expect("Harbour limits: turn back", seconds: 3);
        game.Press(Key.W, seconds: 8);
        game.Shot("buoys");
        // The open sea lies towards negative Z. Eight more seconds of swimming must leave him at
        // the limit, neither past it nor more than 2 short.
        Assert.InRange(-game.HeroPosition.Z, Sea.Limit - 2, Sea.Limit);
        game.WalkTo(Places.Beach.Position, within: 2, seconds: 60);

        var slipway = new Cell(4, 0).At(3.5f, 0);
        // He starts in the water 20 out from the slipway, and must climb it to the land on its
        // other side and then step off sideways at street height.
        game.Hero.Transform.Position = slipway + new Vector3(0, Places.SeaLevel, 20);
        game.WalkTo(slipway + Vector3.Back * 17, within: 1, seconds: 40);
        game.WalkTo(slipway + new Vector3(-10, 0, -17));
        Assert.Equal(0, game.HeroPosition.Y, 0.1f);
    }

    [Scenario("streets")]
    static void AnAeroplaneIsTurnedBackBeforeTheBoundary(Playtest game)
    {
        game.StartAlone(Places.OpenGround);
        var plane = game.TakeVehicle(VehicleList.Cessna, Places.OpenGround);
        plane.Transform.Position = new(200, 130, 300);
        // Left alone at 45 m/s, the plane would cover 405 m in the 9 seconds and reach X 605.
        plane.MainRigidbody.Velocity = Vector3.Right * 45;
        game.Hold(Key.LeftShift);

        game.Throughout(() => Math.Max(Math.Abs(game.HeroPosition.X), Math.Abs(game.HeroPosition.Z)) < Sea.Limit - 5, seconds: 9);
        // Being turned back must not mean being stopped or killed.
        Assert.True(plane.MainRigidbody.Velocity.Length() > 20 && !game.Hero.Dead);
    }

    [Scenario("streets")]
    static void SomebodyInsideABuildingIsPutBackOnOpenGround(Playtest game)
    {
        game.StartAlone(Places.SpireDoor);
        game.Hero.Transform.Position = Lots.Spire.At(0, 0, up: 0.5f);
        game.Wait(2);

        // The layer tells open ground from a floor or roof, and the distance below shows that he
        // was moved out of the tower rather than up or down.
        Assert.True(Casts.Ray(game.HeroPosition + Vector3.Up, Vector3.Down, out var ground, 2, Layers.StaticWorld));
        Assert.Equal(Layers.Terrain, ground.Object.Layer);
        Assert.True(Vector3.Distance(game.HeroPosition, Lots.Spire.Centre) > 18);
    }
}
