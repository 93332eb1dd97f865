/*
 * Draws what sets one car apart from another on top of the common body: racks, bars, cargo bodies,
 * liveries and trim. Methods that take just the mesh and the car match CarShape.Extras, through
 * which a shape names the one it carries. Larger pieces are put together from shared helpers such
 * as CargoBox, SideDoor, BullBar and Stripe. Lengths are metres, with x to the right, y up and z
 * forward. The builder's material is shared state: it stays in force until another is set, also
 * across helpers, so the order of calls matters.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Cars;

public static partial class CarShapes
{
    /// <summary>The right half of a police car's light bar.</summary>
    public static Vector3 Beacon(CarShape car) => new(0.3f, car.Cabin.Roof + 0.1f, car.Cabin.FrontTop - 0.5f);

    static void RoofRack(MeshBuilder mesh, CarShape car)
    {
        // The rails' ends drop 0.1 below y, which is 2 cm under Cabin.Roof, so the feet sink into
        // the roof and leave no gap. Along z the rack is fixed, from 0.15 to -1.85, and needs a
        // roof about that long.
        float y = car.Cabin.Roof + 0.08f;
        mesh.Chrome().BothSides(() =>
            mesh.Tube([new(0.52f, y - 0.1f, 0.15f), new(0.52f, y, 0), new(0.52f, y, -1.7f), new(0.52f, y - 0.1f, -1.85f)],
                0.02f));
        mesh.Enamel(Trim.Cream).Ellipsoid(new(0.12f, y + 0.05f, -0.8f), new(0.28f, 0.045f, 1.15f));
        mesh.Enamel(Palette.Terracotta).Ellipsoid(new(0.12f, y + 0.06f, -0.8f), new(0.07f, 0.045f, 1.12f));
    }

    /// <summary>An estate's back: a roof rack, a spoiler over the rear window, a wiper on it and a tow ball.</summary>
    static void Tailgate(MeshBuilder mesh, CarShape car)
    {
        RoofRack(mesh, car);
        var (rearTop, roof) = (car.Cabin.RearTop, car.Cabin.Roof);
        mesh.BodyPaint().Taper(new(0, roof - 0.02f, rearTop - 0.1f), new(car.Width * 0.74f, 0.22f), new(car.Width * 0.7f, 0.14f),
            0.06f, new(0, -0.05f));

        RearWiper(mesh, car, 0.55f);
        mesh.Gunmetal().Beam(new(0, car.Floor + 0.1f, car.Tail + 0.1f), new(0, car.Floor + 0.1f, car.Tail - 0.14f), 0.05f)
            .Sphere(new(0, car.Floor + 0.17f, car.Tail - 0.14f), 0.035f, 6);
    }

    /// <summary>A hatchback's back: a wiper on the hatch's glass and a brake lamp under the edge of the roof.</summary>
    static void Hatch(MeshBuilder mesh, CarShape car)
    {
        RearWiper(mesh, car, 0.45f);
        mesh.TailLamp().BevelBox(new(0, car.Cabin.Roof - 0.08f, car.Cabin.RearTop - 0.05f), new(0.3f, 0.04f, 0.04f), 0.01f);
    }

    /// <summary>The wiper lies on the rear window, parked along its foot, with its arm turned up from the pivot.</summary>
    static void RearWiper(MeshBuilder mesh, CarShape car, float reach)
    {
        var foot = new Vector3(0, car.TopAt(car.Cabin.RearBase) - 0.03f, car.Cabin.RearBase);
        var up = (new Vector3(0, car.Cabin.Roof - 0.06f, car.Cabin.RearTop) - foot).Normalized;
        // Crossing the glass's slope with the x axis gives its normal, pointing up and back: for
        // upright glass, up is (0, 1, 0) and the result (0, 0, -0.015). The pivot's cylinder thus
        // runs from the pane to 3 cm outside it.
        var outward = Vector3.Cross(up, Vector3.Right).Normalized * 0.015f;
        var pivot = foot + up * 0.08f + outward;
        mesh.Plastic().Cylinder(pivot - outward, pivot + outward, 0.03f, sides: 8)
            .Beam(pivot, pivot + new Vector3(-reach, 0, 0) + up * 0.1f, 0.025f, 0.015f);
    }

    static void SpareWheelAndBar(MeshBuilder mesh, CarShape car)
    {
        using (mesh.At(new(0, 1.05f, car.Tail - 0.12f), new(0, 90, 0)))
            mesh.RoadWheel(default, 0.37f, 0.24f);
        BullBar(mesh, car);
        mesh.Plastic().BothSides(() =>
            mesh.BevelBox(new(car.Width / 2, car.Floor + 0.02f, 0.05f), new(0.22f, 0.07f, 1.4f), 0.02f));
        mesh.Headlamp();
        foreach (float x in new[] { -0.45f, -0.15f, 0.15f, 0.45f })
            mesh.Cylinder(new(x, car.Cabin.Roof + 0.08f, 0.32f), new(x, car.Cabin.Roof + 0.08f, 0.42f), 0.08f, sides: 8);
    }

    static void BullBar(MeshBuilder mesh, CarShape car)
    {
        // The bar stands 14 cm ahead of the nose and its top follows TopAt there, so cars of
        // different heights can share it.
        float z = car.Nose + 0.14f, low = car.Floor + 0.12f, high = car.TopAt(car.Nose) + 0.04f;
        mesh.Plastic().Tube([new(-0.36f, low, z), new(-0.36f, high - 0.06f, z), new(-0.28f, high, z), new(0.28f, high, z),
            new(0.36f, high - 0.06f, z),
            new(0.36f, low, z)], 0.035f);
    }

    /// <summary>
    /// Reads nothing from car, so these numbers have to be changed by hand along with the body they
    /// fit. The floor's top is at y = 1 and both crates start at 0.99, sunk a centimetre so that no
    /// gap shows.
    /// </summary>
    static void LoadBed(MeshBuilder mesh, CarShape car)
    {
        mesh.BodyPaint().BothSides(() => mesh.BevelBox(new(0.88f, 1.04f, -1.52f), new(0.16f, 0.3f, 1.9f), 0.04f));
        mesh.BevelBox(new(0, 1.04f, -2.47f), new(1.72f, 0.3f, 0.12f), 0.04f);
        mesh.Plastic().Box(new(0, 0.97f, -1.52f), new(1.62f, 0.06f, 1.85f));
        mesh.Paint(Palette.Wood).BevelBox(new(-0.3f, 1.22f, -1.1f), new(0.7f, 0.46f, 0.6f), 0.03f)
            .BevelBox(new(0.35f, 1.16f, -1.85f), new(0.55f, 0.34f, 0.7f), 0.03f);
        mesh.Chrome().Tube([new(-0.8f, 1.15f, -0.75f), new(-0.66f, 1.78f, -0.68f), new(0.66f, 1.78f, -0.68f),
            new(0.8f, 1.15f, -0.75f)], 0.04f);
    }

    /// <summary>
    /// The body of a van behind its cab: the height of its roof, how far it reaches forward over the cab, the radius of its
    /// top edges, and how much narrower it is at the roof than at its foot. Over the cab it ends in a wall, or slopes down
    /// to the cab's roof when it is faired. Its back windows are so high.
    /// </summary>
    readonly record struct Hold(float Roof, float Reach, float Round, float Inset, bool Faired = false, float Glass = 0.4f);

    /// <summary>
    /// HoldFront is the z where the part of the hold behind the cab ends and the part over it
    /// begins. HoldFoot is the height of its lower edge, from which hinges, lamps and handles are
    /// measured too.
    /// </summary>
    const float HoldFront = 0.18f, HoldFoot = 1;

    /// <summary>The right half and the left of one section of a hold, from its foot over the roof.</summary>
    static Vector3[] HoldRing(float z, float half, Hold hold, float foot, float roof, float shrink = 0)
    {
        // The radius is held to half the section's height, or the corner would start too near the
        // foot or below it: the faired front of DeliveryBox is only 0.05 high, so 0.24 becomes
        // 0.025. The corner's middle point, 0.3 of the radius in from both edges, lies close to a
        // true arc, which passes at 0.293.
        var (side, top, round) = (half - shrink, half - hold.Inset - shrink, Math.Min(hold.Round, (roof - foot) / 2));
        Vector2[] right =
        [
            new(side, foot), new(side, foot + (roof - foot) * 0.45f), new(top, roof - round),
            new(top - round * 0.3f, roof - round * 0.3f), new(top - round, roof),
        ];
        // Ten points each time, up the right and down the left, so that rings can be joined point
        // to point.
        return [.. right.Select(point => new Vector3(point, z)), .. right.Reverse().Select(point => new Vector3(-point.X, point.Y, z))];
    }

    /// <summary>A lofted hold, and on its back two doors with their frames, glass, hinges, handles and lamps.</summary>
    static void CargoBox(MeshBuilder mesh, CarShape car, Hold hold)
    {
        float half = car.Width / 2 - 0.015f, back = car.Tail + 0.012f, roof = hold.Roof, over = car.Cabin.Roof + 0.07f;
        // The rings run from back to front. The first is 3 cm smaller at the sides and the roof
        // than the one 5 cm ahead of it, which bevels the back edge.
        List<Vector3[]> rings =
        [
            HoldRing(back, half, hold, HoldFoot, roof - 0.03f, shrink: 0.03f), HoldRing(back + 0.05f, half, hold, HoldFoot, roof),
            HoldRing(HoldFront, half, hold, HoldFoot, roof),
        ];
        if (hold.Reach > 0)
        {
            // Only 1 cm ahead of the last ring, but with its foot above the cab's roof, so the
            // loft makes a nearly upright wall behind the cab instead of a long slope through it.
            rings.Add(HoldRing(HoldFront + 0.01f, half, hold, over, roof));
            // Faired, the end ring is only 5 cm high, so the roof slopes down to the cab.
            // Otherwise it drops by 0.4 of Round, 2.8 cm for Sickbay's 0.07, and leaves a wall.
            rings.Add(HoldRing(HoldFront + hold.Reach, half, hold, over,
                hold.Faired ? over + 0.05f : roof - hold.Round * 0.4f, shrink: hold.Faired ? 0.06f : 0.02f));
        }

        mesh.BodyPaint().Loft(rings);
        // Back at car.Tail, 12 mm behind the loft, so that the fittings centred here stand out
        // from the paint.
        var rear = back - 0.012f;

        // Two doors: their frames, the split between them, and their windows in rubber.
        float doorTop = roof - Math.Max(0.12f, hold.Round * 0.5f), doorFoot = car.Floor + 0.32f;
        // The doors must fit both the tapered tail and the narrower top of the hold. For Vault on
        // Strongbox the tail allows 1.0185 - 0.05 = 0.9685 but the top only 1.035 - 0.2 - 0.204 =
        // 0.631, so the top decides.
        float doorEdge = Math.Min(car.HalfWidthAt(car.Tail) - 0.05f, TopCorner(hold, half));
        mesh.Plastic().Box(new(0, (doorTop + doorFoot) / 2, rear), new(0.02f, doorTop - doorFoot, 0.02f))
            .Box(new(0, doorTop, rear), new(doorEdge * 2, 0.02f, 0.02f));
        mesh.BothSides(() =>
        {
            mesh.Plastic().Box(new(doorEdge, (doorTop + HoldFoot) / 2 + 0.1f, rear), new(0.02f, doorTop - HoldFoot - 0.2f, 0.02f));
            // The window's upper edge stays 35 cm under the roof whatever its height, and the
            // pane's width gives way so that at least 10 cm of door is left on each side.
            float glass = roof - 0.35f - hold.Glass / 2;
            float pane = Math.Min(0.58f, doorEdge - 0.2f);
            mesh.Rubber().BevelBox(new(doorEdge / 2, glass, rear), new(pane + 0.06f, hold.Glass + 0.06f, 0.03f), 0.02f);
            mesh.DarkWindow().BevelBox(new(doorEdge / 2, glass, rear - 0.01f), new(pane, hold.Glass, 0.03f), 0.015f);
            foreach (float y in new[] { HoldFoot + 0.3f, roof - 0.35f })
                mesh.Gunmetal().BevelBox(new(doorEdge - 0.03f, y, rear - 0.01f), new(0.07f, 0.13f, 0.05f), 0.015f);
            mesh.TailLamp().BevelBox(new(half - 0.07f, HoldFoot + 0.42f, rear), new(0.11f, 0.36f, 0.05f), 0.02f);
            mesh.Lamp(Trim.Orange, 0.2f).BevelBox(new(half - 0.07f, HoldFoot + 0.17f, rear), new(0.11f, 0.12f, 0.05f), 0.02f);
            // A faired hold has already sloped down to the cab here, so only one that ends in a
            // wall gets these front lamps.
            if (!hold.Faired)
                mesh.Lamp(Trim.Orange, 0.4f).BevelBox(new(TopCorner(hold, half) - 0.05f, roof - 0.05f, HoldFront + hold.Reach - 0.02f),
                    new(0.09f, 0.05f, 0.05f), 0.015f);
            mesh.Lamp(Trim.Red, 0.4f).BevelBox(new(TopCorner(hold, half) - 0.05f, roof - 0.08f, rear), new(0.09f, 0.05f, 0.04f), 0.015f);
        });
        mesh.Chrome().BevelBox(new(0.1f, HoldFoot + 0.25f, rear - 0.02f), new(0.05f, 0.2f, 0.04f), 0.01f)
            .Box(new(0.1f, HoldFoot + 0.35f, rear - 0.045f), new(0.05f, 0.03f, 0.02f));
        mesh.TailLamp().BevelBox(new(0, roof - 0.05f, rear), new(0.4f, 0.06f, 0.04f), 0.015f);

        // A ribbed step on the bumper, and a rubbing strip along each side above the wheels.
        mesh.Gunmetal().BevelBox(new(0, car.Floor + 0.27f, car.Tail - 0.16f), new(0.8f, 0.05f, 0.24f), 0.015f);
        for (int rib = -3; rib <= 3; rib++)
            mesh.Chrome().Box(new(rib * 0.1f, car.Floor + 0.3f, car.Tail - 0.16f), new(0.03f, 0.015f, 0.22f));
        // Twice WheelRadius is the top of the tyre, which the strip clears by 14.5 cm. It runs
        // from 0.4 ahead of the tail to 0.9 short of the nose.
        mesh.Plastic().BothSides(() =>
            mesh.Box(new(car.Width / 2 + 0.006f, car.WheelRadius * 2 + 0.18f, (car.Tail + car.Nose) / 2 - 0.25f),
                new(0.025f, 0.07f, car.Length - 1.3f)));

        static float TopCorner(Hold hold, float half) => half - hold.Inset - hold.Round * 0.6f;
    }

    /// <summary>A sliding door on the kerb side, with its track, its handle and a window.</summary>
    static void SideDoor(MeshBuilder mesh, CarShape car, float roof, float from, float to, bool glazed)
    {
        // Only the right side gets a door. Its front edge is from, which must be greater than to,
        // since from - to is used as a length.
        float side = car.Width / 2 - 0.012f, foot = car.Floor + 0.2f;
        mesh.Plastic();
        foreach (float z in new[] { from, to })
            mesh.Box(new(side, (roof - 0.12f + foot) / 2, z), new(0.03f, roof - 0.12f - foot, 0.02f));
        // The track starts 10 cm behind the door's back edge and ends 40 cm ahead of the tail, so
        // the door has to end more than half a metre ahead of the tail.
        mesh.Box(new(side, roof - 0.12f, (from + to) / 2), new(0.03f, 0.02f, from - to))
            .Box(new(side + 0.005f, roof - 0.3f, (to + car.Tail) / 2 + 0.15f), new(0.03f, 0.035f, to - car.Tail - 0.5f));
        mesh.Chrome().BevelBox(new(side + 0.01f, HoldFoot + 0.12f, from - 0.12f), new(0.03f, 0.05f, 0.2f), 0.01f);
        if (glazed)
            mesh.Rubber().BevelBox(new(side - 0.005f, roof - 0.5f, (from + to) / 2), new(0.04f, 0.42f, (from - to) * 0.7f), 0.02f)
                .DarkWindow().BevelBox(new(side + 0.004f, roof - 0.5f, (from + to) / 2), new(0.03f, 0.36f, (from - to) * 0.7f - 0.06f),
                    0.015f);
    }

    static void DeliveryBox(MeshBuilder mesh, CarShape car)
    {
        CargoBox(mesh, car, new(2.1f, Reach: 0.8f, Round: 0.24f, Inset: 0.05f, Faired: true));
        SideDoor(mesh, car, 2.1f, -0.05f, -1.05f, glazed: false);
        mesh.BothSides(() =>
        {
            mesh.Enamel(Trim.Cream).BevelBox(new(car.Width / 2 - 0.02f, 1.55f, -1.72f), new(0.03f, 0.62f, 1.15f), 0.012f);
            mesh.Enamel(Palette.Sea)
                .Slab([new(-2.2f, 1.33f), new(-1.75f, 1.55f), new(-2.2f, 1.77f), new(-2.05f, 1.55f)], 0.03f, car.Width / 2 - 0.01f);
            mesh.Enamel(Palette.Terracotta).Slab([new(-1.8f, 1.33f), new(-1.2f, 1.55f), new(-1.8f, 1.77f), new(-1.62f, 1.55f)],
                0.03f, car.Width / 2 - 0.01f);
        });
    }

    static void Sickbay(MeshBuilder mesh, CarShape car)
    {
        // The lamps and the sign below are placed from the same Roof and Reach that CargoBox gets,
        // so they stay on the hold when either changes.
        const float Roof = 2.35f, Reach = 0.55f;
        CargoBox(mesh, car, new(Roof, Reach, Round: 0.07f, Inset: 0.015f));
        SideDoor(mesh, car, Roof, -0.1f, -0.95f, glazed: true);
        mesh.BothSides(() =>
        {
            mesh.Enamel(Trim.Red).Box(new(car.Width / 2 - 0.01f, 1.2f, -1.1f), new(0.03f, 0.18f, 2.52f));
            mesh.Enamel(Palette.Sea).Box(new(car.Width / 2 - 0.015f, 1.78f, -1.65f), new(0.03f, 0.62f, 0.2f))
                .Box(new(car.Width / 2 - 0.015f, 1.78f, -1.65f), new(0.03f, 0.2f, 0.62f));
            mesh.Lamp(Trim.Red).BevelBox(new(0.7f, Roof - 0.13f, HoldFront + Reach + 0.02f), new(0.3f, 0.14f, 0.08f), 0.03f)
                .BevelBox(new(0.62f, Roof + 0.04f, car.Tail + 0.12f), new(0.26f, 0.1f, 0.16f), 0.03f);
        });
        mesh.Lamp(Trim.Sky).BevelBox(new(0, Roof + 0.05f, HoldFront + Reach - 0.2f), new(1.1f, 0.12f, 0.26f), 0.04f);
        mesh.Enamel(Trim.Red).Box(new(0, Roof - 0.32f, HoldFront + Reach + 0.012f), new(0.9f, 0.2f, 0.02f));
        Stripe(mesh.Enamel(Trim.Red), car, 0, 0.4f, car.Cabin.FrontBase, car.Nose);
    }

    static void TaxiLivery(MeshBuilder mesh, CarShape car)
    {
        var sign = new Vector3(0, car.Cabin.Roof, -0.25f);
        mesh.Lamp(Trim.Cream, 0.5f).Taper(sign, new(0.7f, 0.26f), new(0.6f, 0.14f), 0.19f);
        mesh.Rubber();
        // Each block goes right through the sign and shows on both faces. The sign narrows
        // upwards, so the upper blocks can be less deep: at their foot it is about 0.197 deep, and
        // they are 0.21.
        for (int i = 0; i < 5; i++)
            mesh.Box(sign + new Vector3(-0.2f + 0.1f * i, 0.07f + 0.06f * (i % 2), 0),
                new(0.1f, 0.06f, i % 2 == 0 ? 0.245f : 0.21f));
        for (int i = 0; i < 7; i++)
            mesh.BothSides(() => mesh.Box(new(car.Width / 2, 0.64f + 0.075f * (i % 2), -0.36f - 0.075f * i),
                new(0.014f, 0.075f, 0.075f)));
        Stripe(mesh, car, 0, 0.3f, car.Cabin.FrontBase, car.Nose);

        // A double row of squares across the tail between the lamps, and a whip aerial on the back wing.
        float top = car.TopAt(car.Tail), back = car.Tail - 0.003f;
        // Each row has seven squares with gaps of the same size, and the second is shifted by one
        // square. The first spans x from -0.385 to 0.33 and the second from -0.33 to 0.385, so
        // together they are centred.
        for (int row = 0; row < 2; row++)
            for (int i = -7; i < 7; i += 2)
            {
                float x = (i + row) * 0.055f, y = top - 0.13f - row * 0.055f;
                mesh.PolygonFacing(Vector3.Back, new(x, y, back), new(x + 0.055f, y, back), new(x + 0.055f, y + 0.055f, back),
                    new(x, y + 0.055f, back));
            }
        mesh.Rubber().Beam(new(-0.62f, top + 0.05f, car.Tail + 0.3f), new(-0.66f, top + 0.95f, car.Tail + 0.24f), 0.012f)
            .Cylinder(new(-0.62f, top, car.Tail + 0.3f), new(-0.62f, top + 0.06f, car.Tail + 0.3f), 0.025f, sides: 6);
    }

    static void PoliceLivery(MeshBuilder mesh, CarShape car)
    {
        var beacon = Beacon(car);
        mesh.Plastic().Box(beacon with { X = 0, Y = beacon.Y - 0.07f }, new(1.2f, 0.06f, 0.26f));
        mesh.Lamp(Trim.Blue, 0.15f).BevelBox(beacon, new(0.52f, 0.11f, 0.22f), 0.03f);
        mesh.Lamp(Trim.Red, 0.15f).BevelBox(beacon with { X = -beacon.X }, new(0.52f, 0.11f, 0.22f), 0.03f);
        mesh.Enamel(Trim.White).BothSides(() => mesh.Box(new(car.Width / 2, 0.58f, -0.58f), new(0.012f, 0.38f, 0.54f)));
        mesh.Enamel(Trim.Yellow).BothSides(() =>
            mesh.Cylinder(new(car.Width / 2, 0.58f, -0.58f), new(car.Width / 2 + 0.012f, 0.58f, -0.58f), 0.13f, sides: 6));
        Stripe(mesh.Enamel(Trim.White), car, 0, 0.7f, car.Cabin.FrontBase, car.Nose);
        BullBar(mesh, car);
        Chevrons(mesh, car);

        // Warning lamps on the parcel shelf behind the rear window, and two aerials on the boot lid.
        var shelf = new Vector3(0.2f, car.TopAt(car.Cabin.RearBase) + 0.03f, car.Cabin.RearBase + 0.16f);
        mesh.Lamp(Trim.Blue, 0.3f).BevelBox(shelf, new(0.18f, 0.05f, 0.05f), 0.012f);
        mesh.Lamp(Trim.Red, 0.3f).BevelBox(shelf with { X = -shelf.X }, new(0.18f, 0.05f, 0.05f), 0.012f);
        mesh.Rubber().BothSides(() => mesh.Beam(new(0.3f, car.TopAt(car.Tail + 0.35f), car.Tail + 0.35f),
            new(0.3f, car.TopAt(car.Tail + 0.35f) + 0.4f, car.Tail + 0.3f), 0.012f));
    }

    /// <summary>Red and yellow bands slanting up to the middle across the tail, which police cars wear to be seen.</summary>
    static void Chevrons(MeshBuilder mesh, CarShape car)
    {
        const float Band = 0.11f;
        float foot = car.Floor + 0.285f, head = car.TopAt(car.Tail) - 0.215f, reach = car.HalfWidthAt(car.Tail) - 0.04f;
        // The slant equals the panel's height, so a band that is not clipped leans at 45 degrees.
        // The 3 mm behind the tail keep the bands out of the plane of the bodywork.
        float z = car.Tail - 0.003f, slant = head - foot;
        mesh.BothSides(() =>
        {
            // Bands that start beyond the outer end at the foot can still cross the panel higher
            // up, so the loop goes on until a band's inner corner at the head is past reach.
            for (int i = -1; i * Band - slant < reach; i++)
            {
                float Clip(float x) => Math.Clamp(x, 0, reach);
                // Corners are clamped one by one, so bands at the ends change slope. With a slant
                // of 0.3, band 1 has 0.11 and 0.22 at the foot and 0 twice at the head, which
                // makes a triangle. Neighbours share their corners, so no gap opens between them.
                float low = i * Band, high = low - slant;
                if (Clip(low + Band) - Clip(low) + Clip(high + Band) - Clip(high) < 0.001f)
                    continue;
                // The discard lets the conditional stand as a statement; what counts is the paint
                // it sets, red for even bands.
                _ = i % 2 == 0 ? mesh.Enamel(Trim.Red) : mesh.Enamel(Trim.Yellow);
                mesh.PolygonFacing(Vector3.Back, new(Clip(low), foot, z), new(Clip(low + Band), foot, z),
                    new(Clip(high + Band), head, z), new(Clip(high), head, z));
            }
        });
    }

    static void Headrests(MeshBuilder mesh, CarShape car)
    {
        mesh.BodyPaint().BothSides(() => mesh.Ellipsoid(new(0.38f, 0.88f, -1.2f), new(0.24f, 0.19f, 0.5f)));
        Stripe(mesh.Enamel(Trim.Cream), car, 0, 0.26f, car.Cabin.FrontBase, car.Nose);
    }

    static void StripesAndScoop(MeshBuilder mesh, CarShape car)
    {
        mesh.Enamel(Trim.White).BothSides(() =>
        {
            Stripe(mesh, car, 0.17f, 0.2f, car.Cabin.FrontBase, car.Nose);
            Stripe(mesh, car, 0.17f, 0.2f, car.Tail, car.Cabin.RearBase);
            // A box and not a Stripe, because Stripe follows TopAt, which knows the body's belt
            // but not the cabin, and would pass below the roof.
            mesh.Box(new(0.17f, car.Cabin.Roof + 0.01f, -0.36f), new(0.2f, 0.012f, 0.76f));
        });
        mesh.Plastic().Taper(new(0, 0.93f, 1.3f), new(0.5f, 0.7f), new(0.42f, 0.35f), 0.14f, new(0, 0.17f));
        mesh.Beam(new(-0.82f, 1.04f, -2.2f), new(0.82f, 1.04f, -2.2f), 0.16f, 0.06f);
    }

    static void WingAndIntakes(MeshBuilder mesh, CarShape car)
    {
        mesh.Plastic().BevelBox(new(0, 1.2f, -2.02f), new(1.85f, 0.05f, 0.38f), 0.02f).BothSides(() =>
        {
            mesh.Beam(new(0.55f, 0.92f, -1.85f), new(0.55f, 1.19f, -2), 0.04f, 0.14f)
                .Box(new(0.93f, 1.21f, -2.02f), new(0.025f, 0.16f, 0.42f));
            mesh.Slab([new(-0.48f, 0.5f), new(-0.92f, 0.36f), new(-0.92f, 0.72f)], 0.02f, car.Width / 2);
        });
        Stripe(mesh, car, 0, 0.6f, car.Cabin.FrontBase, 1.9f);
    }

    static void Brightwork(MeshBuilder mesh, CarShape car)
    {
        mesh.Chrome().BevelBox(new(0, 0.72f, car.Nose), new(0.56f, 0.36f, 0.09f), 0.025f)
            .Sphere(new(0, 0.97f, car.Nose - 0.16f), 0.04f, 6);
        mesh.BothSides(() => mesh.Box(new(car.Width / 2, 0.6f, -0.55f), new(0.025f, 0.035f, 2.15f)));
    }

    static void RobotPlating(MeshBuilder mesh, CarShape car)
    {
        mesh.BothSides(() =>
        {
            foreach (float axle in new[] { car.FrontAxle, car.RearAxle })
                mesh.Gunmetal().Taper(new(car.Width / 2 - 0.16f, 0.92f, axle), new(0.44f, 1.15f), new(0.3f, 0.7f), 0.22f);
            mesh.Enamel(Color.Hex(0xC98A4B)).Slab([new(-1.3f, 1.1f), new(-2.35f, 1.62f), new(-2.2f, 1.05f)], 0.07f, 0.6f);
            mesh.Lamp(Color.Hex(0xFFC85A), 1).Box(new(car.Width / 2, car.Floor + 0.03f, 0.05f), new(0.05f, 0.04f, 1.7f));
            // Drawn in the lamp material set just above for the sills, so a new material put
            // between the two would change these bands.
            Stripe(mesh, car, 0.3f, 0.05f, car.Cabin.FrontBase, car.Nose);
        });
        mesh.Gunmetal().Slab([new(2.2f, 0.2f), new(2.62f, 0.24f), new(2.3f, 0.56f)], 1.7f);
    }

    /// <summary>Paints a band along the top of the bonnet or the boot.</summary>
    static void Stripe(MeshBuilder mesh, CarShape car, float x, float width, float from, float to)
    {
        // The band is split at the body's own stations, so that it bends where they do. The limits
        // are strict and the ends added apart, so no end is doubled: two stations between them
        // give four values and three pieces. It needs from below to, and takes the paint its
        // caller has set.
        float[] along = [from, .. CarBodywork.Stations(car).Where(z => z > from && z < to), to];
        Vector3 On(float z, float side) => new(x + side * width / 2, car.TopAt(z) + 0.045f, z);
        for (int i = 1; i < along.Length; i++)
            mesh.PolygonFacing(Vector3.Up, On(along[i - 1], -1), On(along[i], -1), On(along[i], 1), On(along[i - 1], 1));
    }
}
