using Content.Casino;
using Content.Characters.Hero;
using Playtests.Characters;
using Content.City;
using Content.City.Plan;
using Content.Vehicles;

namespace Playtests.CameraInput;

/// <summary>The camera where there is little room for it, or none on the way.</summary>
static class TightPlaceScenarios
{
    [Scenario("camera_input")]
    static void TheViewNeverCutsIntoTheHeroOrTheVehicleBesideHim(Playtest game)
    {
        game.StartInCity();
        var cut = Watch(game);
        foreach (var model in (VehicleList[])[VehicleList.Helicopter, VehicleList.Ambulance, VehicleList.Van])
        {
            var vehicle = game.ParkBesideHero(model, Places.OpenGround);
            Orbit(game);
            game.Shot($"beside-{model}");
            PoolManager.Instance.ReturnToPool(vehicle);
        }

        Assert.Empty(cut);
    }

    [Scenario("camera_input")]
    static void AtTheCasinoStandsTheViewNeverCutsIntoTheHeroOrACabinet(Playtest game)
    {
        game.StartInCity();
        var cut = Watch(game);
        foreach (var stand in CasinoContent.Stands)
        {
            // With his back to the cabinet and then beside it, as a player who has just turned away from the game.
            foreach (float turn in (float[])[180, 90])
            {
                game.PlaceHero(stand.Position, stand.Heading + turn);
                game.Wait(1);
                Orbit(game);
            }
        }

        game.Shot("at-a-casino-stand");
        Assert.Empty(cut);
    }

    [Scenario("camera_input")]
    static void ReversingToAWallTheViewRisesOverTheAmbulance(Playtest game)
    {
        game.StartInCity();
        var wall = Places.TallWall;
        var ambulance = game.TakeVehicle(VehicleList.Ambulance, wall with
        {
            Position = wall.Offset(ahead: -1),
            Heading = wall.Heading + 180,
        });
        var hull = ambulance.Object.GetAllInChildren<Collider>().Where(part => !part.IsTrigger).ToArray();
        game.Wait(1);

        game.Hold(Key.S);
        game.Throughout(() => !Eye.InNearPlane().Intersect(hull).Any(), seconds: 4);
        game.Shot("reversed-to-a-wall");
        Assert.InRange(Eye.ShareCoveredBy(hull), 0, 0.12f);
        game.Release(Key.S);
    }

    /// <summary>
    /// Parked along a wall and turned to look at the vehicle from the wall, the camera came in along its line to over the
    /// vehicle's own body, which filled the picture (an armoured car 89%, in random play).
    /// </summary>
    [Scenario("camera_input")]
    static void LookingAtTheVehicleFromAWallBesideItTheViewRisesOverTheWall(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        var wall = Places.TallWall;
        var blinded = new List<string>();
        foreach (var model in (VehicleList[])[VehicleList.Pregunta, VehicleList.HoneyBadger, VehicleList.Ambulance])
        {
            var vehicle = game.TakeVehicle(model, wall with { Position = wall.Offset(ahead: 3.2f), Heading = wall.Heading - 90 });
            var hull = vehicle.Object.GetAllInChildren<Collider>().Where(part => !part.IsTrigger).ToArray();
            game.Wait(1);

            float perPixel = Eye.TurnFor(game, 100) / 100;
            game.MoveMouse(new(Calc.DeltaAngle(Eye.Heading, wall.Heading + 180) / perPixel, 0), frames: 6);
            game.Wait(1);
            for (int frame = 0; frame < 50; frame++)
            {
                if (Eye.ShareCoveredBy(hull) is > 0.6f and var share)
                {
                    blinded.Add($"{model}: {share:P0} of the picture, looking {Eye.Heading:F0}, {Eye.Pitch:F0} down, lens at {Eye.Position:F2}");
                    break;
                }

                game.Frames(1);
            }

            game.Shot($"looking-from-a-wall-at-{model}");
            game.GetOut();
            PoolManager.Instance.ReturnToPool(vehicle);
        }

        Assert.Empty(blinded);
    }

