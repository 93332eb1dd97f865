using Content.Vehicles.Shared;

namespace Content.Vehicles.Cars;

public static partial class CarShapes
{
    /// <summary>The right half of a police car's light bar.</summary>
    public static Vector3 Beacon(CarShape car) => new(0.3f, car.Cabin.Roof + 0.1f, car.Cabin.FrontTop - 0.5f);

    static void RoofRack(MeshBuilder mesh, CarShape car)
    {
        float y = car.Cabin.Roof + 0.08f;
        mesh.Chrome().BothSides(() =>
            mesh.Tube([new(0.52f, y - 0.1f, 0.15f), new(0.52f, y, 0), new(0.52f, y, -1.7f), new(0.52f, y - 0.1f, -1.85f)],
                0.02f));
        mesh.Enamel(Trim.Cream).Ellipsoid(new(0.12f, y + 0.05f, -0.8f), new(0.28f, 0.045f, 1.15f));
        mesh.Enamel(Palette.Terracotta).Ellipsoid(new(0.12f, y + 0.06f, -0.8f), new(0.07f, 0.045f, 1.12f));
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
        float z = car.Nose + 0.14f, low = car.Floor + 0.12f, high = car.TopAt(car.Nose) + 0.04f;
        mesh.Plastic().Tube([new(-0.36f, low, z), new(-0.36f, high - 0.06f, z), new(-0.28f, high, z), new(0.28f, high, z),
            new(0.36f, high - 0.06f, z),
            new(0.36f, low, z)], 0.035f);
    }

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

    static void CargoBox(MeshBuilder mesh, CarShape car, float roof)
    {
        mesh.BodyPaint().BevelBox(new(0, (roof + 1) / 2, -1.1f), new(car.Width - 0.03f, roof - 1, 2.56f), 0.11f);
        mesh.Plastic().Box(new(0, (roof + 0.6f) / 2, car.Tail + 0.005f), new(0.02f, roof - 0.85f, 0.03f));
        mesh.DarkWindow().BothSides(() => mesh.BevelBox(new(0.42f, 1.6f, car.Tail + 0.02f), new(0.58f, 0.4f, 0.04f), 0.015f));
    }

    static void DeliveryBox(MeshBuilder mesh, CarShape car)
    {
        CargoBox(mesh, car, 2.1f);
        mesh.BothSides(() =>
        {
            mesh.Enamel(Trim.Cream).BevelBox(new(car.Width / 2 - 0.02f, 1.55f, -1.1f), new(0.03f, 0.62f, 1.9f), 0.012f);
            mesh.Enamel(Palette.Sea)
                .Slab([new(-1.9f, 1.33f), new(-1.3f, 1.55f), new(-1.9f, 1.77f), new(-1.7f, 1.55f)], 0.03f, car.Width / 2 - 0.01f);
            mesh.Enamel(Palette.Terracotta).Slab([new(-1.35f, 1.33f), new(-0.35f, 1.55f), new(-1.35f, 1.77f), new(-1.12f, 1.55f)],
                0.03f, car.Width / 2 - 0.01f);
        });
    }

    static void Sickbay(MeshBuilder mesh, CarShape car)
    {
        CargoBox(mesh, car, 2.35f);
        mesh.BothSides(() =>
        {
            mesh.Enamel(Trim.Red).Box(new(car.Width / 2 - 0.01f, 1.2f, -1.1f), new(0.03f, 0.18f, 2.32f));
            mesh.Enamel(Palette.Sea).Box(new(car.Width / 2 - 0.015f, 1.78f, -1.1f), new(0.03f, 0.62f, 0.2f))
                .Box(new(car.Width / 2 - 0.015f, 1.78f, -1.1f), new(0.03f, 0.2f, 0.62f));
            mesh.Lamp(Trim.Red).BevelBox(new(0.65f, 2.2f, 0.19f), new(0.36f, 0.14f, 0.1f), 0.03f)
                .BevelBox(new(0.65f, 2.2f, car.Tail), new(0.3f, 0.12f, 0.08f), 0.03f);
        });
        mesh.Lamp(Trim.Sky).BevelBox(new(0, 2, 0.7f), new(1, 0.12f, 0.24f), 0.04f);
        Stripe(mesh.Enamel(Trim.Red), car, 0, 0.4f, car.Cabin.FrontBase, car.Nose);
    }

    static void TaxiLivery(MeshBuilder mesh, CarShape car)
    {
        var sign = new Vector3(0, car.Cabin.Roof, -0.25f);
        mesh.Lamp(Trim.Cream, 0.5f).Taper(sign, new(0.7f, 0.26f), new(0.6f, 0.14f), 0.19f);
        mesh.Rubber();
        for (int i = 0; i < 5; i++)
            mesh.Box(sign + new Vector3(-0.2f + 0.1f * i, 0.07f + 0.06f * (i % 2), 0),
                new(0.1f, 0.06f, i % 2 == 0 ? 0.245f : 0.21f));
        for (int i = 0; i < 7; i++)
            mesh.BothSides(() => mesh.Box(new(car.Width / 2, 0.64f + 0.075f * (i % 2), -0.36f - 0.075f * i),
                new(0.014f, 0.075f, 0.075f)));
        Stripe(mesh, car, 0, 0.3f, car.Cabin.FrontBase, car.Nose);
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
            Stripe(mesh, car, 0.3f, 0.05f, car.Cabin.FrontBase, car.Nose);
        });
        mesh.Gunmetal().Slab([new(2.2f, 0.2f), new(2.62f, 0.24f), new(2.3f, 0.56f)], 1.7f);
    }

    /// <summary>Paints a band along the top of the bonnet or the boot.</summary>
    static void Stripe(MeshBuilder mesh, CarShape car, float x, float width, float from, float to)
    {
        float[] along = [from, .. CarBodywork.Stations(car).Where(z => z > from && z < to), to];
        Vector3 On(float z, float side) => new(x + side * width / 2, car.TopAt(z) + 0.045f, z);
        for (int i = 1; i < along.Length; i++)
            mesh.PolygonFacing(Vector3.Up, On(along[i - 1], -1), On(along[i], -1), On(along[i], 1), On(along[i - 1], 1));
    }
}
