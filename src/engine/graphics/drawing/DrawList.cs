namespace Engine.Graphics;

/// <summary>What one view has to draw: culled, sorted, and with equal meshes gathered into single calls.</summary>
public sealed partial class DrawList
{
    /// <summary>A thing is left out once it is this many times as far away as it is large.</summary>
    const float VanishingRatio = 260;

    /// <summary>The same, for when its stand-in takes over at the highest quality.</summary>
    const float StandInRatio = 35;

    /// <summary>
    /// Metres from the camera, at the highest quality, beyond which a stand-in casts the shadow. Seen from there, its shadow
    /// and the real one differ by a faint pixel here and there, inside the near map's soft edges.
    /// </summary>
    const float RoughShadowsFrom = 30;

    readonly List<Item> solidItems = [];
    readonly List<Item> blendedItems = [];

    /// <summary>Collects what a camera sees.</summary>
    public void Gather(in View view)
    {
        Reset();
        foreach (var visual in Visual.Running)
        {
            if (!view.Mask.Contains(visual.Object.Layer) || visual.IsEmpty || visual is QuadVisual { Group: not null }
                || visual.Opacity <= 0)
                continue;
            var bounds = visual.Bounds;
            if (view.Frustum.Touches(bounds) && IsNearEnough(visual, bounds, view, view.Orthographic))
                Add(visual, MeshFor(visual, bounds, view), DistanceForSorting(visual, bounds, view));
        }
        BatchSolids();
        BatchBlended(view);
    }

    /// <summary>Collects what casts a shadow in the sun's view, at the detail that the camera in it would see.</summary>
    public void GatherShadows(in View sun, bool withScenery)
    {
        Reset();
        foreach (var visual in Visual.Running)
        {
            if ((visual.IsStatic && !withScenery) || !CastsShadow(visual, sun.Mask))
                continue;
            var bounds = visual.Bounds;
            if (sun.Frustum.Touches(bounds) && IsNearEnough(visual, bounds, sun, ignoreDistance: false))
                AddCaster((MeshVisual)visual, rough: !GraphicsQuality.FineShading
                    || Vector3.Distance(bounds.ClosestPoint(sun.Eye), sun.Eye) > RoughShadowsFrom * GraphicsQuality.DetailReach);
        }
        BatchSolids();
    }

    /// <summary>Collects all scenery that casts a shadow, at its finest, and returns the box round it.</summary>
    public Bounds? GatherScenery()
    {
        Reset();
        Bounds? all = null;
        foreach (var visual in Visual.Running)
        {
            if (!visual.IsStatic || visual.DetailLevel > 0 || !CastsShadow(visual, LayerMask.All))
                continue;
            all = all?.Including(visual.Bounds) ?? visual.Bounds;
            AddCaster((MeshVisual)visual, rough: !GraphicsQuality.FineShading);
        }
        BatchSolids();
        return all;
    }

    static bool CastsShadow(Visual visual, LayerMask mask) =>
        visual is MeshVisual { CastsShadows: true, IsEmpty: false } && mask.Contains(visual.Object.Layer)
            && BlocksSun(visual.Material);

    static bool BlocksSun(Material material) =>
        material is { Unlit: false, IsDecal: false, Shader: Shader.Standard, Blend: Blend.Opaque or Blend.Cutout };

    internal static bool IsNearEnough(Visual visual, in Bounds bounds, in View view, bool ignoreDistance)
    {
        if (ignoreDistance)
            return visual.DetailLevel == 0;

        float reach = GraphicsQuality.DetailReach;
        float metres = Vector3.Distance(bounds.ClosestPoint(view.Eye), view.Eye), distance = metres / reach;
        return (metres <= view.Horizon || !visual.Material.Hazy)
            && distance <= visual.DrawDistance && distance <= bounds.Size.Length() * VanishingRatio
            && (visual.DetailGroup?.Shows(visual.DetailLevel, view.Eye, reach) ?? true);
    }

    internal static float DistanceForSorting(Visual visual, in Bounds bounds, in View view)
    {
        if (view.Orthographic)
            return Vector3.Dot(bounds.Centre - view.Eye, view.Rotation * Vector3.Forward);

        // The ground is near but hides nothing, so it is cheapest after everything that stands on it.
        const float Last = 10_000;
        bool isGround = visual.IsStatic && bounds.Max.Y < view.Eye.Y;
        return Vector3.Distance(bounds.Centre, view.Eye) + (isGround ? Last : 0);
    }

    static Mesh? MeshFor(Visual visual, in Bounds bounds, in View view) =>
        visual is MeshVisual { StandIn: { } standIn } && !view.Orthographic
        && Vector3.Distance(bounds.Centre, view.Eye) > bounds.Size.Length() * StandInRatio * GraphicsQuality.DetailReach
            ? standIn
            : (visual as MeshVisual)?.Mesh;

    void Add(Visual visual, Mesh? mesh, float distance)
    {
        if (mesh is null)
        {
            blendedItems.Add(new(visual, visual.Material, null, 0, distance));
            return;
        }

        for (int part = 0; part < mesh.PartCount; part++)
        {
            var material = MaterialOf(visual, part);
            bool blended = material.Blend >= Blend.Alpha || material.Color.A * visual.Tint.A < 1 || material.DrawsOnTop;
            (blended ? blendedItems : solidItems).Add(new(visual, material, mesh, part, distance));
        }
    }

    void AddCaster(MeshVisual visual, bool rough)
    {
        var mesh = (rough ? visual.StandIn : null) ?? visual.Mesh!;
        for (int part = 0; part < mesh.PartCount; part++)
        {
            if (BlocksSun(MaterialOf(visual, part)))
                solidItems.Add(new(visual, MaterialOf(visual, part), mesh, part, 0));
        }
    }

    static Material MaterialOf(Visual visual, int part) => visual.Materials[Math.Min(part, visual.Materials.Length - 1)];

    readonly record struct Item(Visual Visual, Material Material, Mesh? Mesh, int Part, float Distance)
    {
        public int Order => Material.Order + (Visual is QuadVisual quads ? quads.Order : 0);
    }
}
