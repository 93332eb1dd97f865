/*
 * Builds small prop meshes by chaining shapes onto a MeshBuilder that the caller passes in, so the
 * methods share nothing but colours and can run in any order. Paint applies to the shapes after
 * it, up to the next Paint. Labels, screens and stripes are solids run through the body and made a
 * few millimetres larger, so that their faces stand clear of it instead of flickering against it.
 */
namespace Content.Quests.Models;

/// <summary>The things that quests have the player collect, each about half a metre across and centred on its origin.</summary>
static class QuestItemModels
{
    static readonly Color Gold = Color.Hex(0xF2C14E), Red = Color.Hex(0xD9433B), Blue = Color.Hex(0x3D7BD9),
        Fur = Color.Hex(0xE0A458);
    static readonly Color Paper = Palette.OffWhite, Dark = Palette.Charcoal, Screen = Color.Hex(0x6FE3FF);

    public static void Phone(MeshBuilder m) => m
        .Paint(Dark, Finish.Paint).BevelBox(default, new(0.26f, 0.5f, 0.04f), 0.015f)
        .Paint(Screen, Finish.Lamp).Box(default, new(0.22f, 0.42f, 0.044f));

    public static void Pills(MeshBuilder m) => m
        .Paint(Color.Hex(0xF08A2C), Finish.Paint).Cylinder(new(0, -0.2f, 0), new(0, 0.14f, 0), 0.13f)
        .Paint(Paper).Cylinder(new(0, 0.14f, 0), new(0, 0.22f, 0), 0.145f).Cylinder(new(0, -0.12f, 0), new(0, 0.05f, 0), 0.134f);

    /// <summary>
    /// The lathe points read as radius and height: straight glass at 0.1, then a neck of 0.035.
    /// With corners on its 0.104 radius, the 12-sided label has flats at 0.104 × cos 15° ≈ 0.1005,
    /// still just outside the glass.
    /// </summary>
    public static void Bottle(MeshBuilder m) => m
        .Paint(Color.Hex(0x2E7D4F), Finish.Glass)
        .Lathe(default, [new(0.1f, -0.3f), new(0.1f, 0.05f), new(0.035f, 0.17f), new(0.035f, 0.3f)])
        .Paint(Palette.Sand).Cylinder(new(0, -0.2f, 0), new(0, -0.02f, 0), 0.104f, sides: 12);

    /// <summary>
    /// The upper and lower seams follow the sphere's surface: at height 0.13 its radius is √(0.22²
    /// − 0.13²) ≈ 0.177, and the rings use 0.175.
    /// </summary>
    public static void Ball(MeshBuilder m) => m
        .Paint(Color.Hex(0xE8762C), Finish.Satin).Sphere(default, 0.22f, sides: 14)
        .Paint(Dark).Torus(default, 0.218f, 0.008f).Torus(new(0, 0.13f, 0), 0.175f, 0.008f)
        .Torus(new(0, -0.13f, 0), 0.175f, 0.008f);

    public static void Book(MeshBuilder m) =>
        Bound(m, Red, thickness: 0.1f).Paint(Gold, Finish.Paint).Box(new(0, 0.08f, 0), new(0.18f, 0.05f, 0.106f));

    public static void Camera(MeshBuilder m) => m
        .Paint(Dark, Finish.Satin).BevelBox(default, new(0.44f, 0.26f, 0.15f), 0.025f)
        .Box(new(0, 0.15f, 0), new(0.14f, 0.07f, 0.12f))
        .Paint(Palette.Steel, Finish.Paint).Cylinder(default, new(0, 0, 0.2f), 0.1f)
        .Paint(Screen, Finish.Glass).Cylinder(default, new(0, 0, 0.205f), 0.07f);

    public static void Case(MeshBuilder m) => m
        .Paint(Palette.Wood, Finish.Satin).BevelBox(default, new(0.56f, 0.38f, 0.14f), 0.025f)
        .Paint(Dark).Tube([new(-0.09f, 0.18f, 0), new(-0.07f, 0.26f, 0), new(0.07f, 0.26f, 0), new(0.09f, 0.18f, 0)], 0.016f)
        .Paint(Gold, Finish.Paint).BothSides(() => m.Box(new(0.18f, 0.15f, 0), new(0.06f, 0.06f, 0.15f)));

    public static void Cigars(MeshBuilder m)
    {
        m.Paint(Palette.Brick, Finish.Satin).BevelBox(new(0, -0.1f, 0), new(0.36f, 0.26f, 0.11f), 0.015f);
        // x takes the values -0.12, -0.04, 0.04 and 0.12, which gives four cigars. The limit lies
        // past 0.12 because repeated float additions may land slightly above it and lose the last
        // one. Each starts at y 0, below the pack's top at 0.03, so no gap shows.
        for (var x = -0.12f; x < 0.13f; x += 0.08f)
            m.Paint(Palette.Wood).Cylinder(new(x, 0, 0), new(x, 0.22f, 0), 0.032f).Paint(Gold)
                .Cylinder(new(x, 0.1f, 0), new(x, 0.13f, 0), 0.035f);
    }

