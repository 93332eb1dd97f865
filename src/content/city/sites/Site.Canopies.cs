using Content.City.Plan;

namespace Content.City.Sites;

// Trees and awnings, which fade when the camera looks through them. Those of one tile share a material and fade together.
public sealed partial class Site
{
    readonly Dictionary<Vector2, Canopy> canopies = [];

    /// <summary>Draws something leafy or made of cloth. The box is the part of it that can hide the hero.</summary>
    public void SeeThrough(Vector3 centre, Vector3 size, Action<MeshBuilder> draw)
    {
        var middle = ToWorld(centre);
        var tile = Vector2.Round((middle - Cell.Centre).XZ / TileSize);
        if (!canopies.TryGetValue(tile, out var canopy))
            canopies[tile] = canopy = new();

        using (canopy.Builder.At(origin, Turn))
            draw(canopy.Builder);
        canopy.Covers.Add(Bounds.Around(middle, Vector3.Abs(Turn * size)));

        // The level of detail goes by the bounds of the full mesh, which must therefore reach this far.
        Full.Vertex(centre, Vector3.Up);
    }

    void CompleteCanopies()
    {
        foreach (var canopy in canopies.Values)
            (canopy.Mesh, canopy.Builder) = (canopy.Builder.Build("Canopy"), new());
    }

    IEnumerable<Visual> AddCanopies(SceneObject root) => canopies.Values.Select(canopy =>
    {
        var holder = root.AddChild("Canopy");
        (holder.Tag, holder.Layer) = (Tags.CameraTransparent, Layers.SeeThrough);
        foreach (var cover in canopy.Covers)
            holder.Add(new BoxCollider { Centre = cover.Centre, Size = cover.Size });
        return holder.Add(new MeshVisual { Mesh = canopy.Mesh, Material = Material.Default.Copy(), IsStatic = true });
    });

    sealed class Canopy
    {
        public MeshBuilder Builder = new();
        public readonly List<Bounds> Covers = [];
        public Mesh? Mesh;
    }
}
