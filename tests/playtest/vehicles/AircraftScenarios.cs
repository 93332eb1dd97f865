/*
 * Flies aircraft by simulated keys and mouse through a running city and judges the flight by
 * height, speed, heading, lean, damage and resting place. Each scenario starts the city itself,
 * takes or boards its own machine and then flies in stages, so a stage begins from the height,
 * speed and throttle that the last one left. A held key acts through all the waits after it until
 * it is released. Conditions checked over a stretch of time either must hold throughout or gather
 * a worst value in a local, which is asserted once the manoeuvre ends.
 */
using Content.City;

namespace Playtests.Vehicles;

/// <summary>The helicopter and both planes take off, can be steered, and come down again.</summary>
static class AircraftScenarios
{
    /// <summary>
    /// Only the position is replaced; the heading stays that of Track.Start, which the copy leaves
    /// untouched.
    /// </summary>
    static readonly Place RunwayStart = Track.Start with { Position = Places.Runway.Offset(ahead: 70) };

    /// <summary>
    /// One unbroken flight from pad to pad, so the health check at the end covers the climb, the
    /// firing and the landing together.
    /// </summary>
    [Scenario("vehicles")]
    static void HelicopterSpinsUpFliesFiresAndLandsOnItsPad(Playtest game)
    {
        game.StartInCity();
        game.PlaceHero(Places.Helipad.Offset(right: -3.2f));
        game.Until(() => Stage.Find<DrivableHelicopter>() != null, seconds: 10);
        var helicopter = Stage.Find<DrivableHelicopter>()!;
        game.Wait(1);
        game.GetIn(helicopter);

        game.Hold(Key.Space);
        // Until gives back the seconds that it took, so this pins the spin-up: 0.6 m above the pad
        // no sooner than 15 s after Space goes down and no later than 16.2 s.
        Assert.InRange(game.Until(() => helicopter.Height > Places.Helipad.Position.Y + 0.6f, seconds: 17), 15, 16.2f);
        game.ShotOf(helicopter.Transform, "helicopter-pilot", new(-5, 2.2f, 5), lookHeight: 1.4f);
        game.Until(() => helicopter.Height > 25, seconds: 6);
        game.Release(Key.Space);

        // Taken before the mouse moves, to show two things: the helicopter turned right by 30 to
        // 150 degrees, and it ended within 5 degrees of where the camera looks.
        float heading = helicopter.Heading;
        game.MoveMouse(new(600, -100), frames: 25);
        game.Wait(3);
        Assert.InRange(Calc.DeltaAngle(heading, helicopter.Heading), 30, 150);
        Assert.InRange(Calc.DeltaAngle(Camera.Main!.Transform.Forward.Heading, helicopter.Heading), -5, 5);

        var minigun = helicopter.MinigunPoint.GetInChildren<RangedWeapon>()!;
        game.Hold(MouseButton.Left);
        // A short press while the left button stays down, and the projectile is looked for at
        // once, while it is still about.
        game.Press(MouseButton.Right, 0.15f);
        Assert.NotNull(Stage.Find<Projectile>());
        Assert.NotEqual(Vector3.Zero, minigun.LastHitPosition);
        game.Shot("helicopter-firing");
        game.Release(MouseButton.Left);

        game.Hold(Key.Space);
        // The two bounds bracket the ceiling: staying under 306 m alone would also pass for a
        // helicopter that had stopped climbing early.
        game.Throughout(() => helicopter.Height < 306, seconds: 35);
        Assert.True(helicopter.Height > 285);
        game.Shot("helicopter-ceiling");
        game.Release(Key.Space);

        game.Until(() =>
        {
            // The permitted sinking speed shrinks with height: 11 m/s at 30 m, 2 m/s at 3 m, 1 m/s
            // at the ground. The key is down only while the helicopter sinks more slowly than
            // that, so it comes down fast from the ceiling and still touches down gently.
            Keyboard.Report(Key.LeftControl, helicopter.MainRigidbody.Velocity.Y > -1 - helicopter.Height / 3);
            return helicopter.IsGrounded;
        }, seconds: 60);
        // The last report may have left the key down.
        game.Release(Key.LeftControl);
        game.GetOut();
        game.Wait(4);
        Assert.Equal(helicopter.GetVehicleStatus().Health.Max, helicopter.Health);
        // An upward Y of 0.99 allows a tilt of about 8 degrees.
        Assert.True(Vector3.Distance(helicopter.Transform.Position, Places.Helipad.Position) < 5
            && helicopter.Transform.Up.Y > 0.99f);
    }

