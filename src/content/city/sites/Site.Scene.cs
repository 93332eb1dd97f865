/*
 * Turns the geometry gathered by a site into meshes and then into scene objects. Complete comes
 * first: it builds the fixed parts, the full and far meshes and the canopies, then empties the
 * builders. AddTo hangs the result under one root object, where AddVisuals shows the meshes within
 * their ranges and AddColliders makes the solid boxes and hulls. Spinners and fountains get
 * objects of their own, and large boxes near the ground also get a rescue volume.
 */
using Content.City.Furniture;
using Content.City.Plan;
using Game.City.Scenery;

namespace Content.City.Sites;

// Turning a finished site into objects.
public sealed partial class Site
{
    // Metres up to which each kind of thing shows at the highest quality.
    const float NearRange = 100;
    const float CloseRange = 45;
    const float FullRange = 72;
    const float FarRange = 340;
    const float MarkingsRange = 220;
    /// <summary>
    /// Multiplied by the diagonal of a spinner's bounds, so a mesh 4 metres across is drawn up to
    /// 100 metres away.
    /// </summary>
    const float SpinnerRangePerMetre = 25;

    /// <summary>Fine detail is cut into squares of this many metres, so that little of it is drawn out of view.</summary>
    const float TileSize = 34;

    /// <summary>Rescue volumes keep this far inside walls and roofs, in metres.</summary>
    const float RescueMargin = 1;

    static readonly Material GrimeMaterial =
        new() { Name = "Grime", Unlit = true, Blend = Blend.Alpha, TwoSided = true, IsDecal = true, Order = -5 };

    (Mesh Mesh, Material Material, float Range)[] parts = [];
    Mesh full = null!;
    Mesh far = null!;

    /// <summary>Makes the meshes; nothing may be drawn afterwards.</summary>
    public Site Complete()
    {
        const float Always = float.PositiveInfinity;
        parts =
        [
            (Body.Build("Body"), Material.Default, Always),
            (Surface.Brickwork.Cover(Brick.Build("Brick")), Surface.Brickwork.Material, Always),
            (Surface.Ribbed.Cover(Ribbed.Build("Ribbed")), Surface.Ribbed.Material, Always),
            (Surface.Shingles.Cover(Shingles.Build("Shingles")), Surface.Shingles.Material, Always),
            (Lettering.Build("Lettering"), Signage.Material, Always),
            (Trim.Build("Trim"), Material.Default, FarRange),
            (Markings.Build("Markings"), Materials.Decal, MarkingsRange),
            (Grime.Build("Grime"), GrimeMaterial, NearRange),
            .. MeshTiles.Cut(Near, "Near", Cell.Centre, TileSize).Select(tile => (tile, Material.Default, NearRange)),
            .. MeshTiles.Cut(Close, "Close", Cell.Centre, TileSize).Select(tile => (tile, Material.Default, CloseRange)),
        ];
        // Must precede the loop below, which reads each canopy's mesh without checking for null.
        CompleteCanopies();
        (full, far) = (Full.Build("Full"), Far.Build("Far"));

        // What a site makes is only ever drawn, so the renderer's copy is the only one needed once it has it.
        foreach (var mesh in parts.Select(part => part.Mesh).Concat([full, far]).Concat(canopies.Values.Select(c => c.Mesh!)))
            mesh.OnlyDrawn = true;
        Array.ForEach(builders, builder => builder.Clear());
        wholeCell.Dispose();
        wholeCell = default;
        builders = [];
        return this;
    }

