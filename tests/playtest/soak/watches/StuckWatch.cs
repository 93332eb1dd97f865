using Content.City.Ground;

namespace Playtests.Soak.Watches;

/// <summary>
/// Never stuck: with movement keys held for 3 s the hero, or the vehicle that he drives, moves at least 1 m, unless he faces
/// a wall or climbs. A vehicle answers only to the keys that drive it, which steering alone does not, nor a walker's turn on
/// the spot, and only once it is his to drive and while its engine runs and its wheels can reach the road: not while a
/// walker stands up for him, nor once it has sunk or lies on its roof.
/// </summary>
sealed class StuckWatch(Playtest game, FaultList faults) : Watch(faults)
{
    const float Hold = 3;
    const float LeastMetres = 1;

    /// <summary>Metres before the hero's chest, or a vehicle's bumper, within which a solid thing counts as a wall.</summary>
    const float WallReach = 1;

    /// <summary>
    /// Metres above his feet at which a wall is felt for on foot, with a ball that reaches down to a metre: anything lower,
    /// such as a bench, a bin or a planter, is a ledge that he climbs onto when he runs at it, and no excuse to run on the spot.
    /// </summary>
    const float ChestHeight = 1.25f, ChestFeel = 0.25f;

    /// <summary>
    /// Metres above the ground from which a thing before the bumper stops a vehicle: its wheels roll over less, but a planter's
    /// rim or a bollard holds it as a wall does.
    /// </summary>
    const float WheelClimbs = 0.2f;

    static readonly Key[] OnFoot = [Key.W, Key.A, Key.S, Key.D];
    static readonly Key[] AtTheWheel = [Key.W, Key.S];

    readonly List<Hit> hits = [];
    readonly List<Collider> colliders = [];
    float heldFor;
    float travelled;
    Vector3 last;
    bool wasDriving;
    Key[] keysHeld = [];

    /// <summary>How many times keys were held for the whole 3 s, tripping or not.</summary>
    public int Judged { get; private set; }

    public override void Look()
    {
        if (!IsLive)
        {
            heldFor = 0;
            return;
        }

        var hub = game.Hub;
        bool driving = hub.inVehicle;
        var position = hub.GetPlayerPosition();
        if (!IsAnswering(driving) || driving != wasDriving || !Array.Exists(driving ? AtTheWheel : OnFoot, Keyboard.IsDown)
            || driving && (IsGrounded(hub.LastDrivableVehicle!) || IsStandingUp(hub.LastDrivableVehicle!)
                || IsTurningOnTheSpot(hub.LastDrivableVehicle!) || LiesOver(hub.LastDrivableVehicle!)
                || IsTooTiredToPedal(hub.LastDrivableVehicle!)))
        {
            (heldFor, travelled, last, wasDriving) = (0, 0, position, driving);
            return;
        }

        // Time spent pressing into a wall is excused, as at the end of the 3 s, also when other keys then take over: backing
        // away from a wall that the bike has run into starts its own 3 s.
        var held = Array.FindAll(driving ? AtTheWheel : OnFoot, Keyboard.IsDown);
        if (heldFor > 0 && !held.SequenceEqual(keysHeld) && FacesAWall(driving, keysHeld))
            (heldFor, travelled) = (0, 0);
        keysHeld = held;

        travelled += Vector3.Distance(position, last);
        last = position;
        heldFor += Time.Delta;
        if (heldFor < Hold)
            return;

        Judged++;
        if (travelled < LeastMetres && !FacesAWall(driving, held))
        {
            string keys = string.Join("+", OnFoot.Append(Key.LeftShift).Where(Keyboard.IsDown));
            Trip($"Stuck {(driving ? $"driving {Name(hub.LastDrivableVehicle!)}" : "on foot")}",
                $"moved {travelled:F2} m in {heldFor:F1} s holding {keys}, at {position:F1}, state {Describe()}");
        }

        (heldFor, travelled) = (0, 0);
    }

    /// <summary>Playing, and in a state that the movement keys steer.</summary>
    bool IsAnswering(bool driving)
    {
        var (hero, moves) = (game.Hero, game.HeroMoves);
        return IsLive && Mouse.Captured && Time.Scale > 0 && !hero.Dead && hero.CurrentRagdoll is null
            && !(driving && game.Hub.LastDrivableVehicle is { IsSunk: true })
            && !PlayerManager.Instance.IsGettingInOrOut && !hero.MoveToCar && hero.Transformer is not { transformating: true }
            && !moves.IsWallClimbing && !moves.IsPullingOver && !DialogManager.IsTalking && !game.Hub.IsPlayerInMetro
            && (driving || hero.IsRunning);
    }

    /// <summary>
    /// A helicopter on the ground lifts off with its own key, and a plane rolls only on its throttle lever: until then the
    /// driving keys only tilt them.
    /// </summary>
    static bool IsGrounded(DrivableVehicle vehicle)
    {
        bool waits = vehicle.GetVehicleType() switch
        {
            VehicleType.Copter => !Keyboard.IsDown(Key.Space),
            VehicleType.Aircraft => AircraftControlPanel.Instance.AircraftSpeedSlider.Value <= 0,
            _ => false,
        };
        var at = vehicle.Transform.Position;
        return waits && at.Y - Island.HeightAt(at.X, at.Z) < 1.5f;
    }

