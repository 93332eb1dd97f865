/*
 * Builds the whole shop room as a single mesh and adds it to a scene object. Shell draws what the
 * bays share, then each bay is drawn with the origin moved to the floor under its stage. The
 * public points give the top of each stage, where goods or the dummy stand, and the drawing code
 * uses the same points, so moving one in x moves its bay too. Bays measure depth from the wall
 * constants, which works because the stages are at z = 0.
 */
using Content.Weapons.Models;

namespace Content.Economy.Room;

/// <summary>
/// The loft that the shop shows its goods in. The camera looks along +z, at a back wall with a bay for each stage.
/// </summary>
static class RoomModel
{
    /// <summary>
    /// Both the height of the drawn podium and the y of the stages on the floor, so that what
    /// stands there touches the top.
    /// </summary>
    const float PodiumHeight = 0.12f;
    /// <summary>
    /// The z of the wall's front face. The wall's box is 4 deep and so is centred 2 further back.
    /// </summary>
    const float BackWall = 3;
    const float GarageWall = 6.5f;
    const float WallHeight = 9;

    /// <summary>
    /// The height is that of the small podium on the counter, not of the counter's top, which is at
    /// 1.01.
    /// </summary>
    public static readonly Vector3 Counter = new(-8, 1.06f, 0);
    public static readonly Vector3 Wardrobe = new(0, PodiumHeight, 0);
    public static readonly Vector3 Weaponry = new(8, PodiumHeight, 0);
    public static readonly Vector3 Garage = new(25, PodiumHeight, 0);

    static readonly Color Plaster = Color.Hex(0x2C4A5E);
    static readonly Color Timber = Color.Hex(0x9A6B45);
    static readonly Color Iron = Color.Hex(0x252C3B);
    static readonly Color LampLight = Color.Hex(0xFFD9A0);
    /// <summary>
    /// The wardrobe reads the first seven by index, so a shorter list would throw there.
    /// </summary>
    static readonly Color[] Wares =
        [Palette.CourierOrange, Palette.Sand, Palette.TealGlass, Palette.Brick, Palette.Sage, Palette.OffWhite, Palette.Slate];

    /// <summary>
    /// Made on the first read and kept, so each call of AddTo uses the same mesh.
    /// </summary>
    static Mesh Mesh => field ??= MeshBuilder.Make("ShopRoom", mesh =>
    {
        Shell(mesh);
        using (mesh.At(Counter.Flat))
            CounterBay(mesh);
        using (mesh.At(Wardrobe.Flat))
            WardrobeBay(mesh);
        using (mesh.At(Weaponry.Flat))
            WeaponryBay(mesh);
        using (mesh.At(Garage.Flat))
            GarageBay(mesh);
    });

    public static void AddTo(SceneObject room) => room.Add(new MeshVisual { Mesh = Mesh });

    static void Shell(MeshBuilder mesh)
    {
        // The planks are 0.392 wide at steps of 0.4, which leaves thin gaps. The iron slab below
        // has its top at -0.05 and shows through them as dark lines.
        for (int plank = 0; plank < 66; plank++)
            mesh.Paint(Timber.Shaded(0.62f + 0.1f * Calc.Hash(plank, 1)), Finish.Satin)
                .Box(new(-13.8f + plank * 0.4f, -0.1f, -2), new(0.392f, 0.2f, 10.4f));
        mesh.Paint(Iron).Box(new(10, -0.15f, -3), new(62, 0.2f, 22))
            .Paint(Plaster).Box(new(-1, WallHeight / 2, BackWall + 2), new(27, WallHeight, 4))
            .Paint(Plaster.Shaded(0.7f)).Box(new(-1, 0.45f, BackWall), new(27, 0.9f, 0.08f))
            .Paint(Timber).Box(new(-1, 0.92f, BackWall), new(27, 0.06f, 0.14f));
        // The pillars stand between the bays and at the ends of the back wall; the last, at 12.2,
        // covers the edge where the wall stops at 12.5.
        foreach (float x in (float[])[-12, -3.2f, 4.2f, 12.2f])
            mesh.Paint(Palette.Brick.Shaded(0.8f)).BevelBox(new(x, WallHeight / 2, BackWall), new(0.7f, WallHeight, 0.5f), 0.04f);
    }

