using Content.City.Plan;

namespace Playtests.Streets;

/// <summary>Pictures of every district as somebody in its streets sees it, among its people and its traffic.</summary>
static class EyeLevel
{
    /// <summary>
    /// A crossing inside each district, the way to look along its street, and the car to look from. The sidewalk view
    /// stands on the right-hand walk before the crossing; the car waits in the nearer lane after it.
    /// </summary>
    static readonly (string District, Vector3 Crossing, float Heading, VehicleList Car)[] Districts =
    [
        ("downtown", new(50, 0, 150), 90, VehicleList.Pregunta),
        ("old-town", new(-150, 0, -150), 0, VehicleList.MamasCar),
        ("gardens", new(-250, 0, 250), 90, VehicleList.Jeep),
        ("docks", new(250, 0, 50), 0, VehicleList.Van),
        ("beach", new(-150, 0, -350), 90, VehicleList.ZBird),
        ("airfield", new(150, 0, 350), 270, VehicleList.Hammster),
    ];

    static Transform View => CameraManager.Instance.KelvoCamera.Transform;

    [Scenario("streets")]
    static void EveryDistrictAtEyeLevel(Playtest game)
    {
        game.StartInCity();
        foreach (var (district, crossing, heading, car) in Districts)
        {
            var turn = Quaternion.Euler(0, heading, 0);
            Vector3 Along(float right, float ahead, float up = 0) => crossing + turn * new Vector3(right, up, ahead);

            // On foot, from the hero's own camera, once the sectors around him are alive.
            game.TravelTo(Along(StreetGrid.Walkway, -30), heading);
            game.Wait(3);
            AssertOpen(View.Position, View.Forward);
            game.Shot($"eye-{district}-sidewalk");

            // At a corner of the crossing, looking across it as the traffic comes through.
            var corner = Along(StreetGrid.Walkway + 1, -StreetGrid.Walkway - 1, 1.65f);
            var across = Along(-StreetGrid.Kerb, StreetGrid.Kerb, 1);
            game.Until(() => game.Traffic.Vehicles.Any(car => IsInView(car.Transform.Position, corner, across)), seconds: 60,
                $"a car through the crossing in the {district}");
            Look(corner, across);
            AssertOpen(View.Position, View.Forward);
            game.Shot($"eye-{district}-crossing");

            // From behind a parked car's wheel, down the street ahead of it.
            var parked = game.ParkBesideHero(car, new($"{district} lane", Along(StreetGrid.Kerb - 1.6f, 16), heading));
            var eye = parked.VehiclePoints.DriverPosition.Position + parked.Transform.Rotation * new Vector3(0, 0.76f, 0.05f);
            Look(eye, eye + parked.Transform.Forward * 30 + Vector3.Down * 1.5f);
            game.Shot($"eye-{district}-driver");
            PoolManager.Instance.ReturnToPool(parked);
        }
    }

    /// <summary>Near enough to be seen well, and within the middle of the picture.</summary>
    static bool IsInView(Vector3 spot, Vector3 eye, Vector3 at) =>
        Vector3.Distance(spot, eye) is > 6 and < 26 && Calc.Angle((spot - eye).Flat, (at - eye).Flat) < 30;

    static void Look(Vector3 eye, Vector3 at) => View.SetPose(eye, Quaternion.Look(at - eye));

    /// <summary>A view that starts inside a wall or a tree shows nothing of the street.</summary>
    static void AssertOpen(Vector3 eye, Vector3 forward)
    {
        if (Casts.Ray(eye, forward, out var hit, 4, LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject)))
            Assert.Fail($"The view from {eye} is blocked by {hit.Object.Name}");
    }
}
