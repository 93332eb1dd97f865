namespace Content.Characters.Humans;

/// <summary>Models a person in an outfit, as lofts round the rig's bones. Limbs are drawn on the right and mirrored.</summary>
sealed partial class Tailor(Outfit outfit, bool fine)
{
    /// <summary>Metres above and below a joint over which the skin passes from one bone to the next.</summary>
    const float JointSpread = 0.055f;

    static readonly Matrix4x4[] BindPoses = [.. HumanRig.Joints.Select(joint => Matrix4x4.CreateTranslation(-joint.At))];

    readonly MeshBuilder mesh = new();

    int TrunkSides => fine ? 12 : 6;
    int LimbSides => fine ? 8 : 4;

    public Mesh Make(BodySection[] sections)
    {
        foreach (var section in sections)
        {
            if (outfit.Top == TopStyle.Plated)
                DrawPlates(section);
            else
                Draw(section);
        }

        // Undersides and the lower body see less of the sky.
        mesh.Recolor((point, normal, color) => color.Shaded(Calc.Lerp(0.9f, 1, point.Y) * Calc.Lerp(1, 0.82f, -normal.Y)));
        var body = mesh.Build("Person");
        body.BindPoses = BindPoses;
        return body;
    }

    void Draw(BodySection section)
    {
        Action draw = section switch
        {
            BodySection.Head => HairAndHat,
            BodySection.Face => Face,
            BodySection.Body => Trunk,
            BodySection.Arms => () => mesh.BothSides(UpperArm),
            BodySection.Forearms => Forearms,
            BodySection.Hands => () => mesh.BothSides(Hand),
            BodySection.Thighs => PelvisAndThighs,
            BodySection.Shins => () => mesh.BothSides(Shin),
            _ => () => mesh.BothSides(Shoe),
        };
        draw();
    }

    /// <summary>
    /// Binds what follows to a chain of bones, listed from the top down. Limb bones take the side of each vertex.
    /// </summary>
    void BindTo(params string[] chain)
    {
        byte[] Indices(Side side) =>
            [.. chain.Select(bone => (byte)Math.Max(HumanRig.IndexOf(bone), HumanRig.IndexOf(HumanRig.Named(bone, side))))];
        var (left, right) = (Indices(Side.Left), Indices(Side.Right));

        mesh.Skin = point =>
        {
            var bones = point.X < 0 ? left : right;
            for (int i = 1; i < bones.Length; i++)
            {
                // Of two linked bones, the joint between them is where the child starts, and children come later in the rig.
                float joint = HumanRig.Joints[Math.Max(bones[i - 1], bones[i])].At.Y;
                if (point.Y > joint - JointSpread)
                    return new(bones[i - 1], bones[i], Calc.InverseLerp(joint + JointSpread, joint - JointSpread, point.Y));
            }
            return new(bones[^1]);
        };
    }

    /// <summary>Lofts the part of a shape between two heights, grown outwards by the thickness of its cloth.</summary>
    void Sleeve(Slice[] shape, float x, int sides, float top, float bottom, Color color, float grow = 0, float squareness = 2)
    {
        var heights = shape.Select(slice => slice.Y).Where(y => y < top && y > bottom).Prepend(top).Append(bottom);
        var rings = heights.Select(y => SliceAt(shape, y))
            .Select(slice => Outlines.Oval(new Vector2(slice.Width + grow, slice.Depth + grow) * (sides == 4 ? 1.25f : 1),
                sides, squareness)
                .Level(new(x + slice.X, slice.Y, slice.Z)));
        mesh.Paint(color).Loft([.. rings], smooth: true, caps: fine);
    }

    static Slice SliceAt(Slice[] shape, float y)
    {
        int below = Math.Max(1, Array.FindIndex(shape, slice => slice.Y <= y) is >= 0 and var found ? found : shape.Length - 1);
        var (a, b) = (shape[below - 1], shape[below]);
        float t = Calc.InverseLerp(a.Y, b.Y, y);
        return new(y, Calc.Lerp(a.Width, b.Width, t), Calc.Lerp(a.Depth, b.Depth, t), Calc.Lerp(a.Z, b.Z, t),
            Calc.Lerp(a.X, b.X, t));
    }

    static Slice[] Scaled(float girth, params Slice[] shape) =>
        [.. shape.Select(slice => slice with { Width = slice.Width * girth, Depth = slice.Depth * girth })];

    /// <summary>
    /// A level cut through the body: its height, its two radii, and how far its centre is shifted. Shapes run downwards.
    /// </summary>
    readonly record struct Slice(float Y, float Width, float Depth, float Z = 0, float X = 0);
}