    public static void Cross(MeshBuilder m) => m
        .Paint(Gold, Finish.Paint).BevelBox(default, new(0.09f, 0.54f, 0.06f), 0.015f)
        .BevelBox(new(0, 0.1f, 0), new(0.34f, 0.09f, 0.062f), 0.015f)
        .Paint(Red, Finish.Glass).Sphere(new(0, 0.1f, 0), 0.048f);

    public static void Folder(MeshBuilder m) => m
        .Paint(Gold).Box(default, new(0.5f, 0.36f, 0.04f)).Box(new(-0.15f, 0.2f, 0), new(0.2f, 0.05f, 0.04f))
        .Paint(Paper).Box(new(0.03f, 0.04f, 0), new(0.42f, 0.34f, 0.02f))
        .Paint(Red).Box(new(0.05f, -0.03f, 0), new(0.22f, 0.06f, 0.044f));

    /// <summary>
    /// The side sticks touch at x 0 and the third lies in front of them, so the bundle's middle is
    /// near z 0.03, where the band and fuse are centred. The side sticks reach about 0.118 from
    /// there, so the band's 0.122 just encloses them; thicker sticks need a wider band.
    /// </summary>
    public static void Dynamite(MeshBuilder m) => m
        .Paint(Red).BothSides(() => m.Cylinder(new(0.055f, -0.22f, 0), new(0.055f, 0.22f, 0), 0.055f))
        .Cylinder(new(0, -0.22f, 0.09f), new(0, 0.22f, 0.09f), 0.055f)
        .Paint(Dark).Cylinder(new(0, -0.04f, 0.03f), new(0, 0.04f, 0.03f), 0.122f)
        .Paint(Palette.Sand).Tube([new(0, 0.2f, 0.03f), new(0.01f, 0.3f, 0.03f), new(0.08f, 0.34f, 0.03f)], 0.01f);

    public static void FlashCard(MeshBuilder m) => m
        .Paint(Blue, Finish.Paint).BevelBox(new(0, -0.06f, 0), new(0.18f, 0.34f, 0.08f), 0.025f)
        .Paint(Palette.Steel, Finish.Paint).Box(new(0, 0.17f, 0), new(0.12f, 0.14f, 0.045f));

    public static void Hamster(MeshBuilder m) => m
        .Paint(Fur).Ellipsoid(new(0, -0.06f, 0), new(0.18f, 0.2f, 0.17f)).Sphere(new(0, 0.15f, 0.03f), 0.13f)
        .BothSides(() => m.Sphere(new(0.09f, 0.27f, 0.02f), 0.045f))
        .Paint(Paper).Ellipsoid(new(0, -0.06f, 0.07f), new(0.12f, 0.15f, 0.12f))
        .Paint(Dark, Finish.Glass).BothSides(() => m.Sphere(new(0.055f, 0.18f, 0.14f), 0.02f))
        .Sphere(new(0, 0.13f, 0.16f), 0.016f);

    public static void KeyCard(MeshBuilder m) => m
        .Paint(Paper, Finish.Paint).BevelBox(default, new(0.48f, 0.3f, 0.02f), 0.006f)
        .Paint(Blue).Box(new(0, 0.08f, 0), new(0.48f, 0.06f, 0.024f))
        .Paint(Gold, Finish.Paint).Box(new(-0.13f, -0.05f, 0), new(0.08f, 0.07f, 0.024f));

    public static void Pacifier(MeshBuilder m) => m
        .Paint(Palette.Sand, Finish.Satin).Ellipsoid(new(0, 0.14f, 0), new(0.07f, 0.13f, 0.07f))
        .Paint(Color.Hex(0xF28DB2), Finish.Paint).Ellipsoid(default, new(0.2f, 0.03f, 0.15f))
        .Tube([.. Outlines.Circle(0.09f, 10).Upright(new(0, -0.12f, 0))], 0.02f);

    public static void Notebook(MeshBuilder m) =>
        Bound(m, Dark, thickness: 0.05f).Paint(Red).Box(new(0.1f, 0, 0), new(0.025f, 0.465f, 0.056f));

    public static void Sheet(MeshBuilder m)
    {
        m.Paint(Paper).Box(default, new(0.36f, 0.5f, 0.008f)).Paint(Palette.Slate);
        // y runs from -0.16 to 0.19 in steps of 0.07, which gives six lines, all within the
        // sheet's half height of 0.25.
        for (var y = -0.16f; y < 0.2f; y += 0.07f)
            m.Box(new(0, y, 0), new(0.26f, 0.015f, 0.011f));
    }

    /// <summary>
    /// Makes the covers and pages, then returns the builder so that the caller can chain its own
    /// trim. The pages are shifted by 0.012: their right edge is at 0.1745, past the cover's 0.17,
    /// while the left edge stops at -0.1505 inside it. Paper therefore shows at the top, bottom and
    /// right, and the left side stays a solid spine.
    /// </summary>
    static MeshBuilder Bound(MeshBuilder m, Color cover, float thickness) => m
        .Paint(cover, Finish.Satin).Box(default, new(0.34f, 0.46f, thickness))
        .Paint(Paper).Box(new(0.012f, 0, 0), new(0.325f, 0.464f, thickness * 0.7f));
}