    [Scenario("camera_input")]
    static void LookingUpFromTheWheelTheViewGlidesOverTheGroundRatherThanIntoTheVehicle(Playtest game)
    {
        game.StartInCity();
        var blinded = new List<string>();
        foreach (var model in (VehicleList[])[VehicleList.Avalanche, VehicleList.Van])
        {
            var vehicle = game.TakeVehicle(model, Places.OpenGround);
            var hull = vehicle.Object.GetAllInChildren<Collider>().Where(part => !part.IsTrigger).ToArray();
            game.Wait(1.5f);
            for (int look = 0; look < 4; look++)
            {
                game.MoveMouse(new(0, 150), frames: 4);
                game.Wait(0.6f);
                if (Eye.ShareCoveredBy(hull) is > 0.6f and var share)
                    blinded.Add($"{model}: {share:P0} of the picture, looking {Eye.Pitch:F0} degrees, lens at {Eye.Position:F2}");
            }

            game.Shot($"looking-up-from-{model}");
            game.GetOut();
            PoolManager.Instance.ReturnToPool(vehicle);
        }

        Assert.Empty(blinded);
    }

    [Scenario("camera_input")]
    static void AVehicleThatHeLeavesIsSolidToTheCameraAtOnce(Playtest game)
    {
        game.StartInCity();
        var place = Places.OpenGround;
        game.TravelTo(place.Position, place.Heading);
        var van = PoolManager.Instance.GetFromPool(VehicleTemplates.Of(VehicleList.Van), place.Offset(ahead: -4, up: 0.05f),
            Quaternion.Euler(0, place.Heading + 90, 0));
        var hull = van.Object.GetAllInChildren<Collider>().Where(part => !part.IsTrigger).ToArray();

        // Marked as while he drives it, the vehicle lets the camera through, which here stands inside the hull behind him.
        var status = van.GetInChildren<VehicleStatus>(includeInactive: true)!;
        status.SetCameraIgnoreCollision();
        game.Wait(1.5f);
        game.MoveMouse(new(0, 150), frames: 4);
        game.Wait(0.5f);
        Assert.NotEmpty(Eye.InNearPlane().Intersect(hull));

        status.RemoveCameraIgnoreCollision();
        game.Frames(1);
        Assert.Empty(Eye.InNearPlane().Intersect(hull));
        game.Shot("behind-a-vehicle-just-left");
        PoolManager.Instance.ReturnToPool(van);
    }