    [Scenario("vehicles")]
    static void HelicopterHoldsItsHeightInEveryDirection(Playtest game)
    {
        game.StartInCity();
        var helicopter = game.TakeVehicle(VehicleList.Helicopter, Places.OpenGround);
        game.Hold(Key.Space);
        game.Until(() => helicopter.Height > 60, seconds: 25);
        game.Release(Key.Space);
        // Lets the climb die away first, since the height read next is the reference for all four
        // directions.
        game.Wait(5);

        float height = helicopter.Height;
        // Each bearing is the direction of flight relative to the nose: with heading 90, D must
        // carry the helicopter towards 180.
        foreach (var (key, bearing) in new[] { (Key.W, 0), (Key.S, 180), (Key.D, 90), (Key.A, -90) })
        {
            game.Hold(key);
            game.Throughout(() => Math.Abs(helicopter.Height - height) < 1.5f, seconds: 5);
            var velocity = helicopter.MainRigidbody.Velocity;
            Assert.InRange(velocity.Length() * 3.6f, 70, 110);
            Assert.Equal(0, Calc.DeltaAngle(velocity.Heading, helicopter.Heading + bearing), 12f);
            // In level flight, 0.2 means a lean of at least 11.5 degrees towards the direction of
            // travel.
            Assert.True(Vector3.Dot(helicopter.Transform.Up, velocity.Normalized) > 0.2f, "It leans the way it goes.");
            game.Shot($"helicopter-flying-{key}");
            game.Release(key);
            // Speed left over from one direction would bend the course measured for the next.
            game.Until(() => helicopter.MainRigidbody.Velocity.Length() < 1, seconds: 8);
        }
    }

    [Scenario("vehicles")]
    static void AHelicopterFlownNoseDownIntoATowersFootStaysOutsideItsWalls(Playtest game)
    {
        // On the plaza, 25 m from the foot of a downtown tower, just off the ground, then full ahead and to the right.
        game.StartInCity();
        var helicopter = game.TakeVehicle(VehicleList.Helicopter, new("BeforeATower", new(36, 0, 20), 90));
        var seat = game.Hub.Player.InitiatedDriverStatus!.Transform;
        // The place within the helicopter, not in the world, so flying does not change it and only
        // a shove against the seat would.
        var seatPlace = seat.LocalPosition;
        game.Hold(Key.Space);
        game.Until(() => helicopter.Height > 0.5f, seconds: 25);
        game.Release(Key.Space);

        float deepest = 0;
        game.Hold(Key.W, Key.D);
        // The check does two jobs: it keeps the greatest depth seen, and it fails as soon as the
        // driver's seat is out of place.
        game.Throughout(() =>
        {
            deepest = Math.Max(deepest, helicopter.DepthInBuildings);
            return seat.LocalPosition == seatPlace;
        }, seconds: 4);
        game.Release(Key.W, Key.D);
        game.Shot("helicopter-at-a-towers-foot");

        Assert.True(deepest < 0.3f, $"The helicopter went {deepest:F2} m into the tower.");
        Assert.True(game.Hub.inVehicle);
    }

