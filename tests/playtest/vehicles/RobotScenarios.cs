/*
 * Takes the player's robot through its change into a car and back: timing, a refusal for want of
 * room, damage carried over, death as a car, and folding beside a building. Each scenario starts
 * the city, switches the player to the robot and waits for it to settle before pressing T. The
 * Transformer on the hero tells when a change is under way, and the hub's inVehicle tells when the
 * car has taken over.
 */
using Content.Characters.Hero;
using Playtests.Soak.Watches;

namespace Playtests.Vehicles;

/// <summary>The player's robot folds into a car and back.</summary>
static class RobotScenarios
{
    [Scenario("vehicles")]
    static void RobotBecomesACarAndBackWithItsHealth(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Track.Start);
        PlayerManager.Instance.SwitchPlayer(Heroes.Robot);
        game.Wait(2);
        // Both are fetched while the hero is on foot and serve again after the change back, to
        // compare health and state.
        var (robot, transformer) = (game.Hero, game.Hero.Require<Transformer>());

        game.Hold(Key.T);
        game.Until(() => transformer.transformating, seconds: 0.2f);
        game.Release(Key.T);
        float began = Time.Now;
        // Eight waits of 0.44 s make 3.52 s, so the pictures fall inside a change of 3.84 s and
        // about 0.3 s is left for the wait below.
        for (int i = 1; i <= 8; i++)
        {
            game.Wait(0.44f);
            game.ShotOf(robot.Transform, $"transformation-{i}", new(-5.5f, 2.5f, 5.5f), lookHeight: 1.6f);
        }

        game.Until(() => game.Hub.inVehicle, seconds: 1);
        Assert.Equal(3.84f, Time.Now - began, 0.05f);
        var car = game.Hub.LastDrivableVehicle!;
        game.Cruise(car, 60, () => car.Speed() > 50, seconds: 6);
        game.Shot("robot-car");
        game.Hold(Key.S);
        game.Until(() => car.Speed() < 2, seconds: 3);
        game.Release(Key.S);

        // A wall laid flat 3 m above the car serves as a roof, leaving no height for the robot to
        // stand up.
        var roof = Track.WallAhead(car.Transform, 0);
        roof.Transform.SetPose(car.Transform.Position + Vector3.Up * 3, Quaternion.Euler(90, 0, 0));
        // The refusal must be heard as well as seen: no change begins, and the sound plays.
        game.Press(Key.T);
        Assert.False(transformer.transformating);
        Assert.Contains(Stage.FindAll<SoundSource>(), source => source.IsPlaying && source.Clip?.Name == "Refused");
        roof.Destroy();
        game.Wait(1.1f);

        car.GetVehicleStatus().OnHit(DamageType.Instant, null, 60, car.Transform.Position, Vector3.Up, 0);
        game.Hold(Key.T);
        game.Until(() => transformer.transformating, seconds: 0.2f);
        game.Release(Key.T);
        // Until gives back the time it waited, so this measures the unfolding from just after its
        // start, to within 0.05 s.
        Assert.Equal(3.54f, game.Until(() => !transformer.transformating, seconds: 4), 0.05f);
        // The car took 60 of damage; the robot must be short of at least 30 and no more than 60.
        Assert.InRange(robot.Health.Max - robot.Health.Current, 30, 60);
        Assert.False(car.Object.Active);
        game.WalkTo(robot.Transform.Position + Vector3.Right * 8, within: 1.5f);
        game.Shot("robot-again");
    }

    [Scenario("vehicles")]
    static void RobotDestroyedAsACarComesBackOnItsFeet(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Track.Start);
        PlayerManager.Instance.SwitchPlayer(Heroes.Robot);
        game.Wait(2);
        game.Press(Key.T);
        game.Until(() => game.Hub.inVehicle, seconds: 5);

        game.Hub.LastDrivableVehicle!.GetVehicleStatus()
            .OnHit(DamageType.Explosion, null, 5000, game.HeroPosition, Vector3.Up, 0);
        // Read with no wait after the hit: the car's end is the hero's death at once.
        Assert.True(game.Hero.Dead);
        game.Until(() => !game.Hero.Dead && game.Hero.IsRunning, seconds: 30);
        game.Wait(2);
        // The robot's model has to be showing again after a death in car form.
        Assert.True(game.Hero.rootModel.ActiveInHierarchy);
        game.WalkTo(game.HeroPosition + game.Hero.Transform.Forward * 5, within: 1.5f);
    }

    /// <summary>
    /// Walking along a shop front, the player asks for the car and turns to the glass while the robot folds: the car comes
    /// out where the room for it was found, instead of turned into the building, as the robot went on walking and turning.
    /// </summary>
    [Scenario("vehicles")]
    static void ARobotAskedForTheCarBesideABuildingFoldsWhereThereIsRoom(Playtest game)
    {
        // A downtown block's south face runs east-west at z = 186; the robot walks west 1.7 m from it.
        const float Wall = 186;
        game.StartInCity();
        var start = new Vector3(-106, 0, Wall - 1.7f);
        game.PlaceHero(start + Vector3.Right * 6, 270);
        PlayerManager.Instance.SwitchPlayer(Heroes.Robot);
        game.Wait(1.5f);
        // Put back at the start after the switch, so the walk begins from a known spot 1.7 m from
        // the wall, at z = 184.3.
        game.PlaceHero(start, 270);
        var transformer = game.Hero.Require<Transformer>();
        game.Face(start + new Vector3(-40, 1, 0));
        game.Hold(Key.W);
        game.Wait(1);

        game.Press(Key.T);
        Assert.True(transformer.transformating, "There was no room for the car.");
        // A point 40 m towards positive z, beyond the face at z = 186, so looking at it turns the
        // robot to the building.
        var glass = game.HeroPosition + new Vector3(0, 1, 40);
        // W is still held while the view turns at each poll, which would steer a robot that still
        // obeyed the keys into the wall.
        game.Until(() =>
        {
            game.TurnViewTo(glass);
            return game.Hub.inVehicle;
        }, seconds: 5);
        game.Release(Key.W);

        var car = game.Hub.LastDrivableVehicle!;
        // The deepest reading of a whole second is kept, frame by frame, since a car pushed back
        // out of the wall would look right at the end.
        float deepest = car.DepthInBuildings;
        for (float passed = 0; passed < 1; passed += Time.Step)
        {
            game.Frames(1);
            deepest = Math.Max(deepest, car.DepthInBuildings);
        }

        game.Shot("robot-car-beside-a-building");
        Assert.True(deepest < 0.1f, $"The car came out {deepest:F2} m inside the building.");
    }
}
