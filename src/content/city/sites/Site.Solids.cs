namespace Content.City.Sites;

// What can be bumped into, climbed and stood on.
public sealed partial class Site
{
    /// <summary>Anything at least this tall and wide is a building, in metres.</summary>
    const float BuildingSize = 2.4f;

    public List<SolidBox> Boxes { get; } = [];

    /// <summary>Convex solids, in world coordinates: roofs, ramps and round things.</summary>
    public List<Mesh> Hulls { get; } = [];

    public void Solid(float x, float y, float z, float width, float height, float depth, Color? onMap = null)
    {
        var isBuilding = Math.Min(height, Math.Min(width, depth)) >= BuildingSize;
        Boxes.Add(new(ToWorld(new(x, y + height / 2, z)), new(width, height, depth), heading, isBuilding));
        if (onMap is { } color)
            Chart(Outlines.Rectangle(new(width, depth)).Level(new(x, 0, z)), color, origin.Y + y + height);
    }

    /// <summary>Whether somebody standing at the spot, in the world, would be clear of this site's solid boxes.</summary>
    public bool HasRoomAt(Vector3 feet, float radius = 0.5f, float height = 1.8f)
    {
        foreach (var box in Boxes)
        {
            var local = Quaternion.Euler(0, box.Heading, 0).Inverted * (feet - box.Centre);
            var half = box.Size / 2;
            if (local.Y + height < -half.Y || local.Y > half.Y)
                continue;
            var outside = new Vector2(Math.Max(Math.Abs(local.X) - half.X, 0), Math.Max(Math.Abs(local.Z) - half.Z, 0));
            if (outside.LengthSquared() < radius * radius)
                return false;
        }

        return true;
    }

    /// <summary>A solid box that darkens toward its foot.</summary>
    public void Mass(
        MeshBuilder mesh, Color color, float x, float y, float z, float width, float height, float depth, Finish finish = default)
    {
        int first = mesh.VertexCount;
        mesh.Paint(color, finish).Box(new(x, y + height / 2, z), new(width, height, depth), bottom: y > 0);
        mesh.DarkenBelow(origin.Y + y, origin.Y + y + height, 0.8f, first);
        Solid(x, y, z, width, height, depth, Math.Min(width, depth) >= 2 ? color : null);
    }

    /// <summary>Draws a convex shape and makes it solid.</summary>
    public void Hull(MeshBuilder mesh, Color color, Action<MeshBuilder> draw, Finish finish = default)
    {
        draw(mesh.Paint(color, finish));
        var solid = new MeshBuilder();
        using (solid.At(origin, Turn))
            draw(solid);
        Hulls.Add(solid.Build());
    }

    /// <summary>A solid upright cylinder or cone.</summary>
    public void Drum(Color color, float x, float y, float z, float radius, float height, int sides = 16, float? topRadius = null)
    {
        Hull(Body, color, mesh => mesh.Post(x, y, z, radius, height, sides, topRadius));
        Chart(Outlines.Circle(radius, sides).Level(new(x, 0, z)), color, origin.Y + y + height);
    }

    /// <summary>A solid upright ring, such as a basin's rim, made of one convex piece for each side.</summary>
    public void Ring(float x, float y, float z, float inner, float outer, float height, int sides)
    {
        Vector3 Corner(float radius, int side, float up) =>
            new Vector3(x, y + up, z) + Quaternion.Euler(0, 360f * side / sides, 0) * Vector3.Forward * radius;
        for (int side = 0; side < sides; side++)
        {
            var piece = new MeshBuilder();
            using (piece.At(origin, Turn))
            {
                foreach (var up in (ReadOnlySpan<float>)[0, height])
                {
                    piece.PolygonFacing(Vector3.Up,
                        Corner(inner, side, up), Corner(inner, side + 1, up), Corner(outer, side + 1, up), Corner(outer, side, up));
                }
            }

            Hulls.Add(piece.Build());
        }
    }

    /// <summary>A solid slope that rises toward +z from its foot at (x, y, z).</summary>
    public void Ramp(Color color, float x, float y, float z, float width, float height, float length) =>
        Hull(Body, color, mesh => mesh.Slab([new(z, y), new(z + length, y), new(z + length, y + height)], width, x));
}

/// <summary>A box collider, by its centre in the world and its heading.</summary>
public readonly record struct SolidBox(Vector3 Centre, Vector3 Size, float Heading, bool IsBuilding)
{
    /// <summary>A trunk or a post: too thin to hide anybody, so the camera does not dodge it.</summary>
    public bool IsPole => Math.Max(Size.X, Size.Z) < 0.7f;
}