    /// <summary>
    /// Flown at a tower's wall nose first, sideways or backing, the helicopter stops with its rotor's tips short of the wall,
    /// instead of its blades sweeping through the glass while only its body met the wall.
    /// </summary>
    [Scenario("vehicles")]
    static void AHelicopterFlownAtAWallKeepsItsRotorOutOfIt(Playtest game)
    {
        // On the plaza, west of a downtown tower whose west face runs north at x = 61, a metre off the ground.
        game.StartInCity();
        // Each heading is chosen so that its key leads east, to the wall: W facing east, D facing
        // north, S facing west. From x = 50 to the wall at 61 are 11 m, which leaves 6.4 m beyond
        // a rotor of 4.6 m radius.
        foreach (var (key, heading) in new[] { (Key.W, 90f), (Key.D, 0f), (Key.S, 270f) })
        {
            var place = new Place("BeforeATower", new(50, 0, 20), heading);
            var helicopter = (DrivableHelicopter)game.TakeVehicle(VehicleList.Helicopter, place);
            game.Hold(Key.Space);
            game.Until(() => helicopter.Height > 1, seconds: 25);
            game.Release(Key.Space);

            float deepest = 0;
            game.Hold(key);
            game.Throughout(() =>
            {
                deepest = Math.Max(deepest, RotorDepthInBuildings(helicopter));
                // Nothing is required of a single moment; the loop serves only to measure the
                // depth as the flight goes on.
                return true;
            }, seconds: 5);
            game.Release(key);
            game.ShotOf(helicopter.Transform, $"helicopter-rotor-at-a-wall-{key}", new(-12, 6, 0), lookHeight: 3);
            Assert.True(deepest < 0.2f, $"Flown with {key} at the wall, the rotor's tips went {deepest:F1} m into it.");
            game.GetOut();
            game.Wait(3);
            // Clears the spot, as the next helicopter is set down at the same place.
            helicopter.Object.Active = false;
        }
    }

    /// <summary>How far the rotor's disc reaches into a building, to 10 cm: how much of its radius is within one.</summary>
    static float RotorDepthInBuildings(DrivableHelicopter helicopter)
    {
        const float Radius = 4.6f;
        var (hub, disc) = (helicopter.BigBlade.Transform.Position, helicopter.BigBlade.Transform.Rotation);
        // Rings are tried from the hub outwards, so the first hit is the innermost one and
        // everything beyond it counts as inside. A first hit at 4.4 m gives 4.6 - 4.4 + 0.1 = 0.3
        // m. The extra 0.01 keeps rounding in the repeated 0.1 steps from dropping the outermost
        // ring.
        for (float reach = 0.5f; reach <= Radius + 0.01f; reach += 0.1f)
        {
            // 72 spokes, 5 degrees apart, lie about 0.4 m from each other at the tips.
            for (int spoke = 0; spoke < 72; spoke++)
            {
                // The spoke is turned within the disc first and by the blade's rotation after, so
                // the ring tilts with the helicopter.
                var tip = hub + disc * Quaternion.Euler(0, spoke * 5, 0) * Vector3.Forward * reach;
                if (Casts.AnyInSphere(tip, 0.01f, LayerMask.Of(Layers.ComplexStaticObject), triggers: false))
                    return Radius - reach + 0.1f;
            }
        }

        return 0;
    }

    [Scenario("vehicles")]
    static void PlaneTakesOffAndGlidesOnWithoutItsPilot(Playtest game)
    {
        game.StartInCity();
        var plane = game.TakeVehicle(VehicleList.Cessna, RunwayStart);
        game.ShotOf(plane.Transform, "plane-pilot", new(-5, 2.6f, 4), lookHeight: 1.4f);

        // Full throttle takes 2 s, so 2.2 s reaches it with a little to spare.
        game.Press(Key.LeftShift, 2.2f);
        game.Until(() => plane.Speed() / 3.6f > 29.4f, seconds: 6);
        // At 106 km/h it must still be rolling: only the pull on S lifts it.
        Assert.True(plane.Height < 0.5f);
        game.Press(Key.S, 2);
        game.Wait(4);
        float height = plane.Height;
        Assert.True(height > 30);
        game.Throughout(() => Math.Abs(plane.Height - height) < 4, seconds: 2);

        game.Hold(Key.D);
        Assert.InRange(game.Turned(plane, 1.5f), 45, 100);
        game.Shot("plane-turning");
        game.Release(Key.D);
        game.Wait(1);

        game.GetOut();
        // Only the level part of the speed is compared, so that sinking does not count.
        float speed = plane.MainRigidbody.Velocity.Flat.Length();
        game.Wait(1.5f);
        Assert.Equal(speed, plane.MainRigidbody.Velocity.Flat.Length(), 1f);
        Assert.True(CameraManager.Instance.Enabled && game.Hero.Transform.Parent == null);
        game.Shot("plane-left");
        game.ShotOf(plane.Transform, "plane-gliding-on", new(-4, 3, -12), lookHeight: 0);
    }

