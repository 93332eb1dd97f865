/*
 * Supplies the workbench's fixtures for mesh splitting, detail levels and minimap snapshots. Each
 * method builds sample objects under the given table and returns the tool component, already set
 * up to work on them.
 */
namespace Content.Devtools.Bench;

// The fixtures for the tools that work on meshes and pictures.
sealed partial class WorkbenchScene
{
    static Component TwoMaterials(SceneObject table)
    {
        var board = new MeshBuilder().Panel(Vector3.Up * 1.8f, new(1.3f), Vector3.Back, new(0, 0, 1, 1));
        // Counted before the stand is added, so it is the index at which the stand's triangles
        // begin, three indices to a triangle. One start splits the mesh in two, matching the two
        // materials in order: checks for the board, glass for the stand.
        int standStart = board.TriangleCount * 3;
        var mesh = board.Cylinder(Vector3.Zero, Vector3.Up * 1.15f, 0.4f, 0.08f).Build("Signpost");
        mesh.PartStarts = [standStart];

        // Orange where both halves agree: (0.25, 0.25) is orange and (0.75, 0.25) off-white.
        var checks = Painter.Computed(64, 64,
            at => at.X < 0.5f == at.Y < 0.5f ? Palette.CourierOrange : Palette.OffWhite, repeats: true);
        return table.Add(new MeshWorkshop
        {
            Source = table.AddChild("Signpost", new(-2.4f, 0, 0)).Add(new MeshVisual
            {
                Mesh = mesh,
                Materials = [new() { Texture = checks, TwoSided = true }, new() { Color = Palette.TealGlass }],
            }),
            Results = table.AddChild("Results", new(0.6f, 0, 0)).Transform,
        });
    }

    /// <summary>The fine ball belongs to no level until the tool has run, and so shows from any distance.</summary>
    static Component DetailedBall(SceneObject table)
    {
        var fine = AddProp(table, "Fine ball", Ball, Palette.Sea, new(-1, 0.5f, 0));
        var coarse = AddProp(table, "Coarse ball",
            MeshBuilder.Make("CoarseBall", mesh => mesh.Sphere(Vector3.Zero, 0.5f, 5, false)), Palette.Sea, new(1, 0.5f, 0));
        // The first level has a distance and no visual; the second already holds the coarse ball.
        fine.Add(new DetailLevels { Levels = [new(20), new(200, coarse.Require<Visual>())] });
        return fine.Add(new AddLOD());
    }

    static Component Snapshot(SceneObject table)
    {
        var houses = table.AddChild("Houses");
        // Integer division gives three rows of four: house 5 stands at x -0.75, z 0. The grid fits
        // well inside the 9 by 9 map area.
        for (int i = 0; i < 12; i++)
            AddProp(houses, "House", Block, i % 3 == 0 ? Palette.Terracotta : Palette.Sand,
                new(i % 4 * 1.5f - 2.25f, 0, i / 4 * 1.5f - 1.5f));
        table.Add(new WorldSpaceForMiniMap { Size = new(9, 9) });
        return table.Add(new SnapShotForMiniMap
        {
            SnapshotCamera = new("SnapshotCamera", camera => camera.Add(new Camera { FarClip = 2000, Enabled = false })),
            Data = new() { CityRoot = table, Layers = [new(houses, new() { Color = Palette.Slate, Unlit = true })] },
        });
    }
}