    static void CounterBay(MeshBuilder mesh)
    {
        mesh.Paint(Plaster.Shaded(0.8f)).Box(new(0, 0.47f, 0), new(3.6f, 0.94f, 1))
            .Paint(Timber, Finish.Satin).BevelBox(new(0, 0.97f, 0), new(3.8f, 0.08f, 1.2f), 0.02f);
        // Podium draws upwards from its origin, so it is lowered by its own height to bring its
        // top to Counter.Y. It starts at 0.94, inside the counter, and only the upper 0.05 shows.
        using (mesh.At(new(0, Counter.Y - PodiumHeight, 0)))
            Podium(mesh, 0.42f);

        // The fixed seed repeats the same goods at each build. The draws share one sequence, so an
        // extra one changes every box after it.
        var dice = new Dice(3);
        foreach (float y in (float[])[0.35f, 0.95f, 1.55f, 2.15f])
        {
            mesh.Paint(Timber).Box(new(0.2f, y, BackWall - 0.25f), new(6, 0.05f, 0.5f));
            // The smallest step, 0.42, is more than the widest box, 0.38, so neighbours never
            // overlap. Stopping below 3 keeps the last box on the shelf, which ends at 3.2.
            for (float x = -2.5f; x < 3; x += dice.Range(0.42f, 0.7f))
            {
                var size = new Vector3(dice.Range(0.24f, 0.38f), dice.Range(0.18f, 0.4f), 0.3f);
                mesh.Paint(Color.Lerp(dice.Pick(Wares), Plaster, 0.55f))
                    .BevelBox(new(x, y + size.Y / 2, BackWall - 0.25f), size, 0.015f);
            }
        }
    }

    static void WardrobeBay(MeshBuilder mesh)
    {
        Podium(mesh, 0.85f);
        Alcove(mesh, new(1.7f, 2.9f), Color.Hex(0x3E7488));
        mesh.BothSides(() =>
        {
            mesh.Paint(Palette.Steel, Finish.Paint).Cylinder(new(1.2f, 1.9f, 2.5f), new(2.8f, 1.9f, 2.5f), 0.018f)
                .Paint(Timber).Box(new(2, 2.2f, 2.75f), new(1.7f, 0.05f, 0.5f));
            for (int i = 0; i < 7; i++)
            {
                // Disposed at the end of each pass, so the next garment is placed from the bay's
                // origin and not from this hanger.
                using var hanger = mesh.At(new(1.35f + i * 0.22f, 1.85f, 2.5f), new Vector3(0, 62, 0));
                // The garment hangs down from the hanger: the lower part fills from -length to
                // -0.1, and the shoulders close the last 0.1. Both measure 0.5 by 0.09 where they
                // meet.
                float length = 0.7f + 0.25f * Calc.Hash(i, 4);
                mesh.Paint(Color.Lerp(Wares[i], Plaster, 0.3f))
                    .Taper(new(0, -length, 0), new(0.44f, 0.07f), new(0.5f, 0.09f), length - 0.1f)
                    .Taper(new(0, -0.1f, 0), new(0.5f, 0.09f), new(0.1f, 0.04f), 0.1f);
            }

            for (int i = 0; i < 3; i++)
                mesh.Paint(Color.Lerp(Wares[i + 1], Plaster, 0.3f)).Cylinder(new(1.5f + i * 0.5f, 2.22f, 2.72f),
                    new(1.5f + i * 0.5f, 2.42f + i % 2 * 0.1f, 2.72f), 0.19f, sides: 14);
        });
    }

