namespace Content.Kit;

/// <summary>Makes an icon from a model. It is drawn on the processor when first shown, so it needs no window.</summary>
public static class IconBaker
{
    public static Sprite Bake(Mesh mesh, IconView? view = null) => Bake(() => mesh, view);

    /// <summary>For a mesh that should not be built before its icon is wanted.</summary>
    public static Sprite Bake(Func<Mesh> mesh, IconView? view = null) =>
        Lazily(view, picture => picture.Add(mesh(), Material.Default, Color.White, _ => Matrix4x4.Identity));

    /// <summary>Every mesh that a copy of the template would show.</summary>
    public static Sprite Bake(Template template, IconView? view = null) =>
        Lazily(view, picture => AddBranch(picture, template.Sample));

    static Sprite Lazily(IconView? view, Action<IconPicture> fill)
    {
        view ??= IconView.ThreeQuarter;
        return new(new(view.Width, view.Height, () =>
        {
            var picture = new IconPicture(view);
            fill(picture);
            return picture.Develop();
        }));
    }

    static void AddBranch(IconPicture picture, SceneObject branch)
    {
        foreach (var visual in branch.GetAll<MeshVisual>())
        {
            if (visual is { Enabled: true, Mesh: { } mesh, Material.Blend: not Blend.Additive })
                picture.Add(mesh, visual.Material, visual.Tint, vertex => PlacementOf(visual, vertex));
        }

        foreach (var child in branch.Transform.Children.Where(child => child.Object.Active))
            AddBranch(picture, child.Object);
    }

    static Matrix4x4 PlacementOf(MeshVisual visual, int vertex)
    {
        if (visual is not SkinnedVisual { Bones.Length: > 0 } skin)
            return visual.Transform.WorldMatrix;
        var (first, second, share) = skin.Mesh!.Weights[vertex];
        return Matrix4x4.Lerp(skin.SkinMatrix(first), skin.SkinMatrix(second), share);
    }
}

/// <summary>From where an icon shows its model, in degrees, and at how many pixels. The model is scaled to fit.</summary>
/// <param name="Yaw">0 looks at its front, which faces z; 90 at its right side, with the front pointing right.</param>
/// <param name="Pitch">From above when positive.</param>
/// <param name="Roll">Turns the picture anticlockwise.</param>
public sealed record IconView(float Yaw, float Pitch, float Roll = 0, int Width = 192, int Height = 192)
{
    public static IconView ThreeQuarter { get; } = new(Yaw: 40, Pitch: 18);
    public static IconView Front { get; } = new(Yaw: 15, Pitch: 6);
    public static IconView Side { get; } = new(Yaw: 80, Pitch: 8, Width: 256, Height: 128);
}
