/*
 * Photographs the city from a list of fixed views, and measures what drawing it costs from every
 * crossing and the tallest roof. Both scenarios load the city without a player and move the one
 * camera about by hand. The first leaves pictures to be looked at, while the second gathers draw
 * lists and asserts on their size without taking a shot.
 */
using Content.City;
using Content.City.Life.Traffic;
using Content.City.Plan;

namespace Playtests.Streets;

/// <summary>Pictures of the city from a free camera.</summary>
static class Sightseeing
{
    /// <summary>
    /// Heading and pitch are in degrees, and a positive pitch looks down. Postcards also picks the
    /// old town by its index, 3, so a view inserted before it changes that picture.
    /// </summary>
    static readonly (string Name, Vector3 Eye, float Heading, float Pitch)[] Views =
    [
        ("downtown", Places.Start.Offset(ahead: -5, up: 2.5f), 0, -8),
        ("downtown-street", new(52, 2.5f, 20), 0, -6),
        ("crossing", new(-152, 6, -171), 8, 12),
        ("old-town", new(-148, 2.5f, -235), 8, -3),
        ("market", Places.Market.Offset(6, -24, 2.5f), -8, -12),
        ("gardens", new(-325, 2.5f, 152), 65, 0),
        ("docks", new(366, 2.5f, 10), 18, -10),
        ("park", Places.Fountain.Offset(5, -14, 2.5f), 10, -4),
        ("shore", new(-30, 2, -418), 55, -2),
        ("airfield", new(110, 10, 393), 148, 9),
        ("tallest-roof", Places.TallestRoof.Offset(ahead: 3, up: 2), 205, 22),
        ("from-the-air", new(-210, 190, -400), 25, 38),
    ];

    [Scenario("streets")]
    static void Postcards(Playtest game)
    {
        var camera = LoadWithFreeCamera(game);
        foreach (var (name, eye, heading, pitch) in Views)
        {
            camera.Transform.SetPose(eye, Quaternion.Euler(pitch, heading, 0));
            game.Frames(1);
            game.Shot(name);
        }

        camera.Transform.SetPose(Views[3].Eye, Quaternion.Euler(0, Views[3].Heading, 0));
        GraphicsQuality.Level = GraphicsQuality.Lowest;
        GraphicsQuality.DetailLimit = 0;
        game.Shot("old-town-lowest", atBestQuality: false);

        // The far plane moves out to take in the whole island. The near plane moves out with it,
        // since a wide ratio between the two costs depth precision, and here it stays at 150.
        camera.FarClip = 3000;
        camera.NearClip = 20;
        camera.Transform.SetPose(new(-330, 470, -620), Quaternion.Euler(38, 28, 0));
        game.Shot("whole-island");
    }

    /// <summary>A third of each budget is left for people, cars and the interface.</summary>
    [Scenario("streets")]
    static void NoViewExceedsTheDrawingBudget(Playtest game)
    {
        var camera = LoadWithFreeCamera(game);
        foreach (var (level, budget) in new[] { (GraphicsQuality.Highest, 400_000), (GraphicsQuality.Lowest, 120_000) })
        {
            GraphicsQuality.Level = level;
            var eyes = StreetGrid.Crossings.Select(crossing => crossing + Vector3.Up * 2)
                .Append(Places.TallestRoof.Offset(up: 2));
            // Eight turns of 45 degrees look all the way round from each eye. The list is stored
            // because both checks below read it, and each reading would otherwise gather
            // everything again.
            var costs = eyes.SelectMany(eye => Enumerable.Range(0, 8).Select(turn => Cost(camera, eye, 45 * turn))).ToList();
            Assert.InRange(costs.Max(cost => cost.Calls), 1, 400);
            // Multiplying before dividing keeps the whole-number arithmetic right: 266,666
            // triangles at the highest level and 80,000 at the lowest. The lower bound of 1
            // catches a city that was never drawn.
            Assert.InRange(costs.Max(cost => cost.Triangles), 1, budget * 2 / 3);
        }
    }

    /// <summary>
    /// Counts each solid or blended draw as one call. The aspect is fixed at 16:9, so the result
    /// does not hang on the size of a window.
    /// </summary>
    static (int Calls, int Triangles) Cost(Camera camera, Vector3 eye, float heading)
    {
        camera.Transform.SetPose(eye, Quaternion.Euler(5, heading, 0));
        var list = new DrawList();
        list.Gather(View.Of(camera, 16f / 9));
        Draw[] draws = [.. list.Solid, .. list.Blended];
        return (draws.Length, draws.Sum(draw => draw.Triangles));
    }

    static Camera LoadWithFreeCamera(Playtest game)
    {
        game.Load(scene =>
        {
            StreetsContent.AddTo(scene);
            // The lights are generated from the city's root object, so the city must be in the
            // scene first.
            TrafficLightsGenerator.GenerateTrafficLightsPacks(scene.FindObject(StreetsContent.RootName)!);
            var eye = scene.Add("Camera");
            // Camera.Main finds the camera by this tag, and the method returns it that way once
            // loading is done.
            eye.Tag = Camera.MainTag;
            eye.Add(new Camera());
        });

        // In the game the sectors round the player wake their lights.
        Stage.FindAll<TrafficLight>(includeInactive: true).ForEach(light => light.Object.Active = true);
        return Camera.Main;
    }
}