    static void WeaponryBay(MeshBuilder mesh)
    {
        Podium(mesh, 0.85f);
        Alcove(mesh, new(1.7f, 2.9f), Color.Hex(0x5A6E94));
        WeaponNameList[] racked = [WeaponNameList.Shotgun, WeaponNameList.Ak74, WeaponNameList.M4A1, WeaponNameList.PKM];
        mesh.BothSides(() =>
        {
            mesh.Paint(Timber.Shaded(0.75f)).BevelBox(new(1.95f, 1.75f, BackWall - 0.04f), new(1.6f, 1.55f, 0.08f), 0.02f);
            foreach (var (i, gun) in racked.Index())
            {
                // The quarter turn lays the guns along the wall. They follow the list from the
                // bottom up, at heights 1.17 to 2.25, on a board that spans 0.975 to 2.525; a
                // fifth would pass its top.
                using var peg = mesh.At(new(2.1f, 1.17f + i * 0.36f, BackWall - 0.14f), new Vector3(0, -90, 0));
                mesh.Append(WeaponModels.Of(gun));
            }

            mesh.Paint(Color.Hex(0x56623A)).BevelBox(new(1.9f, 0.25f, 2.4f), new(1.2f, 0.5f, 0.6f), 0.03f)
                .BevelBox(new(2.1f, 0.66f, 2.45f), new(0.6f, 0.32f, 0.4f), 0.03f);
        });
    }

    static void GarageBay(MeshBuilder mesh)
    {
        mesh.Paint(Color.Hex(0x4B5468), Finish.Satin).Box(new(1.5f, -0.1f, -3), new(28, 0.2f, 20))
            .Paint(Plaster).Box(new(1.5f, WallHeight / 2, GarageWall + 0.25f), new(28, WallHeight, 0.5f));
        Podium(mesh, 3.7f);
        // Fourteen slats, 0.35 high at steps of 0.36, form the door. The alternating shade keeps
        // them distinct.
        for (int slat = 0; slat < 14; slat++)
            mesh.Paint(Color.Hex(0x6F86A0).Shaded(slat % 2 == 0 ? 1 : 0.88f))
                .BevelBox(new(0, 0.18f + slat * 0.36f, GarageWall), new(7, 0.35f, 0.16f), 0.04f);
        mesh.BothSides(() =>
        {
            mesh.Paint(Palette.Brick.Shaded(0.8f))
                .BevelBox(new(3.95f, WallHeight / 2, GarageWall), new(0.9f, WallHeight, 0.7f), 0.05f)
                .Paint(Theme.Amber).Box(new(3.95f, 0.6f, GarageWall), new(0.92f, 0.3f, 0.72f))
                .Paint(Color.Hex(0xB5382E), Finish.Paint)
                .BevelBox(new(7.4f, 0.6f, GarageWall - 0.5f), new(1.8f, 1.2f, 0.8f), 0.05f);
            // One loop draws both the stack of four tyres and the four handles of the cabinet. The
            // tyres are 0.28 thick at steps of 0.27, so they touch.
            for (int i = 0; i < 4; i++)
            {
                mesh.Paint(Palette.Charcoal).Torus(new(5.2f, 0.14f + i * 0.27f, GarageWall - 0.8f), 0.32f, 0.14f)
                    .Paint(Palette.Steel, Finish.Paint)
                    .Box(new(7.4f, 0.25f + i * 0.25f, GarageWall - 0.91f), new(1.3f, 0.03f, 0.03f));
            }
        });
    }

    /// <summary>A lit panel behind a stage, against which the dummy stands out.</summary>
    static void Alcove(MeshBuilder mesh, Vector2 size, Color color)
    {
        mesh.Paint(color).Box(new(0, size.Y / 2, BackWall - 0.1f), new(size, 0.06f))
            .Paint(LampLight, Finish.Lamp).Box(new(0, size.Y, BackWall - 0.12f), new(size.X + 0.04f, 0.04f, 0.08f));
        // The side strips have no Paint of their own: they rely on the lamp paint left by the line
        // above.
        mesh.BothSides(() => mesh.Box(new(size.X / 2, size.Y / 2, BackWall - 0.12f), new(0.04f, size.Y, 0.08f)));
    }

    /// <summary>
    /// The origin must be on the floor at the stage's centre. The glowing ring thickens with the
    /// radius, from about 0.014 on the counter to 0.027 in the garage, so it stays visible on the
    /// large stage.
    /// </summary>
    static void Podium(MeshBuilder mesh, float radius) => mesh
        .Paint(Color.Hex(0x707C96)).Cylinder(Vector3.Zero, new(0, PodiumHeight, 0), radius, sides: 48)
        .Paint(Theme.Amber, Finish.Lamp).Torus(new(0, PodiumHeight - 0.01f, 0), radius, 0.012f + radius * 0.004f, sides: 48);
}
