using System.Diagnostics;
using Content.City;

namespace Playtests.Streets;

/// <summary>Sectors wake and sleep round a moving player, unseen and without a hitch.</summary>
static class Streaming
{
    const double FrameBudgetMilliseconds = 20;

    /// <summary>In metres.</summary>
    const float Stretch = 50;

    const int MostCrossings = 5;

    /// <summary>
    /// A hitch of the game's own comes back on the same stretch of road in every freshly loaded city, and one caused by a
    /// busy machine does not. So no frame is forgiven, but a stretch fails only when it is slow on every crossing.
    /// </summary>
    [Scenario("streets")]
    static void CrossingTheCityWakesPropsButNeverBuildings(Playtest game)
    {
        var slow = SlowStretchesOfOneCrossing(game);
        for (int crossing = 1; crossing < MostCrossings && slow.Count > 0; crossing++)
            slow.IntersectWith(SlowStretchesOfOneCrossing(game));

        Assert.Empty(slow);
    }

    /// <summary>Drives from west to east, and answers where each stretch begins on which a frame took too long.</summary>
    static HashSet<float> SlowStretchesOfOneCrossing(Playtest game)
    {
        game.StartAlone(Places.LongStraight);
        var car = game.TakeVehicle(VehicleList.Pregunta, Places.LongStraight);
        var props = Stage.FindAll<PseudoDynamicObject>(includeInactive: true);
        int scenery = CountScenery();
        HashSet<float> slow = [];

        game.Hold(Key.W);
        for (int frame = 1; car.Transform.Position.X < 300; frame++)
        {
            Assert.True(frame < 60 / Time.Step, "The car got stuck.");
            if (MillisecondsOfOneFrame(game) > FrameBudgetMilliseconds)
                slow.Add(MathF.Floor(car.Transform.Position.X / Stretch) * Stretch);
            if (frame % 50 != 0)
                continue;

            // Far things wake a few a step, so what lives with its sector is checked once they all have.
            game.Until(() => !StashManager.Instance!.IsWaking, seconds: 1);
            Assert.Equal(scenery, CountScenery());
            Assert.DoesNotContain(
                props, prop => prop.Object.Active != SectorManager.Instance.IsInActiveSector(prop.Transform.Position));
            Assert.DoesNotContain(
                props, prop => !prop.Object.Active && Vector3.Distance(prop.Transform.Position, game.HeroPosition) < 70);
        }

        game.Release(Key.W);
        return slow;
    }

    static int CountScenery() => Stage.FindAll<MeshVisual>().Count(visual => visual.IsStatic);

    /// <summary>
    /// The clock also counts other programs, and processor time other threads, so the lesser is nearer the truth.
    /// </summary>
    static double MillisecondsOfOneFrame(Playtest game)
    {
        var (start, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        game.Frames(1);
        var processorTime = Environment.CpuUsage.TotalTime - used;
        return Math.Min(Stopwatch.GetElapsedTime(start).TotalMilliseconds, processorTime.TotalMilliseconds);
    }
}