    [Scenario("camera_input")]
    static void ClimbingTheCasinosMarqueeHeStaysOnItsFaceAndInThePicture(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        game.Grant<GameItemWallClimb>();
        var casino = Places.Casino;

        // Under the canopy the doors are 8 m ahead, in a marquee that stands 0.6 m out from the wall.
        const float Face = 7.4f, Reach = 0.35f;
        foreach (float right in (float[])[0, 4])
        {
            game.PlaceHero(casino.Offset(right, ahead: Face - 1), casino.Heading);
            game.Wait(0.5f);
            game.Hold(Key.W);
            game.Wait(0.2f);
            game.Press(Key.Space);
            game.Until(() => game.HeroMoves.IsWallClimbing, seconds: 1);
            while (game.HeroMoves.IsWallClimbing && !game.HeroMoves.IsPullingOver)
            {
                float ahead = Vector3.Dot(game.HeroPosition - casino.Position, casino.Rotation * Vector3.Forward);
                Assert.True(ahead < Face - Reach + 0.1f, $"{ahead:F2} m ahead, inside the marquee, at {game.HeroPosition:F1}");
                var head = Eye.Lens.MainCamera.WorldToViewport(game.HeroPosition + Vector3.Up * 1.6f);
                Assert.True(head is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 }, $"his head is at {head:F2} in the picture");
                game.Frames(1);
            }

            game.Shot($"climbing-the-marquee-{right}");
            game.Release(Key.W);
            game.Until(() => game.HeroMoves.AnimOnGround, seconds: 4);
        }
    }

    [Scenario("camera_input")]
    static void ClimbingATowerHeStaysInViewHoweverTheViewTurns(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        game.Grant<GameItemWallClimb>();
        game.PlaceHero(Places.TallWall);
        game.Hold(Key.W);
        game.Wait(0.6f);
        game.Press(Key.Space);
        game.Until(() => game.HeroMoves.IsWallClimbing, seconds: 1.5f);
        game.Wait(2);
        game.Release(Key.W);
        game.Wait(0.5f);

        // Round to each side until the view would face away from the wall, and on past it.
        var close = new List<string>();
        foreach (int way in (int[])[1, -1])
        {
            for (int turn = 0; turn < 16; turn++)
            {
                game.MoveMouse(new(way * 130, 0), frames: 4);
                game.Wait(0.3f);
                var head = game.HeroPosition + Vector3.Up * 1.6f;
                float away = Vector3.Distance(Eye.Position, head);
                if (away < 2 || Eye.Down(head) is not (> 0.3f and < 0.9f))
                    close.Add($"{away:F2} m from his head, {Eye.Down(head):F2} down the picture, looking {Eye.Heading:F0}");
            }

            game.Shot($"climbing-looking-{(way > 0 ? "right" : "left")}");
        }

        Assert.True(game.HeroMoves.IsWallClimbing);
        Assert.Empty(close);
    }

    /// <summary>
    /// On the first ledge of a tower that steps back, facing the wall above it and looking up: the camera went down behind
    /// him past the ledge's edge, and from below it the edge hid him, with only the wall above in the picture.
    /// </summary>
    [Scenario("camera_input")]
    static void LookingUpOnATowersLedgeHeStaysInThePicture(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        var found = new List<Collider>();
        Casts.OverlapSphere(Places.SpireDoor.Position, 150, found, triggers: false);
        var blocks = found.Select(solid => solid.Bounds).Where(box => box.Size is { Y: > 8, X: > 10, Z: > 10 }).ToList();
        var (low, high) = blocks.Where(box => Math.Abs(box.Min.Y - 8) < 0.3f)
            .Select(box => (Low: box, High: blocks.Find(upper => Math.Abs(upper.Min.Y - box.Max.Y) < 0.3f
                && Math.Abs(upper.Size.X - (box.Size.X - 5)) < 0.3f && Vector3.Distance(upper.Centre.Flat, box.Centre.Flat) < 0.5f)))
            .First(tiers => tiers.High.Size.Y > 0);

        // A metre out from the wall above, facing it, on a ledge 2.5 m deep.
        game.PlaceHero(new(high.Max.X + 1, low.Max.Y + 0.3f, high.Centre.Z), heading: 270);
        game.Wait(1.5f);
        var hidden = new List<string>();
        var hits = new List<Hit>();
        for (int look = 0; look < 4; look++)
        {
            game.MoveMouse(new(0, 120), frames: 4);
            game.Wait(1);
            foreach (var (part, height) in ((string, float)[])[("shins", 0.3f), ("chest", 1.2f)])
            {
                var point = game.HeroPosition + Vector3.Up * height;
                Casts.RayAll(Eye.Position, point - Eye.Position, hits, Vector3.Distance(Eye.Position, point), triggers: false);
                if (hits.Find(hit => hit.Collider.Transform.Root != game.Hero.Transform.Root
                    && ViewCollision.GetCollisionClass(hit.Collider, null, Tags.CameraTransparent)
                    == ViewCollision.CollisionClass.Collision) is { Collider: { } edge })
                    hidden.Add($"looking {-Eye.Pitch:F0} degrees up, his {part} behind {edge.Object.Name}, the lens at {Eye.Position:F2}");
            }
        }

        game.Shot("looking-up-on-a-ledge");
        Assert.Empty(hidden);
    }

    [Scenario("camera_input")]
    static void KnockedDownAgainstAWallHeIsSeenFromAboveWhenTheViewTurnsToTheWall(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();

        // A step off the roof of the house on the east side of the lane, 11 m up, carries him across to its west wall.
        var alley = Places.Alley;
        game.PlaceHero(alley.Offset(right: 3.3f, up: 11.3f), alley.Heading + 270);
        game.Wait(1);
        game.Press(Key.W, seconds: 0.4f);
        game.Until(() => game.Hero.CurrentRagdoll is not null, seconds: 4);

        // Once the camera lets the mouse turn it, round to look at him from the wall.
        game.Wait(1.1f);
        float perPixel = Eye.TurnFor(game, 100) / 100;
        game.MoveMouse(new(Calc.DeltaAngle(Eye.Heading, alley.Heading + 90) / perPixel, 0), frames: 6);
        game.Wait(0.5f);
        Assert.NotNull(game.Hero.CurrentRagdoll);

        var hips = game.Hero.GetRagdollHips()!;
        game.Throughout(() => Eye.Lens.MainCamera.WorldToViewport(hips.Position) is { Z: > 1.5f, X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f },
            seconds: 1);
        game.Shot("knocked-down-against-a-wall");
    }

    /// <summary>
    /// Knocked down against a parked car or a 0.8 m planter, with the view turned to look at him across it. The camera took
    /// his head to stand 1.6 m over his hips, as if he stood, and came up to that point, hovering over him with him faded
    /// out; beside the planter, the ball with which it feels for room touched the planter whichever way it looked.
    /// </summary>
    [Scenario("camera_input")]
    static void KnockedDownAgainstACarOrAPlanterHeIsSeenAcrossIt(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();
        var car = game.ParkBesideHero(VehicleList.Pregunta, Places.OpenGround).Transform;
        var found = new List<Collider>();
        Casts.OverlapSphere(Places.Plaza.Position, 60, found, triggers: false);
        var planter = found.Select(solid => solid.Bounds).First(box => box.Size.Y is > 0.75f and < 0.85f
            && Math.Max(box.Size.X, box.Size.Z) is > 7.5f and < 8.5f && Math.Min(box.Size.X, box.Size.Z) is > 6.5f and < 7.5f);

        // Where he lies, and the way from the thing to him.
        var cases = new (string Name, Vector3 Spot, Vector3 Away)[]
        {
            ("car", car.Position + car.Right * 1.5f, car.Right),
            ("planter", new(planter.Max.X + 0.55f, 0.1f, planter.Centre.Z), Vector3.Right),
            ("planter-edge", new(planter.Max.X + 0.25f, 0.1f, planter.Centre.Z + 2), Vector3.Right),
        };

        var faults = new List<string>();
        foreach (var (name, spot, away) in cases)
        {
            game.PlaceHero(spot, away.Heading);
            game.Wait(1);
            game.Hero.ReplaceOnRagdoll(canWakeUp: true);
            game.Wait(1);

            // Round to look at him from across the thing, for as long as he lies there.
            float perPixel = Eye.TurnFor(game, 100) / 100;
            game.MoveMouse(new(Calc.DeltaAngle(Eye.Heading, away.Heading) / perPixel, 0), frames: 6);
            game.Wait(0.8f);
            // As he begins to get up his hips are put back under his body, and for a frame or two the view finds its
            // way to them again.
            var hips = game.Hero.GetRagdollHips()!;
            var config = CameraManager.Instance.GetCurrentCameraMode().Configuration!;
            int lying = 0, blind = 0;
            string? worst = null;
            for (; game.Hero.CurrentRagdoll is not null && config.GetCurrentMode() == "Ragdoll" && lying < 50; lying++)
            {
                var seen = Eye.Lens.MainCamera.WorldToViewport(hips.Position);
                if (seen is not { Z: > 1.5f, X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f } || !Eye.IsDrawn(game))
                    (blind, worst) = (blind + 1, $"his hips at {seen:F2} in the picture, drawn {Eye.IsDrawn(game)}");
                game.Frames(1);
            }

            Assert.True(lying >= 20, $"By the {name} he lay for only {lying} frames to look at.");
            if (blind > 3)
                faults.Add($"by the {name}, {blind} of {lying} frames: {worst}");
            game.Shot($"knocked-down-against-a-{name}");
            game.Hero.ResetRagdoll();
            game.Wait(1);
        }

        Assert.Empty(faults);
    }

    [Scenario("camera_input")]
    static void ByACafeTableOnARoofTheCameraStaysOutOfItsParasol(Playtest game)
    {
        game.StartInCity();
        game.StopTraffic();

        // The tables on the police station's roof; each has its parasol's rim 2.3 m over its foot, 1.5 m round.
        var found = new List<Collider>();
        Casts.OverlapBox(Lots.Police.Centre + new Vector3(0, 17, -2), new(27, 2, 12), Quaternion.Identity, found, triggers: false);
        var table = found.First(solid => solid.Bounds.Size.Y is > 0.7f and < 0.8f && solid.Bounds.Size.X < 1).Bounds;
        var foot = table.Centre with { Y = table.Min.Y };

        var inside = new List<string>();
        foreach (float away in (float[])[1.8f, 2.6f, 3.6f])
        {
            // With his back to the table, so that the camera behind him looks at him from under the parasol.
            game.PlaceHero(foot + new Vector3(0, 0.1f, away), heading: 0);
            game.Wait(1.5f);
            for (int turn = 0; turn < 8; turn++)
            {
                var lens = Eye.Position - foot;
                if (lens.Flat.Length() < 1.6f && lens.Y > 2)
                    inside.Add($"{away} m from the table, looking {Eye.Heading:F0}, the lens {lens.Flat.Length():F2} m from the pole");
                if (turn == 0)
                    game.Shot($"by-a-cafe-table-{away}");
                game.MoveMouse(new(392, 0), frames: 4);
                game.Wait(1);
            }
        }

        Assert.Empty(inside);
    }

    [Scenario("camera_input")]
    static void OnTheClubsStageNoSpeakerComesBetweenTheViewAndTheHero(Playtest game)
    {
        // In front of an edge of a speaker, which stands 1.6 m wide and 3 m tall on the stage.
        var hits = new List<Hit>();
        var hidden = RoundTheClub(game, [new(-6.4f, 0.8f, 8), new(-5.2f, 0.8f, 8), new(5.2f, 0.8f, 8), new(6.4f, 0.8f, 8)],
            "beside-a-speaker", () =>
            {
                var head = game.HeroPosition + Vector3.Up * 1.6f;
                Casts.RayAll(head, Eye.Position - head, hits, Vector3.Distance(head, Eye.Position), triggers: false);
                return hits.Find(hit => ViewCollision.GetCollisionClass(hit.Collider, null, Tags.CameraTransparent)
                    == ViewCollision.CollisionClass.Collision) is { Collider: { } wall }
                    ? $"behind {wall.Object.Name} at {wall.Bounds.Centre:F1}"
                    : null;
            });
        Assert.Empty(hidden);
    }

    [Scenario("camera_input")]
    static void BackedIntoTheClubsCornersHeSeesTheRoomNotTheFloor(Playtest game)
    {
        // In each corner, as close to both walls as he gets, so that the view backs into the corner as it turns.
        var faults = RoundTheClub(game, [new(-12.3f, 0, 10.3f), new(12.3f, 0, 10.3f), new(-12.3f, 0, -9.3f), new(12.3f, 0, -9.3f)],
            "in-a-club-corner", () => Eye.CrampedView(game));
        Assert.Empty(faults);
    }

    [Scenario("camera_input")]
    static void PutAcrossTownTheCameraCutsToTheHero(Playtest game)
    {
        game.StartInCity();
        foreach (var place in (Place[])[Places.Club, Places.Hospital, Places.Helipad])
        {
            game.Hub.TeleportPlayerToPosition(place.Position, place.Rotation);
            game.Frames(3);
            game.Throughout(() => Vector3.Distance(Eye.Position, game.HeroPosition) < 8 && Eye.SolidInNearPlane() is null,
                seconds: 2);
        }
    }

    /// <summary>
    /// Walks into the club; then, at each spot from its middle, turns the view round the hero in eight steps, and notes
    /// what is wrong after each.
    /// </summary>
    static List<string> RoundTheClub(Playtest game, Vector3[] spots, string shot, Func<string?> fault)
    {
        game.StartAlone(Places.Club);
        game.Hold(Key.W);
        game.Until(() => Eye.Panel == ControlsType.CharacterIndoor, seconds: 8);
        game.Release(Key.W);
        var faults = new List<string>();
        foreach (var spot in spots)
        {
            game.PlaceHero(Places.ClubInterior.Position + spot, heading: 0);
            game.Wait(1.5f);
            for (int turn = 0; turn < 8; turn++)
            {
                game.MoveMouse(new(392, 0), frames: 4);
                game.Wait(1);
                if (fault() is { } found)
                    faults.Add($"at {spot:F1} from the middle, looking {Eye.Heading:F0}: {found}");
                if (turn == 3)
                    game.Shot($"{shot}-{spot.X}-{spot.Z}");
            }
        }

        return faults;
    }

    /// <summary>Turns the view round the hero at eye height, then from low down looking up past him, as far as it turns.</summary>
    static void Orbit(Playtest game)
    {
        foreach (float tilt in (float[])[0, -400, 600])
        {
            game.MoveMouse(new(0, tilt), frames: 4);
            for (int turn = 0; turn < 12; turn++)
            {
                game.MoveMouse(new(160, 0), frames: 3);
                game.Wait(0.1f);
            }
        }
    }

    /// <summary>Notes, after every frame from now on, what the near plane cuts into.</summary>
    static List<string> Watch(Playtest game)
    {
        var cut = new List<string>();
        game.FramePlayed += () =>
        {
            if (Eye.SolidInNearPlane() is { } solid)
                cut.Add($"{solid.Transform.Root.Object.Name}/{solid.Object.Name} from {Eye.Position:F2}");
        };
        return cut;
    }
}