    /// <summary>
    /// Needs Complete to have run: until then the list of parts is empty and the full and far
    /// meshes are null.
    /// </summary>
    public void AddTo(SceneObject city)
    {
        var root = city.AddChild($"{District} {Cell.Column}, {Cell.Row}");
        AddVisuals(root);
        AddColliders(root);
        foreach (var spinner in Spinners)
        {
            var turning = root.AddChild(spinner.Mesh.Name, spinner.Pivot, new(0, spinner.Heading, 0));
            turning.Add(new MeshVisual
            {
                Mesh = spinner.Mesh,
                DrawDistance = spinner.Mesh.Bounds.Size.Length() * SpinnerRangePerMetre,
            });
            turning.Add(new TransformMover { Target = turning.Transform, Rotation = spinner.Axis });
            if (spinner.IsSmall)
                turning.Add(new CityObject());
        }

        foreach (var jets in Sprays)
            Fountains.AddWater(root, jets);
    }

    static void AddRescueVolume(SceneObject root, SolidBox building)
    {
        // The margin comes off both ends of each axis, so a building of 8 by 5 by 8 gets a trigger
        // of 6 by 3 by 6. The size filter in AddColliders keeps the results positive.
        var inside = building.Size - new Vector3(2 * RescueMargin);
        var volume = root.AddChild("Rescue", building.Centre, new(0, building.Heading, 0));
        volume.Layer = Layers.IgnoreCasts;
        volume.Add(new BoxCollider { Size = inside, IsTrigger = true });
        volume.Add(new DontGoTrowBuilding());

        // Without a floor of its own, the rescue would take the ground below the building for open ground.
        var floor = volume.AddChild("Floor", Vector3.Down * (building.Size.Y / 2 - 0.1f));
        floor.Layer = Layers.ComplexStaticObject;
        // A slab 0.2 thick, centred 0.1 above the building's foot so that their undersides are
        // level, and drawn in by 0.1 on each side.
        floor.Add(new BoxCollider { Size = building.Size with { Y = 0.2f } - new Vector3(0.2f, 0, 0.2f) });
    }

    void AddVisuals(SceneObject root)
    {
        MeshVisual Show(Mesh mesh, Material material) =>
            root.Add(new MeshVisual { Mesh = mesh, Material = material, IsStatic = true });

        foreach (var (mesh, material, range) in parts.Where(part => part.Mesh.TriangleCount > 0))
            Show(mesh, material).DrawDistance = range;
        // AddCanopies is a lazy query that creates objects as it is read. The spread reads it
        // once; a second pass would add every canopy and its colliders again.
        root.Add(new DetailLevels
        {
            Levels = [new(FullRange, [Show(full, Material.Default), .. AddCanopies(root)]),
                new(FarRange, Show(far, Material.Default))],
        });
    }

    void AddColliders(SceneObject root)
    {
        // Box colliders follow their holder's axes, so each heading needs a holder of its own.
        // Layer and IgnoreCollision are also set per holder, which is why the other two flags are
        // part of the key.
        foreach (var group in Boxes.GroupBy(box => (box.Heading, box.IsBuilding, box.IsPole)))
        {
            var holder = root.AddChild(group.Key.IsBuilding
                ? "Buildings"
                : "Furniture", localEuler: new(0, group.Key.Heading, 0));
            holder.Layer = group.Key.IsBuilding ? Layers.ComplexStaticObject : Layers.SimpleStaticObject;
            if (group.Key.IsPole)
                holder.Add<IgnoreCollision>();
            // Box centres are in world coordinates, so they are turned back by the holder's
            // rotation, which then brings them to their proper place.
            foreach (var box in group)
                holder.Add(new BoxCollider { Centre = holder.Transform.LocalRotation.Inverted * box.Centre, Size = box.Size });
        }

        var hulls = root.AddChild("Hulls");
        hulls.Layer = Layers.ComplexStaticObject;
        foreach (var hull in Hulls)
            hulls.Add(new MeshCollider { Mesh = hull, Convex = true });

        // The last test drops boxes raised more than half their height above zero: one 10 metres
        // tall passes with its foot at 5, but not at 6.
        foreach (var building in Boxes.Where(
            box => Math.Min(box.Size.X, box.Size.Z) > 6 && box.Size.Y > 3 && box.Centre.Y <= box.Size.Y))
            AddRescueVolume(root, building);
    }
}
