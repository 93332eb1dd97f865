/*
 * Plays the same busy minute in two scenarios and compares the final state of all bodies as text.
 * PlayAMinute draws crates and key presses from Rng, so both scenarios must begin with the same
 * seed. The first result reaches the second through Store.
 */
using static Playtests.EngineLayer.PhysicsRigs;

namespace Playtests.EngineLayer;

/// <summary>Two runs of the program with the same seed and the same keys end in exactly the same state.</summary>
static class DeterminismScenarios
{
    const string FirstRunKey = "StateAfterTheFirstRun";

    [Scenario("engine")]
    static void AMinuteOfMayhemIsRecorded(Playtest game)
    {
        Store.SetString(FirstRunKey, PlayAMinute(game));
        // Written out at once, so that the next run can read it.
        Store.Flush();
    }

    [Scenario("engine", After = nameof(AMinuteOfMayhemIsRecorded))]
    static void TheSameMinuteEndsTheSameWay(Playtest game) => Assert.Equal(Store.GetString(FirstRunKey), PlayAMinute(game));

    static string PlayAMinute(Playtest game)
    {
        game.Load(Ground);
        var scene = Stage.ActiveScene;
        var car = Car(scene, new(0, 0.2f, -12));
        car.Drag = 0.4f;
        var wheels = car.GetAllInChildren<Wheel>();
        for (int i = 0; i < 40; i++)
            Crate(scene, (Rng.InsideUnitCircle * 14).AtHeight(Rng.Range(1f, 12f)));

        for (int second = 0; second < 60; second++)
        {
            if (second % 10 == 0)
                Ragdoll(scene, car.Position + car.Transform.Forward * 6 + Vector3.Up * 3);
            Keyboard.Report(Key.D, Rng.Chance(0.7f));
            // One frame lets the reported key take effect before it is read; the other 49 complete
            // the 50 frames of a second.
            game.Frames(1);
            wheels[0].SteerAngle = wheels[1].SteerAngle = Keyboard.IsDown(Key.D) ? 30 : -10;
            wheels.ForEach(wheel => wheel.MotorTorque = 500);
            game.Frames(49);
        }

        var bodies = scene.FindAll<Body>();
        // One car, 40 crates and 6 ragdolls of 11 bodies, dropped at seconds 0 to 50, make 107.
        Assert.Equal(1 + 40 + 6 * 11, bodies.Count);
        // The R format keeps enough digits to tell apart values that differ only in the last bit.
        return string.Join('\n', bodies.Select(body => $"{body.Position:R} {body.Rotation} {body.Velocity:R}"));
    }
}
