/*
 * Turns gathered items into draw calls. Reset empties the lists, then the batch methods sort the
 * items, add their instances or quads to shared lists, and have Append lengthen the last call
 * where the next one matches. A call holds only a start and a count, so what it draws must lie
 * side by side.
 */
using System.Runtime.InteropServices;

namespace Engine.Graphics;

public sealed partial class DrawList
{
    readonly List<Draw> solid = [];
    readonly List<Draw> blended = [];
    readonly List<MeshInstance> instances = [];

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<Draw> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Farthest first, and last of all whatever shows through the rest.</summary>
    public ReadOnlySpan<Draw> Blended => CollectionsMarshal.AsSpan(blended);

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);
    public QuadSheet Quads { get; } = new();

    void Reset()
    {
        solidItems.Clear();
        blendedItems.Clear();
        solid.Clear();
        blended.Clear();
        instances.Clear();
        Quads.Clear();
    }

    void BatchSolids()
    {
        JoinSkins(solidItems);
        // Append compares only with the last call, so equal meshes, materials and parts must be
        // neighbours.
        solidItems.Sort(static (a, b) => (a.Mesh!.Id, a.Material.Id, a.Part).CompareTo((b.Mesh!.Id, b.Material.Id, b.Part)));
        foreach (var item in solidItems)
            Append(solid, MeshDraw(item));
        // Whole calls can move now, as each carries its own range of instances. False sorts before
        // true, so decals come last.
        solid.Sort(static (a, b) => (a.Material.IsDecal, a.Distance).CompareTo((b.Material.IsDecal, b.Distance)));
    }

    void BatchBlended(in View view)
    {
        // Order outranks distance, which is negated to put the farthest first.
        blendedItems.Sort(static (a, b) => (a.Material.DrawsOnTop, a.Order, -a.Distance, a.Material.Id)
            .CompareTo((b.Material.DrawsOnTop, b.Order, -b.Distance, b.Material.Id)));
        foreach (var item in blendedItems)
            Append(blended, item.Visual is QuadVisual quads ? QuadDraw(quads, view) : MeshDraw(item));
    }

    Draw MeshDraw(in Item item)
    {
        var (visual, material, mesh, part, distance) = item;
        // One or three negative axes mirror the mesh, while two cancel out: (-1, -1, 1) gives 1.
        var scale = visual.Transform.WorldScale;
        instances.Add(MeshInstance.At(visual.Transform.WorldMatrix, visual.Tint));
        return new()
        {
            Visual = visual,
            Material = material,
            Texture = material.Texture,
            Mesh = mesh,
            Part = part,
            First = instances.Count - 1,
            Count = 1,
            Mirrored = scale.X * scale.Y * scale.Z < 0,
            Distance = distance,
        };
    }

    Draw QuadDraw(QuadVisual visual, in View view)
    {
        int first = Quads.Count;
        visual.Lay(Quads, view);
        int count = Quads.Count - first;
        return new() { Visual = visual, Material = visual.Material, Texture = visual.Texture, First = first, Count = count };
    }

    static void Append(List<Draw> draws, in Draw next)
    {
        if (draws.Count == 0 || !CanJoin(draws[^1], next))
        {
            draws.Add(next);
            return;
        }

        // Draw is a struct, so it is changed through a reference into the list, not in a copy.
        ref var last = ref CollectionsMarshal.AsSpan(draws)[^1];
        last.Count += next.Count;
        last.Distance = Math.Min(last.Distance, next.Distance);
    }

    static bool CanJoin(in Draw a, in Draw b) =>
        (a.Mesh, a.Part, a.Material, a.Texture, a.Mirrored) == (b.Mesh, b.Part, b.Material, b.Texture, b.Mirrored)
        && a.Visual.IsStatic == b.Visual.IsStatic && a.Visual.Opacity == b.Visual.Opacity && IsPlain(a.Visual)
        && IsPlain(b.Visual);

    /// <summary>
    /// A joined call keeps only its first visual, whose bones or own values would otherwise apply
    /// to the rest.
    /// </summary>
    static bool IsPlain(Visual visual) => visual is not SkinnedVisual && visual.OwnValues is null;
}
