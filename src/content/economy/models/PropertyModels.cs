/*
 * Builds small buildings in which Block lays the ground, walls and windows, and each property then
 * adds its own roof and trim. The front faces +z and the ground is at y = 0. Trim is placed by
 * numbers that repeat the size given to Block, so the two must change together.
 */
namespace Content.Economy.Models;

/// <summary>Miniatures of the properties for sale, from which their pictures are made.</summary>
static class PropertyModels
{
    public static Mesh Bakery => MeshBuilder.Make("Bakery", mesh =>
    {
        Block(mesh, Palette.Terracotta, new(8, 8, 6), columns: 3, floors: 2);
        mesh.Paint(Palette.Slate).Taper(new(0, 8, 0), new(8.8f, 6.8f), new(6, 0.4f), 2.4f).Paint(Palette.Brick)
            .Box(new(2.4f, 10, 0), new(0.9f, 2.4f, 0.9f));
        // Eight stripes, each 1 wide, centred from -3.5 to 3.5, cover the wall's width of 8. The
        // awning's profile starts at 3, the front face of a block 6 deep.
        for (int stripe = 0; stripe < 8; stripe++)
            mesh.Paint(stripe % 2 == 0 ? Palette.OffWhite : Palette.CourierOrange)
                .Slab([new(3, 4.2f), new(4.6f, 3.2f), new(4.6f, 2.9f), new(3, 3.4f)], 1, stripe - 3.5f);
    });

    public static Mesh Hotel => MeshBuilder.Make("Hotel", mesh =>
    {
        Block(mesh, Palette.OffWhite, new(11, 14, 6), columns: 4, floors: 5);
        // The 2.8 is the block's height of 14 divided by its 5 floors, so a ledge tops each floor
        // and the last lies at the roof.
        for (int floor = 1; floor <= 5; floor++)
            mesh.Paint(Color.Hex(0xE88FA0)).Box(new(0, floor * 2.8f, 0.4f), new(11.5f, 0.5f, 7.2f));
        mesh.Paint(Theme.Amber, Finish.Lamp).Box(new(0, 15.4f, 2), new(6, 1.6f, 0.4f));
    });

    public static Mesh Warehouse => MeshBuilder.Make("Warehouse", mesh =>
    {
        Block(mesh, Palette.Steel, new(13, 5.5f, 9), columns: 2, floors: 1);
        mesh.Paint(Palette.Brick).Taper(new(0, 5.5f, 0), new(13.8f, 9.8f), new(0.3f, 9.8f), 2.6f)
            .Paint(Palette.CourierOrange).BevelBox(new(5, 1.1f, 5.8f), new(4.4f, 2.2f, 2.2f), 0.1f);
    });

    /// <summary>
    /// Leaves the glass paint in force, so a caller must call Paint before it adds shapes of its
    /// own.
    /// </summary>
    static void Block(MeshBuilder mesh, Color wall, Vector3 size, int columns, int floors)
    {
        mesh.Paint(Palette.Sand).BevelBox(new(0, -0.3f, 0.8f), new(size.X + 3, 0.6f, size.Z + 4), 0.2f)
            .Paint(wall).Box(new(0, size.Y / 2, 0), size).Paint(Palette.TealGlass, Finish.Glass);
        var bay = new Vector2(size.X / columns, size.Y / floors);
        for (int floor = 0; floor < floors; floor++)
        {
            // The middle of the floor: with a height of 8 and two floors, y is 2 and then 6.
            // Windows are boxes that run right through the building and stick out 0.05 at each
            // end, so one box serves two opposite walls.
            float y = (floor + 0.5f) * bay.Y;
            mesh.Box(new(0, y, 0), new(size.X + 0.1f, bay.Y * 0.4f, size.Z * 0.5f));
            for (int column = 0; column < columns; column++)
                mesh.Box(new((column + 0.5f) * bay.X - size.X / 2, y, 0), new(bay.X * 0.6f, bay.Y * 0.55f, size.Z + 0.1f));
        }
    }
}