    /// <summary>
    /// The slider keeps its value between presses, at half its length a second: 0 to 0.5, down to
    /// 0.25, then up for 1.6 s, which would give 1.05 but stops at 1, then down for 2.1 s, which
    /// stops at 0. The tolerance of 0.03 is less than either overshoot of 0.05.
    /// </summary>
    [Scenario("vehicles")]
    static void ThrottleKeysCrossTheSliderInTwoSeconds(Playtest game)
    {
        game.StartInCity();
        game.TakeVehicle(VehicleList.Cessna, RunwayStart);
        var throttle = AircraftControlPanel.Instance.AircraftSpeedSlider;
        (Key Key, float Seconds, float Setting)[] presses =
            [(Key.LeftShift, 1, 0.5f), (Key.LeftControl, 0.5f, 0.25f), (Key.LeftShift, 1.6f, 1), (Key.LeftControl, 2.1f, 0)];
        foreach (var (key, seconds, setting) in presses)
        {
            game.Press(key, seconds);
            Assert.Equal(setting, throttle.Value, 0.03f);
        }
    }

    [Scenario("vehicles")]
    static void PlaneLandsOnTheRunway(Playtest game)
    {
        game.StartInCity();
        var plane = game.TakeVehicle(VehicleList.Cessna, RunwayStart);
        game.Press(Key.LeftShift, 2.2f);
        game.Until(() => plane.Speed() > 108, seconds: 6);
        game.Press(Key.S, 0.4f);
        game.Press(Key.LeftControl, 2.2f);
        // Proves that it was in the air with the throttle closed, so what follows is a landing and
        // not a roll along the runway.
        Assert.True(plane.Height > 5);

        game.Until(() => plane.Speed() < 6 && ((DrivableAircraft)plane).IsGrounded, seconds: 45);
        Assert.Equal(plane.GetVehicleStatus().Health.Max, plane.Health);
        // The runway runs along X from its position, and Z tells how far to the side the plane
        // stands.
        var (along, across) = (plane.Transform.Position.X - Places.Runway.Position.X,
            plane.Transform.Position.Z - Places.Runway.Position.Z);
        Assert.True(along is > 0 and < 680 && Math.Abs(across) < 15, $"It stops on the runway, not {along:F0} m along, {across:F0} m off.");
        game.GetOut();
    }

    [Scenario("vehicles")]
    static void RacerClimbsNoHigherThanItsCeilingAndFallsWhenLeft(Playtest game)
    {
        game.StartInCity();
        var plane = game.TakeVehicle(VehicleList.ShadowFighter, RunwayStart);
        game.Press(Key.LeftShift, 2.2f);
        game.Press(Key.S, 1.1f);
        game.Wait(1);
        game.Shot("racer-climbing");
        // The ceiling is bracketed again: above 395 m within 12 s, then below 440 m with the
        // throttle still open.
        game.Until(() => plane.Height > 395, seconds: 12);
        game.Throughout(() => plane.Height < 440, seconds: 3);

        game.GetOut();
        game.Wait(2);
        // Unlike the Cessna, which keeps its level speed when left, this one must be dropping at
        // over 3 m/s after 2 s.
        Assert.True(plane.MainRigidbody.Velocity.Y < -3);
    }
}
