namespace Engine.Navigation.Baking;

/// <summary>
/// Finds the static colliders over a tile and samples them into a heightfield. Finding them asks the physics world, so it
/// is done on the game's thread; the sampling reads only what was found, and may be done on any.
/// </summary>
sealed class ColliderSampler(NavSurface surface)
{
    /// <summary>The corners of each face of a box in order round it; bits 0, 1 and 2 of a corner choose its x, y and z.</summary>
    static readonly int[][] BoxFaces = [[0, 1, 3, 2], [4, 5, 7, 6], [0, 1, 5, 4], [2, 3, 7, 6], [0, 2, 6, 4], [1, 3, 7, 5]];

    readonly Heightfield field = new();
    readonly List<Collider> colliders = [];
    readonly Solids found = new();

    /// <summary>What lies over one tile, as it was when it was looked for.</summary>
    public sealed class Solids
    {
        /// <summary>In the order in which they were found, which decides the order of the heightfield's spans.</summary>
        internal readonly List<Solid> Found = [];
        internal Vector2 Corner;
        internal Bounds Column;
        internal float Clearance;
    }

    /// <summary>A mesh's arrays with its pose, or a convex form with none.</summary>
    internal readonly record struct Solid(Vector3[]? Positions, int[]? Indices, Matrix4x4 ToWorld, Convex Form);

    /// <summary>Looks for the tile's colliders and samples them at once.</summary>
    public Heightfield Sample(Vector2 corner) => Fill(Find(corner, found), field);

    /// <summary>Notes the static colliders over a tile, with their poses, into a record of their own.</summary>
    public Solids Find(Vector2 corner, Solids? into = null)
    {
        var solids = into ?? new Solids();
        solids.Found.Clear();
        var (bottom, top) = (surface.Bounds.Min.Y, surface.Bounds.Max.Y);
        (solids.Corner, solids.Clearance) = (corner, surface.Clearance);
        solids.Column = new Bounds(corner.AtHeight(bottom), (corner + new Vector2(NavTile.Size)).AtHeight(top))
            .Grown(surface.Clearance);
        Casts.OverlapBox(solids.Column.Centre, solids.Column.Extents, Quaternion.Identity, colliders, surface.Layers,
            triggers: false);
        foreach (var collider in colliders)
        {
            if (collider.Body is not null)
                continue;

            if (collider is MeshCollider { Mesh: { } mesh })
                solids.Found.Add(new(mesh.Positions, mesh.Indices, collider.Transform.WorldMatrix, default));
            else
                solids.Found.Add(new(null, null, default, collider.WorldForm));
        }

        return solids;
    }

    /// <summary>Samples what was found into a heightfield, in the order in which it was found.</summary>
    public static Heightfield Fill(Solids solids, Heightfield field)
    {
        field.Begin(solids.Corner, solids.Clearance);
        foreach (var solid in solids.Found)
        {
            if (solid is { Positions: { } positions, Indices: { } indices })
                AddMesh(field, positions, indices, solid.ToWorld, solids.Column);
            else
                AddBox(field, solid.Form);
        }

        return field;
    }

    /// <summary>
    /// The whole ground is one mesh, so nearly all of its triangles are turned away before any work is done on them.
    /// </summary>
    static void AddMesh(Heightfield field, Vector3[] positions, int[] indices, in Matrix4x4 toWorld, Bounds column)
    {
        if (!Matrix4x4.Invert(toWorld, out var toMesh))
            return;

        var (min, max) = column.Grown(NavTile.CellSize).Transformed(toMesh);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            if (Vector3.GreaterThanAny(Vector3.MinNative(a, Vector3.MinNative(b, c)), max)
                || Vector3.LessThanAny(Vector3.MaxNative(a, Vector3.MaxNative(b, c)), min))
            {
                continue;
            }

            field.AddTriangle(Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld));
        }
    }

    /// <summary>Spheres and capsules count as the boxes round them.</summary>
    static void AddBox(Heightfield field, in Convex form)
    {
        var half = form.Half + new Vector3(form.Radius);
        if ((form.Rotation * Vector3.Up).Y > 0.9999f)
        {
            field.AddUprightBox(form.Middle, half, form.Rotation * Vector3.Right);
            return;
        }

        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = form.Middle + form.Rotation * (half * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1));

        foreach (var face in BoxFaces)
        {
            field.AddTriangle(corners[face[0]], corners[face[1]], corners[face[2]]);
            field.AddTriangle(corners[face[0]], corners[face[2]], corners[face[3]]);
        }
    }
}
