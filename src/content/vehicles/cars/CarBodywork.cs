/*
 * Builds a car's body, doors and glass as mesh pieces, working from the measures in its CarShape.
 * Shell runs the steps for the fixed body, while Door and Glass are separate entry points. Side
 * gives half a cross-section at any z and Stations says where to take one; LowerBody joins these
 * into the body, and Door reuses the same section so that it fits its opening. GlassCorners does
 * the same for the glasshouse, shared by the panes and the pillars around them. Paint set on the
 * mesh lasts until the next change, so the order of calls matters throughout.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Cars;

/// <summary>Draws the pieces of a car from its shape.</summary>
public static partial class CarBodywork
{
    const float PillarWidth = 0.09f;

    static readonly Color MirrorGlass = Color.Hex(0xB5CCDA), Headlining = Color.Hex(0xD9D2C3);

    /// <summary>Half widths of the glasshouse at its foot and at its roof, as shares of the body's.</summary>
    const float GlassFoot = 0.88f, GlassTop = 0.72f;

    /// <summary>Everything but the doors, the glass and the wheels.</summary>
    public static void Shell(this MeshBuilder mesh, CarShape car)
    {
        LowerBody(mesh, car);
        Frame(mesh, car);
        Interior(mesh, car);
        mesh.BothSides(() => Corners(mesh, car));
        Ends(mesh, car);
        // Optional, and handed the mesh in whatever paint Ends left, so an extra should choose its
        // own.
        car.Extras?.Invoke(mesh, car);
        // Comes last so that the shading takes in the extras as well.
        mesh.DarkenBelow(car.Floor, car.Floor + 0.35f, 0.72f);
    }

    /// <summary>The right door, where it hangs on the car.</summary>
    public static void Door(this MeshBuilder mesh, CarShape car)
    {
        // Takes the five outer points of the body's section, from sill to deck, and moves them
        // slightly out and up so that the door covers the body behind it. The added sixth point
        // lies level with the sill but as far in as the deck point, which closes the ring and
        // gives the door its thickness.
        Vector3[] Section(float z)
        {
            var skin = Side(car, z)[..5].Select(point => new Vector3(point.X + 0.006f, point.Y + 0.004f, z)).ToArray();
            return [.. skin, skin[0] with { X = skin[4].X }];
        }

        var paint = car.DoorColor is { } color ? mesh.Enamel(color) : mesh.BodyPaint();
        // Ending 0.012 short at both edges leaves a gap through which the dark doorway of
        // LowerBody shows as a shut line.
        paint.Loft([Section(car.DoorBack + 0.012f), Section(car.DoorFront - 0.012f)]);
        float side = car.Width / 2, top = car.TopAt(car.DoorFront);

        // The mirror stands off the door's front corner on a stalk, its glass turned back to the driver.
        var housing = new Vector3(side + 0.13f, top + 0.1f, car.DoorFront - 0.13f);
        paint.BevelBox(housing, new(0.2f, 0.13f, 0.1f), 0.04f);
        mesh.Plastic().Beam(new(side - 0.04f, top + 0.03f, car.DoorFront - 0.11f), housing + new Vector3(-0.06f, -0.02f, 0),
            0.05f, 0.035f);
        // The housing is 0.1 deep, so an offset of 0.052 puts the glass 0.002 clear of its rear
        // face.
        mesh.Paint(MirrorGlass, Finish.Glass).Panel(housing + new Vector3(0.005f, 0, -0.052f), new(0.16f, 0.09f), Vector3.Back);
        mesh.Chrome().Box(new(side + 0.01f, car.TopAt(car.DoorBack) - 0.19f, car.DoorBack + 0.17f), new(0.03f, 0.035f, 0.16f));

        // Inside: an armrest along the door card and a pull for the latch.
        float inner = car.HalfWidthAt((car.DoorFront + car.DoorBack) / 2) * 0.87f;
        mesh.Upholstery().Box(new(inner - 0.03f, car.TopAt(car.DoorBack) - 0.2f, (car.DoorFront + car.DoorBack) / 2 + 0.05f),
            new(0.07f, 0.05f, (car.DoorFront - car.DoorBack) * 0.5f));
        mesh.Chrome().Box(new(inner - 0.015f, car.TopAt(car.DoorBack) - 0.1f, car.DoorFront - 0.25f), new(0.02f, 0.03f, 0.1f));
    }

    /// <summary>
    /// An open car keeps only its windscreen. On a closed one each side is a single pane from
    /// windscreen to rear window, and the pillars of Frame stand across it.
    /// </summary>
    public static void Glass(this MeshBuilder mesh, CarShape car)
    {
        var (frontFoot, frontTop, rearTop, rearFoot) = GlassCorners(car);
        mesh.Window().PolygonFacing(Vector3.Forward, frontFoot, frontTop, Mirror(frontTop), Mirror(frontFoot));
        if (car.OpenTop)
            return;

        mesh.PolygonFacing(Vector3.Back, rearFoot, rearTop, Mirror(rearTop), Mirror(rearFoot));
        mesh.BothSides(() => mesh.PolygonFacing(Vector3.Right, frontFoot, frontTop, rearTop, rearFoot));
    }

    static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    /// <summary>
    /// Where the body is hollowed out for the seats. The rear limit is whichever lies further
    /// forward, the cabin's or the front edge of the rear arch, so the hollow never reaches into
    /// the wheel's space. Stations repeats both limits and must change with them.
    /// </summary>
    static bool IsInCabin(CarShape car, float z) =>
        z < car.Cabin.FrontBase - 0.28f && z > Math.Max(car.Cabin.RearBase + 0.1f, car.RearAxle + car.ArchRadius);

    /// <summary>The right half of the body's cross-section, from the sill up and inwards.</summary>
    static Vector2[] Side(CarShape car, float z)
    {
        // Gives six points at every z, a count that Door and the strip numbers in LowerBody depend
        // on. With the floor at 0.2 the skirt is at 0.36: a sill at 0.2 is tucked in to 0.94 of
        // the width, while one raised to 0.6 over a wheel keeps the full width and merges the
        // first two points. The last point is the crown of the deck, or drops to the floor inside
        // the cabin.
        float half = car.HalfWidthAt(z), sill = car.SillAt(z), top = car.TopAt(z), skirt = car.Floor + 0.16f;
        return
        [
            new(sill > skirt ? half : half * 0.94f, sill), new(half, Math.Max(sill, skirt)),
                new(half, Math.Max(sill + 0.01f, top - 0.2f)),
            new(half * 0.965f, top - 0.05f), new(half * 0.87f, top),
            IsInCabin(car, z) ? new(half * 0.8f, Math.Max(sill + 0.03f, car.Floor + 0.06f)) : new(half * 0.45f, top + 0.035f),
        ];
    }

    /// <summary>Where along z the body has a cross-section.</summary>
    public static float[] Stations(CarShape car)
    {
        // Sections crowd towards the ends of each arch, where its curve is steepest. The pairs at
        // 0.99 and 1 keep the arch's foot nearly upright.
        var arches = new[] { car.FrontAxle, car.RearAxle }.SelectMany(axle =>
            new[] { -1, -0.99f, -0.85f, -0.5f, 0, 0.5f, 0.85f, 0.99f, 1 }.Select(along => axle + along * car.ArchRadius));
        // Two sections 0.03 apart straddle each end of the hollow, so the deck drops to the floor
        // in a short step and not in a long slope.
        var tub = new[] { car.Cabin.FrontBase - 0.28f, Math.Max(car.Cabin.RearBase + 0.1f, car.RearAxle + car.ArchRadius) }
            .SelectMany(edge => new[] { edge - 0.015f, edge + 0.015f });
        // Sections at the door's edges keep any one panel from lying half in the doorway, which
        // matters as LowerBody paints whole panels.
        float[] marks = [car.DoorBack, car.DoorFront, car.Nose - 0.2f, car.Tail + 0.2f];
        return [.. car.Belt.Keys.Select(key => key.Time).Concat(arches).Concat(tub).Concat(marks).Distinct().Order()];
    }

    static void LowerBody(MeshBuilder mesh, CarShape car)
    {
        float[] stations = Stations(car);
        // Twelve points: up the right side, then down the left in reverse. Strips 4 to 6 are
        // therefore the top and 11, which closes the ring, is the underside.
        Vector3[] Ring(float z) =>
            [.. Side(car, z).Upright(new(0, 0, z)), .. Side(car, z).Upright(new(0, 0, z)).Select(Mirror).Reverse()];

        mesh.BodyPaint().Loft([.. stations.Select(Ring)], paint: (ring, side) =>
        {
            // A panel is judged by its midpoint, since its ends may lie exactly on a boundary.
            float z = (stations[ring] + stations[ring + 1]) / 2;
            // Under a roof the whole length between the glass feet counts as inside. An open car
            // counts only the hollow, so the deck around it stays in body colour.
            bool isInside = side is >= 4 and <= 6 && z < car.Cabin.FrontBase && z > car.Cabin.RearBase
                && (!car.OpenTop || IsInCabin(car, z));
            bool isDoorway = z > car.DoorBack && z < car.DoorFront;
            _ = side == 11 || isInside || isDoorway ? mesh.Plastic() : mesh.BodyPaint();
        });

        foreach (float axle in new[] { car.FrontAxle, car.RearAxle })
        {
            // A dark block fills the space between the wheels, so that one can't look through the
            // arches. It rises to the top of the arch and leaves 0.06 beside each wheel.
            float height = car.WheelRadius + car.ArchRadius - car.Floor;
            mesh.Rubber().Box(new(0, car.Floor + height / 2, axle),
                new(car.Width - car.WheelWidth * 2 - 0.12f, height, car.ArchRadius * 2));
        }
    }

    static (Vector3 FrontFoot, Vector3 FrontTop, Vector3 RearTop, Vector3 RearFoot) GlassCorners(CarShape car)
    {
        var (frontBase, frontTop, rearTop, rearBase, roof) = car.Cabin;
        // Uses the car's full width and not the width at each z, so the side panes are flat. The
        // feet are sunk 0.03 below the deck to leave no gap under the glass.
        float foot = car.Width / 2 * GlassFoot, top = car.Width / 2 * GlassTop;
        return (new(foot, car.TopAt(frontBase) - 0.03f, frontBase), new(top, roof - 0.06f, frontTop),
            new(top, roof - 0.06f, rearTop),
            new(foot, car.TopAt(rearBase) - 0.03f, rearBase));
    }

    static void Frame(MeshBuilder mesh, CarShape car)
    {
        var (frontFoot, frontTop, rearTop, rearFoot) = GlassCorners(car);
        // Each pillar is painted outside and lined inside, so that it has a thickness to one who looks in.
        var inward = new Vector3(-0.045f, -0.01f, 0);
        mesh.Paint(Headlining).BothSides(() => mesh.Beam(frontFoot + inward + Vector3.Back * 0.02f,
            frontTop + inward + Vector3.Back * 0.03f, PillarWidth, 0.05f));
        // This paint serves the front pillars, the roof and the rear pillars, until the lining is
        // set again below.
        _ = car.RoofColor is { } color ? mesh.Enamel(color) : mesh.BodyPaint();
        mesh.BothSides(() => mesh.Beam(frontFoot, frontTop, PillarWidth));
        if (car.OpenTop)
        {
            mesh.Beam(frontTop, Mirror(frontTop), PillarWidth);
            return;
        }

        var (middle, size) = (new Vector3(0, frontTop.Y - 0.015f, (frontTop.Z + rearTop.Z) / 2),
            new Vector2(frontTop.X * 2 + 0.1f, frontTop.Z - rearTop.Z + 0.14f));
        // Three outlines stacked upwards, the last one 0.24 smaller, give the roof its sloping
        // rim. The top ends 0.01 above Cabin.Roof.
        mesh.Loft([Outlines.Chamfered(size, 0.04f).Level(middle),
            Outlines.Chamfered(size, 0.05f).Level(middle + Vector3.Up * 0.04f),
            Outlines.Chamfered(size - new Vector2(0.24f), 0.1f).Level(middle + Vector3.Up * 0.085f)]);
        mesh.BothSides(() =>
        {
            mesh.Beam(rearFoot + Vector3.Forward * 0.05f, rearTop + Vector3.Forward * 0.04f, PillarWidth, 0.15f);
            // A pillar within 0.2 of the rear window's top is left out, as the broad rear pillar
            // already stands there. The lining below repeats this test and must match it.
            foreach (float z in car.Pillars.Where(z => z > rearTop.Z + 0.2f))
                mesh.Beam(new(frontFoot.X, car.TopAt(z) - 0.03f, z), new(frontTop.X, frontTop.Y, z), 0.11f, PillarWidth);
        });
        mesh.Paint(Headlining).BothSides(() =>
        {
            mesh.Beam(rearFoot + Vector3.Forward * 0.07f + inward, rearTop + Vector3.Forward * 0.06f + inward, 0.05f, 0.15f);
            foreach (float z in car.Pillars.Where(z => z > rearTop.Z + 0.2f))
                mesh.Beam(new(frontFoot.X - 0.05f, car.TopAt(z), z), new(frontTop.X - 0.05f, frontTop.Y - 0.04f, z), 0.13f, 0.05f);
        });
    }

    static void Interior(MeshBuilder mesh, CarShape car)
    {
        var seat = car.Seat;
        // The seat is mirrored for the passenger. The steering wheel that follows is drawn outside
        // the mirroring, so only the driver gets one.
        mesh.Upholstery().BothSides(() =>
        {
            mesh.BevelBox(seat + new Vector3(0, -0.14f, 0.1f), new(0.5f, 0.12f, 0.55f), 0.04f);
            using (mesh.At(seat + new Vector3(0, -0.1f, -0.19f), new(-12, 0, 0)))
                mesh.BevelBox(new(0, 0.3f, 0), new(0.48f, 0.62f, 0.12f), 0.04f)
                    .BevelBox(new(0, 0.69f, 0), new(0.24f, 0.16f, 0.1f), 0.03f);
        });
        using (mesh.At(seat + new Vector3(0, 0.33f, 0.45f), new(-68, 0, 0)))
            mesh.Rubber().Torus(default, 0.17f, 0.02f, sides: 12, tubeSides: 4).Box(default, new(0.32f, 0.03f, 0.07f));

        // The dashboard under the windscreen, with a hood over the dials, and a pale lining under the roof.
        float front = car.Cabin.FrontBase - 0.04f, back = Math.Max(car.Cabin.FrontBase - 0.45f, seat.Z + 0.55f);
        float top = car.TopAt(car.Cabin.FrontBase) - 0.02f, wide = car.HalfWidthAt(front) * 1.6f;
        mesh.Plastic().BevelBox(new(0, top - 0.1f, (front + back) / 2), new(wide, 0.2f, front - back), 0.04f)
            .BevelBox(new(seat.X, top + 0.02f, back + 0.12f), new(0.42f, 0.1f, 0.26f), 0.04f);
        mesh.Lamp(Color.Hex(0x9FE3F0), 0.25f);
        foreach (float x in new[] { seat.X - 0.09f, seat.X + 0.09f })
            mesh.Cylinder(new(x, top - 0.01f, back + 0.01f), new(x, top - 0.01f, back - 0.012f), 0.045f, sides: 8);

        // Vents at the ends and in the middle of the dash, the radio under them, and a console down to the floor between
        // the seats with the gear lever in it.
        mesh.Rubber().BothSides(() => mesh.Box(new(wide / 2 - 0.12f, top - 0.07f, back - 0.005f), new(0.14f, 0.06f, 0.02f)))
            .Box(new(0, top - 0.06f, back - 0.005f), new(0.22f, 0.05f, 0.02f));
        mesh.Lamp(Color.Hex(0x7FD8C8), 0.45f).Box(new(0, top - 0.14f, back - 0.005f), new(0.16f, 0.05f, 0.02f));
        float consoleTop = seat.Y - 0.06f, consoleFoot = car.Floor + 0.08f, consoleBack = seat.Z - 0.15f;
        mesh.Plastic().Box(new(0, (consoleTop + consoleFoot) / 2, (consoleBack + back) / 2),
            new(0.22f, consoleTop - consoleFoot, back - consoleBack), bottom: false);
        // Kept at least 0.12 behind the dash, for cars whose seat is close to it.
        var lever = new Vector3(0, consoleTop, Math.Min(seat.Z + 0.35f, back - 0.12f));
        mesh.Rubber().Cylinder(lever, lever + new Vector3(0, 0.13f, -0.02f), 0.015f, sides: 6);
        mesh.Chrome().Sphere(lever + new Vector3(0, 0.14f, -0.02f), 0.03f, 6);

        if (car.OpenTop)
            return;
        var (roof, frontTop, rearTop) = (car.Cabin.Roof, car.Cabin.FrontTop, car.Cabin.RearTop);
        // Hung just under the roof's lowest outline, which lies at 0.075 below Cabin.Roof, so that
        // the lining hides it.
        mesh.Paint(Headlining).Box(new(0, roof - 0.09f, (frontTop + rearTop) / 2),
            new(car.Width * GlassTop - 0.04f, 0.01f, frontTop - rearTop));

        // The mirror hangs from the lining at the top of the windscreen.
        var mirror = new Vector3(0, roof - 0.135f, frontTop - 0.06f);
        mesh.Plastic().Beam(new(0, roof - 0.09f, frontTop - 0.05f), mirror, 0.02f)
            .Box(mirror, new(0.22f, 0.06f, 0.03f));
        mesh.Paint(MirrorGlass.Shaded(0.7f), Finish.Glass).Panel(mirror + Vector3.Back * 0.016f, new(0.19f, 0.04f), Vector3.Back);

        // A bench behind the front seats where the roof reaches back far enough to cover one.
        var bench = seat with { X = 0, Z = seat.Z - 0.8f };
        // With the front seat at z 0 the bench stands at -0.8, and needs the roof to reach behind
        // -0.7 and the rear window's foot to lie behind -1.1.
        if (rearTop < seat.Z - 0.7f && bench.Z - 0.3f > car.Cabin.RearBase)
        {
            float across = car.HalfWidthAt(bench.Z) * 1.55f;
            mesh.Upholstery().BevelBox(bench + new Vector3(0, -0.14f, 0.1f), new(across, 0.12f, 0.5f), 0.04f);
            using (mesh.At(bench + new Vector3(0, -0.1f, -0.17f), new(-14, 0, 0)))
                mesh.BevelBox(new(0, 0.27f, 0), new(across, 0.54f, 0.12f), 0.04f);
        }
    }

    static void Corners(MeshBuilder mesh, CarShape car)
    {
        // Draws the right side only, as Shell calls this within BothSides.
        var lamp = new Vector3(car.HalfWidthAt(car.Nose) - 0.22f, car.TopAt(car.Nose) - 0.11f, car.Nose - 0.02f);
        if (car.RoundLamps)
        {
            // The lens is 0.025 narrower than the chrome and stands 0.015 further out, which
            // leaves a bright ring around it.
            mesh.Chrome().Cylinder(lamp + Vector3.Back * 0.2f, lamp + Vector3.Forward * 0.05f, 0.125f);
            mesh.Headlamp().Cylinder(lamp, lamp + Vector3.Forward * 0.065f, 0.1f);
        }
        else
        {
            mesh.Headlamp().BevelBox(lamp, new(0.34f, 0.12f, 0.1f), 0.02f);
        }

        // The red paint has to be set here because TailLamps sets none. LampTrim comes after it,
        // as it changes the paint.
        TailLamps(mesh.TailLamp(), car, grow: 0);
        LampTrim(mesh, car);
        mesh.Lamp(Trim.Orange, 0.3f).Box(new(lamp.X + 0.08f, car.Floor + 0.19f, car.Nose + 0.07f), new(0.16f, 0.05f, 0.03f));
    }
}