    /// <summary>
    /// A walker rises from its crouch for its pilot before it takes a step, as a car's driver must first get in: that is
    /// still the boarding, not the keys going unanswered.
    /// </summary>
    static bool IsStandingUp(DrivableVehicle vehicle) =>
        vehicle is DrivableMech mech && mech.AnimationController.Get<Animator>()?.CurrentState().Name is "Parked" or "Rise";

    /// <summary>
    /// The walker's quarter and half turns are steps of their own that it finishes once begun, whatever is held meanwhile: a
    /// tap of S turns it round, and is steering, not the keys going unanswered.
    /// </summary>
    static bool IsTurningOnTheSpot(DrivableVehicle vehicle) =>
        vehicle is DrivableMech mech && mech.AnimationController.Get<Animator>()?.CurrentState().Name.StartsWith("Turn") == true;

    /// <summary>
    /// A bicycle is pedalled with the rider's stamina, and with 10 or less it only coasts and brakes until he lets go of the
    /// pedals and rests: the stamina bar blinks to say so.
    /// </summary>
    static bool IsTooTiredToPedal(DrivableVehicle vehicle) => vehicle.controller is BikeController { TooTiredToPedal: true };

    /// <summary>
    /// On its roof or its side a vehicle has no wheel or track on the road for the keys to drive, and the way out is the
    /// get-out key; the rule is the one by which a motorbike counts as fallen over.
    /// </summary>
    static bool LiesOver(DrivableVehicle vehicle) => vehicle.Transform.Up.Y <= 0.2f;

    /// <param name="keys">The movement keys that are held, of which the way to look for the wall follows.</param>
    bool FacesAWall(bool driving, Key[] keys)
    {
        if (driving && game.Hub.LastDrivableVehicle is { } vehicle)
            return BumperMeets(vehicle, keys.Contains(Key.S) ? -1 : 1);

        var view = CameraManager.Instance.KelvoCamera.Transform;
        var wish = view.Forward.Flat * Axis(Key.W, Key.S) + view.Right.Flat * Axis(Key.D, Key.A);
        return wish != Vector3.Zero
            && Blocked(game.Hero.Transform.Position + Vector3.Up * ChestHeight, wish.Normalized, WallReach + 0.3f, ChestFeel,
                game.Hero.Object);

        float Axis(Key plus, Key minus) => (keys.Contains(plus) ? 1 : 0) - (keys.Contains(minus) ? 1 : 0);
    }

    /// <summary>
    /// Something solid stands within reach of the bumper, anywhere across the vehicle's width, higher than a wheel climbs. The
    /// space is a box that turns with the vehicle: one that stood square to the streets would reach past the sides of a vehicle
    /// at an angle to them and miss a post at its corner.
    /// </summary>
    /// <param name="way">1 for the front, -1 for the back.</param>
    bool BumperMeets(DrivableVehicle vehicle, int way)
    {
        var outline = vehicle.GetVehicleSource()!.SourceCollider;
        var (size, middle) = (outline.Size, outline.Centre);
        var place = outline.Transform;
        float ground = Math.Max(GroundUnder(vehicle, place.TransformPoint(middle), place), 0) + WheelClimbs;
        float top = middle.Y + size.Y / 2;
        var local = new Vector3(middle.X, (ground + top) / 2, middle.Z + way * (size.Z + WallReach) / 2);
        var half = new Vector3(size.X / 2, (top - ground) / 2, WallReach / 2);
        colliders.Clear();
        Casts.OverlapBox(place.TransformPoint(local), half, place.Rotation, colliders, Layers.Tangible, triggers: false);
        return colliders.Exists(collider =>
            !collider.Transform.IsUnder(vehicle.Transform) && collider.GetInParent<Player>() is null);
    }

    /// <summary>The height of the ground under the vehicle's middle, in the vehicle's own frame, or 0 without ground.</summary>
    float GroundUnder(DrivableVehicle vehicle, Vector3 middle, Transform place)
    {
        hits.Clear();
        Casts.RayAll(middle, -place.Up, hits, 10, Layers.StaticWorld, triggers: false);
        var under = hits.Where(hit => !hit.Transform.IsUnder(vehicle.Transform)).ToList();
        return under.Count == 0 ? 0 : under.Max(hit => place.InverseTransformPoint(hit.Point).Y);
    }

    bool Blocked(Vector3 from, Vector3 way, float reach, float radius, SceneObject self)
    {
        hits.Clear();
        Casts.SphereAll(from, radius, way, hits, reach, Layers.Tangible, triggers: false);
        return hits.Exists(hit => !hit.Transform.IsUnder(self.Transform) && hit.Collider.GetInParent<Player>() is null);
    }

    string Describe()
    {
        var (hero, moves) = (game.Hero, game.HeroMoves);
        return $"swimming {hero.IsSwiming}, flying {moves.IsSuperFlying}, rope {moves.IsRopeFlying}, aiming {moves.IsAming()},"
            + $" form {(PlayerManager.Instance.PlayerIsDefault ? "own" : "other")}, stamina {hero.stats.stamina.Current:F0}";
    }
}
