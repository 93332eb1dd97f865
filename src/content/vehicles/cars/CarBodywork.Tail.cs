/*
 * Adds a car's rear fittings, and the bumpers and plates of both ends, to a mesh, choosing each by
 * the car's style values. Ends places what lies across the car, while TailLamps and LampTrim draw
 * the right side only and rely on their caller to mirror it. BrakeLamps runs TailLamps again,
 * slightly larger, for the glowing set. Positions come from small shared helpers, so lamps, trim,
 * plates and bumpers stay in line with one another. The mesh carries its paint from call to call,
 * so a paint has to be chosen before the pieces that wear it.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Cars;

// The back of a car: its lamps, bumpers, plates and pipes. This is what a driver looks at most of the day, so every
// model finishes it in its own way.
public static partial class CarBodywork
{
    static readonly Color Reversing = Color.Hex(0xF4F1E6), Reflector = Color.Hex(0xB0201C);

    /// <summary>What glows when the driver brakes: every red lamp at the back, made a little larger.</summary>
    public static void BrakeLamps(this MeshBuilder mesh, CarShape car)
    {
        // Growing a box by 0.035 puts each face 0.0175 outside the unlit lamp that Corners draws
        // with no growth. At equal size the two surfaces would coincide and flicker where both are
        // shown.
        mesh.Lamp(Color.Hex(0xFF4A34), 1).BothSides(() => TailLamps(mesh, car, grow: 0.035f));
        if (HighLamp(car) is { } high)
            mesh.BevelBox(high.Centre, high.Size + new Vector3(0.02f), 0.01f);
    }

    /// <summary>
    /// The anchor for the right lamp, set in from the body's edge and down from the deck. Forward
    /// is +z, so the added 0.015 sinks it slightly into the tail. Trim and garnish take their depth
    /// from here too.
    /// </summary>
    static Vector3 TailLamp(CarShape car) =>
        new(car.HalfWidthAt(car.Tail) - 0.21f, car.TopAt(car.Tail) - 0.13f, car.Tail + 0.015f);

    static float BumperHeight(CarShape car) => car.Floor + 0.17f;
    /// <summary>
    /// Half of the 0.19 height that Bumper gives its painted and plastic bars, so a change to that
    /// height belongs here as well.
    /// </summary>
    static float BumperTop(CarShape car) => BumperHeight(car) + 0.095f;

    /// <summary>A notchback's boot lid, from the tail to the foot of the rear window.</summary>
    static bool HasBootLid(CarShape car) => car.Cabin.RearBase - car.Tail is > 0.55f and < 1.6f;

    /// <summary>The third brake lamp: on the parcel shelf behind a notchback's rear window, or under a tailgate's spoiler.</summary>
    static Bounds? HighLamp(CarShape car)
    {
        // An open car has neither the roof nor the rear window that the lamp is placed by.
        if (car.OpenTop)
            return null;
        // Tested before the boot lid, so a car with pillar lamps gets its lamp under the roof
        // whatever the length of its tail.
        if (car.TailLamps == LampStyle.Pillar)
            return Bounds.Around(new(0, car.Cabin.Roof - 0.05f, car.Cabin.RearTop - 0.17f), new(0.34f, 0.035f, 0.03f));
        // A rear window foot 1.0 ahead of the tail counts as a boot lid and gets a lamp 0.12 in
        // front of that foot. At 0.4 or 1.8 there is no lid and the result is null, which callers
        // take as no lamp.
        return HasBootLid(car)
            ? Bounds.Around(new(0, car.TopAt(car.Cabin.RearBase) + 0.02f, car.Cabin.RearBase + 0.12f), new(0.34f, 0.04f, 0.05f))
            : null;
    }

    /// <summary>The right-hand red tail lamps in the car's own style, made so much larger all round.</summary>
    static void TailLamps(MeshBuilder mesh, CarShape car, float grow)
    {
        // Draws in whatever paint the caller has set, which is how the same shapes serve as dull
        // and as glowing lamps. A case that chose its own paint would break the brake lamps.
        var lamp = TailLamp(car);
        float edge = car.HalfWidthAt(car.Tail), top = car.TopAt(car.Tail), z = lamp.Z;
        var more = new Vector3(grow);
        switch (car.TailLamps)
        {
            case LampStyle.Round:
                // Half the growth goes on the radius, so the diameter gains as much as a box's
                // side does: 0.035 takes the radius from 0.065 to 0.0825. Only the rear end moves
                // back, as the front one is sunk in the body.
                foreach (float x in new[] { lamp.X - 0.07f, lamp.X + 0.1f })
                    mesh.Cylinder(new(x, lamp.Y, z + 0.05f), new(x, lamp.Y, z - 0.04f - grow / 2), 0.065f + grow / 2, sides: 10);
                break;
            case LampStyle.Tall:
                mesh.BevelBox(new(edge - 0.11f, lamp.Y - 0.06f, z), new Vector3(0.15f, 0.3f, 0.09f) + more, 0.02f);
                break;
            case LampStyle.Strip:
                // The sums make the strip run from x 0.14 to 0.06 short of the edge at any width.
                // With an edge of 0.8 the centre is 0.44 and the length 0.6, so it spans 0.14 to
                // 0.74, and Garnish puts its badge in the middle gap.
                mesh.BevelBox(new((edge - 0.06f) / 2 + 0.07f, lamp.Y + 0.02f, z), new Vector3(edge - 0.2f, 0.09f, 0.09f) + more,
                    0.02f);
                break;
            case LampStyle.Wrap:
                // The part that turns the corner is placed by the body's width 0.1 ahead of the
                // tail, so that it follows the flank where the plan tapers.
                float wing = car.HalfWidthAt(car.Tail + 0.1f);
                mesh.BevelBox(new(edge - 0.2f, top - 0.12f, z), new Vector3(0.28f, 0.13f, 0.09f) + more, 0.02f)
                    .BevelBox(new(wing - 0.025f, top - 0.12f, car.Tail + 0.1f), new Vector3(0.06f, 0.13f, 0.17f) + more, 0.02f);
                break;
            case LampStyle.Stack:
                foreach (float below in new[] { 0.09f, 0.19f })
                    mesh.BevelBox(new(edge - 0.15f, top - below, z - 0.01f), new Vector3(0.13f, 0.085f, 0.09f) + more, 0.015f);
                break;
            case LampStyle.Block:
                mesh.BevelBox(new(edge - 0.15f, top - 0.13f, z), new Vector3(0.2f, 0.15f, 0.09f) + more, 0.02f);
                break;
            case LampStyle.Pillar:
                // The foot stays 0.12 above the bumper to leave room for the amber lamp of
                // LampTrim, which ends at 0.11. The deck must be more than 0.19 above the bumper's
                // top, or the height is no longer positive.
                float foot = BumperTop(car) + 0.12f, head = top - 0.07f;
                mesh.BevelBox(new(edge - 0.085f, (foot + head) / 2, z), new Vector3(0.1f, head - foot, 0.09f) + more, 0.02f);
                break;
            case LampStyle.Fin:
                mesh.BevelBox(new(edge - 0.14f, top - 0.17f, z - 0.012f), new Vector3(0.13f, 0.23f, 0.09f) + more, 0.02f);
                break;
            // LampStyle.Bar has no case of its own and takes this plain box, whose middle is the
            // anchor itself.
            default:
                mesh.BevelBox(lamp, new Vector3(0.36f, 0.13f, 0.09f) + more, 0.02f);
                break;
        }
    }

    /// <summary>What goes with the right-hand tail lamps and does not glow when braking: indicators, frames, reversing lamps.</summary>
    static void LampTrim(MeshBuilder mesh, CarShape car)
    {
        // Follows TailLamps for the same side and repeats its offsets from the edge and the deck,
        // so a lamp moved there must be moved here. Styles without a case get no trim.
        float edge = car.HalfWidthAt(car.Tail), top = car.TopAt(car.Tail), z = TailLamp(car).Z;
        var amber = Trim.Orange;
        switch (car.TailLamps)
        {
            case LampStyle.Wrap:
                mesh.Lamp(amber, 0.25f).BevelBox(new(edge - 0.4f, top - 0.12f, z), new(0.11f, 0.13f, 0.085f), 0.02f);
                mesh.Plastic().Box(new(edge - 0.33f, top - 0.12f, z - 0.038f), new(0.02f, 0.13f, 0.02f));
                break;
            case LampStyle.Stack:
                // The frame's rear face lies at z - 0.025 and the lamps' at z - 0.055, so the
                // lamps stand 0.03 out of the chrome. Its 0.33 height takes in both red lamps and
                // the amber one below them.
                mesh.Chrome().BevelBox(new(edge - 0.15f, top - 0.19f, z + 0.01f), new(0.18f, 0.33f, 0.07f), 0.02f);
                mesh.Lamp(amber, 0.25f).BevelBox(new(edge - 0.15f, top - 0.29f, z - 0.01f), new(0.13f, 0.085f, 0.09f), 0.015f);
                break;
            case LampStyle.Block:
                mesh.Lamp(Reversing, 0.2f).BevelBox(new(edge - 0.32f, top - 0.13f, z), new(0.12f, 0.15f, 0.085f), 0.02f);
                // The amber strip reaches 0.0065 further back than the reversing lamp it lies on,
                // which keeps it visible.
                mesh.Lamp(amber, 0.25f).Box(new(edge - 0.32f, top - 0.18f, z - 0.044f), new(0.11f, 0.045f, 0.01f));
                break;
            case LampStyle.Pillar:
                mesh.Lamp(amber, 0.25f).BevelBox(new(edge - 0.085f, BumperTop(car) + 0.065f, z), new(0.1f, 0.09f, 0.09f), 0.02f);
                break;
            case LampStyle.Fin:
                mesh.Chrome().BevelBox(new(edge - 0.14f, top - 0.2f, z + 0.005f), new(0.18f, 0.32f, 0.07f), 0.025f);
                mesh.Lamp(Reversing, 0.2f).Box(new(edge - 0.14f, top - 0.32f, z - 0.03f), new(0.12f, 0.05f, 0.03f));
                break;
        }
    }

    static void Ends(MeshBuilder mesh, CarShape car)
    {
        float width = car.HalfWidthAt(car.Nose) * 2, grille = car.TopAt(car.Nose) - 0.13f;
        mesh.Rubber().Box(new(0, grille, car.Nose), new(width - 0.86f, 0.15f, 0.03f));
        mesh.Chrome().Box(new(0, grille, car.Nose + 0.012f), new(width - 0.86f, 0.025f, 0.03f));
        // The sign of outward lets one routine serve both ends. The extra 0.14 makes each bar
        // overhang the body by 0.07 a side.
        foreach (var (z, outward) in new[] { (car.Nose, 1f), (car.Tail, -1f) })
            Bumper(mesh, car, z, outward, car.HalfWidthAt(z) * 2 + 0.14f);

        // On the boot the plate's lower edge clears the bumper by 0.04; otherwise it sits on the
        // bar, like the front one.
        float plate = car.PlateOnBoot ? BumperTop(car) + 0.09f : BumperHeight(car) + 0.01f;
        // Painted and plastic bars end 0.08 beyond the body, so a plate 0.02 thick centred there
        // shows by 0.01. The chrome bar carries an insert that reaches 0.09, so its plate goes
        // further out.
        float proud = car.Bumpers == BumperStyle.Chrome ? 0.1f : 0.08f;
        mesh.Armour(Trim.Cream).Box(new(0, BumperHeight(car) + 0.01f, car.Nose + proud), new(0.38f, 0.1f, 0.02f))
            .Box(new(0, plate, car.PlateOnBoot ? car.Tail - 0.012f : car.Tail - proud), new(0.38f, 0.1f, 0.02f));
        if (car.PlateOnBoot)
            mesh.Plastic().Box(new(0, plate, car.Tail + 0.004f), new(0.46f, 0.15f, 0.03f));

        Garnish(mesh, car);
        Pipes(mesh, car);
        if (HasBootLid(car))
            BootLid(mesh, car);
        if (HighLamp(car) is { } high)
            mesh.TailLamp().BevelBox(high.Centre, high.Size, 0.01f);
    }

    static void Bumper(MeshBuilder mesh, CarShape car, float z, float outward, float width)
    {
        // The plane that the trim is placed by, 0.08 beyond the body at whichever end this is.
        float y = BumperHeight(car), face = z + outward * 0.08f;
        switch (car.Bumpers)
        {
            case BumperStyle.Chrome:
                // The insert stops either side of the plate, and the guards stand up from the bar.
                mesh.Chrome().BevelBox(new(0, y + 0.01f, z - outward * 0.08f), new(width + 0.04f, 0.15f, 0.3f), 0.05f);
                // With a width of 1.8 the insert is 0.61 long and runs from x 0.24 to 0.85. The
                // plate's half width is 0.19, which leaves 0.05 of chrome beside it.
                float insert = (width - 0.1f) / 2 - 0.24f;
                mesh.Rubber().BothSides(() =>
                    mesh.Box(new(0.24f + insert / 2, y + 0.01f, face - outward * 0.005f), new(insert, 0.045f, 0.03f)));
                mesh.Chrome().BothSides(() =>
                    mesh.BevelBox(new(0.42f, y + 0.08f, face - outward * 0.01f), new(0.08f, 0.2f, 0.08f), 0.025f));
                break;
            case BumperStyle.Painted:
                mesh.BodyPaint().BevelBox(new(0, y, z - outward * 0.1f), new(width, 0.19f, 0.36f), 0.06f);
                mesh.Plastic().Box(new(0, y - 0.05f, face), new(width - 0.12f, 0.05f, 0.025f));
                break;
            default:
                mesh.Plastic().BevelBox(new(0, y, z - outward * 0.1f), new(width, 0.19f, 0.36f), 0.06f);
                // Reflectors belong to the tail alone. The panels sit 0.002 off the bar's face so
                // that the two surfaces don't coincide.
                if (outward < 0)
                    mesh.Lamp(Reflector, 0.1f).BothSides(() =>
                        mesh.Panel(new(width / 2 - 0.12f, y + 0.02f, face - 0.002f), new(0.12f, 0.04f), Vector3.Back));
                break;
        }
    }

    /// <summary>What lies across the tail between the lamps: a band, a bright strip, a badge.</summary>
    static void Garnish(MeshBuilder mesh, CarShape car)
    {
        // Called once and not mirrored, so pieces are centred on x 0 and given their full width.
        // The short strip of a Wrap car is set off to the left and appears on that side only.
        var tail = TailLamp(car);
        float top = car.TopAt(car.Tail), edge = car.HalfWidthAt(car.Tail);
        switch (car.TailLamps)
        {
            case LampStyle.Bar:
                // The band reaches the middle of each lamp, and the lamps are deeper, so they hide
                // its ends.
                mesh.Plastic().Box(tail with { X = 0 }, new(tail.X * 2, 0.11f, 0.05f));
                mesh.Chrome().Box(tail with { X = 0 }, new(0.22f, 0.04f, 0.07f));
                break;
            case LampStyle.Wrap:
                mesh.Chrome().Box(new(0, top - 0.12f, tail.Z - 0.02f), new((edge - 0.46f) * 2, 0.03f, 0.04f))
                    .Cylinder(new(0, top - 0.06f, tail.Z + 0.02f), new(0, top - 0.06f, tail.Z - 0.03f), 0.04f, sides: 10)
                    .Box(new(-(edge - 0.5f), top - 0.06f, tail.Z - 0.01f), new(0.16f, 0.025f, 0.02f));
                break;
            case LampStyle.Pillar:
                mesh.Plastic().BevelBox(new(0, top - 0.13f, tail.Z), new((edge - 0.15f) * 2, 0.12f, 0.06f), 0.02f);
                mesh.Chrome().Box(new(0, top - 0.2f, tail.Z - 0.025f), new(0.3f, 0.03f, 0.04f))
                    .Box(new(0, top - 0.13f, tail.Z - 0.035f), new(0.16f, 0.03f, 0.02f));
                break;
            case LampStyle.Fin:
                mesh.Chrome().Box(new(0, top - 0.07f, tail.Z - 0.01f), new((edge - 0.2f) * 2, 0.035f, 0.05f))
                    .Cylinder(new(0, top - 0.07f, car.Tail + 0.02f), new(0, top - 0.07f, car.Tail - 0.035f), 0.065f, sides: 10);
                mesh.Enamel(Trim.Navy).Cylinder(new(0, top - 0.07f, car.Tail - 0.035f), new(0, top - 0.07f, car.Tail - 0.04f), 0.045f,
                    sides: 10);
                break;
            case LampStyle.Strip:
                mesh.Chrome().Box(tail with { X = 0 }, new(0.22f, 0.04f, 0.07f));
                break;
            // Named only to keep these styles out of the default, which would add a strip and a
            // badge.
            case LampStyle.Stack or LampStyle.Block:
                break;
            default:
                mesh.Chrome().Box(tail with { X = 0, Y = tail.Y - 0.1f }, new(tail.X * 1.6f, 0.025f, 0.04f))
                    .Box(tail with { X = 0 }, new(0.22f, 0.04f, 0.07f));
                break;
        }
    }

    static void Pipes(MeshBuilder mesh, CarShape car)
    {
        float y = car.Floor + 0.05f, z = car.Tail;
        // Reads y when it is called and draws in the current paint, so both must be set
        // beforehand.
        void Pipe(float x, float radius) => mesh.Cylinder(new(x, y, z + 0.3f), new(x, y, z - 0.09f), radius, sides: 8);

        switch (car.Pipes)
        {
            case Exhaust.Single:
                mesh.Chrome();
                Pipe(0.5f, 0.04f);
                break;
            case Exhaust.Twin:
                mesh.Chrome();
                Pipe(0.44f, 0.038f);
                Pipe(0.56f, 0.038f);
                break;
            case Exhaust.BothSides:
                mesh.Chrome().BothSides(() => Pipe(car.HalfWidthAt(z) - 0.28f, 0.05f));
                break;
            case Exhaust.Centre:
                // The diffuser is the lower half of the bumper, with fins under it.
                float width = car.HalfWidthAt(z) * 1.5f, under = BumperHeight(car) - 0.045f;
                mesh.Plastic().Box(new(0, under, z + 0.035f), new(width, 0.1f, 0.25f));
                // These are shares of the diffuser's width: at a width of 1.2 the fins stand at
                // 0.6 and 0.336 either side.
                foreach (float x in new[] { -0.5f, -0.28f, 0.28f, 0.5f })
                    mesh.Box(new(x * width, under - 0.02f, z - 0.1f), new(0.02f, 0.07f, 0.06f));
                mesh.Chrome();
                // Moves the pipes up into the diffuser, since Pipe shares this variable. It has to
                // come before the two calls.
                y = under;
                Pipe(-0.1f, 0.06f);
                Pipe(0.1f, 0.06f);
                break;
        }
    }

    /// <summary>The shut lines of a boot lid on the deck, so that it reads as a lid and not a lump.</summary>
    static void BootLid(MeshBuilder mesh, CarShape car)
    {
        // Lift holds the lines just above the deck, where they would otherwise sink into the paint
        // or flicker against it.
        const float Line = 0.012f, Lift = 0.006f;
        float from = car.Tail + 0.14f, to = car.Cabin.RearBase - 0.08f;
        float Share(float z) => car.HalfWidthAt(z) * 0.8f;

        // Across the deck its crown rises towards the middle, as the body's sections do.
        float Surface(float x, float z)
        {
            // Follows the top points of Side: nothing is added at 0.87 of the half width and 0.035
            // at 0.45. With a half width of 0.8, the side line at x 0.64 is a sixth of the way up
            // and gains about 0.006 before Lift. A change to the crown in Side must be made here
            // too.
            float half = car.HalfWidthAt(z);
            return car.TopAt(z) + 0.035f * Calc.InverseLerp(half * 0.87f, half * 0.45f, Math.Abs(x)) + Lift;
        }

        mesh.Plastic();
        // Taking in the body's own stations bends the line wherever the deck bends. The strict
        // comparisons keep the two ends from appearing twice, and as HasBootLid asks for more than
        // 0.55, the line is at least 0.33 long.
        float[] along = [from, .. Stations(car).Where(z => z > from && z < to), to];
        mesh.BothSides(() =>
        {
            for (int i = 1; i < along.Length; i++)
            {
                var (a, b) = (along[i - 1], along[i]);
                var (xa, xb) = (Share(a), Share(b));
                mesh.PolygonFacing(Vector3.Up, new(xa - Line / 2, Surface(xa, a), a), new(xa + Line / 2, Surface(xa, a), a),
                    new(xb + Line / 2, Surface(xb, b), b), new(xb - Line / 2, Surface(xb, b), b));
            }

            // The line across the front of the lid is split where the crown's slope changes. Each
            // half stops at x 0 and meets its mirrored copy there.
            float x = Share(to), mid = car.HalfWidthAt(to) * 0.45f;
            foreach (var (x0, x1) in new[] { (x, mid), (mid, 0f) })
                mesh.PolygonFacing(Vector3.Up, new(x0, Surface(x0, to), to - Line / 2), new(x1, Surface(x1, to), to - Line / 2),
                    new(x1, Surface(x1, to), to + Line / 2), new(x0, Surface(x0, to), to + Line / 2));
        });
    }
}
