/*
 * Draws wearable items as meshes, a chain of primitive shapes for each one. Paint sets the colour
 * and finish of the shapes after it, so the order of calls matters: a shape moved past a Paint
 * changes colour. Lengths are small offsets from the attachment point, with y up and the front
 * towards +z. Thin details stand a few thousandths proud of what they cover, so that they stay
 * visible.
 */
namespace Content.Economy.Models;

/// <summary>The accessories, each about the point of the body that it hangs on.</summary>
static class AccessoryModels
{
    static readonly Color Gold = Color.Hex(0xF2C14A);
    static readonly Color Red = Color.Hex(0xC73A36);
    static readonly Color Felt = Color.Hex(0x30323D);

    /// <summary>
    /// The red band must stay wider than the crown beneath it, which itself widens from 0.122 to
    /// 0.135. At y = 0.02 the crown is about 0.123 against the band's 0.127.
    /// </summary>
    public static Mesh TopHat => MeshBuilder.Make("TopHat", mesh => mesh
        .Paint(Felt, Finish.Satin).Cylinder(new(0, 0.005f, 0.01f), new(0, 0.02f, 0.01f), 0.19f, sides: 18)
        .Cylinder(new(0, 0, 0.01f), new(0, 0.23f, 0.01f), 0.122f, 0.135f, sides: 18)
        .Paint(Red).Cylinder(new(0, 0.02f, 0.01f), new(0, 0.065f, 0.01f), 0.127f, 0.129f, sides: 18));

    /// <summary>
    /// Lathe points are pairs of radius and height above the base. The white top starts at radius
    /// 0.124 and y = 0.045, just where the blue band ends, so the two join without a step.
    /// </summary>
    public static Mesh CaptainsCap => MeshBuilder.Make("CaptainsCap", mesh => mesh
        .Paint(Color.Hex(0x22355E)).Cylinder(new(0, -0.01f, 0.01f), new(0, 0.045f, 0.01f), 0.124f, sides: 16)
        .Paint(Palette.OffWhite).Lathe(new(0, 0.045f, 0.01f), [new(0.124f, 0), new(0.16f, 0.045f), new(0.11f, 0.068f)], sides: 16)
        .Paint(Palette.Charcoal, Finish.Paint).Ellipsoid(new(0, -0.006f, 0.115f), new(0.1f, 0.01f, 0.08f))
        .Paint(Gold, Finish.Paint).Sphere(new(0, 0.03f, 0.134f), 0.02f));

    public static Mesh Crown => MeshBuilder.Make("Crown", mesh =>
    {
        mesh.Paint(Gold, Finish.Paint)
            .Lathe(new(0, 0.02f, 0.01f), [new(0.116f, 0), new(0.124f, 0.055f), new(0.112f, 0.055f)], sides: 16)
            .Paint(Red).Ellipsoid(new(0, 0.07f, 0.01f), new(0.112f, 0.06f, 0.112f));
        foreach (var point in Outlines.Circle(0.118f, 8))
        {
            // A foot at 0.07 is sunk 0.005 below the rim's top at 0.075, which hides the joint.
            var foot = point.AtHeight(0.07f) + new Vector3(0, 0, 0.01f);
            // Scaling the outline point as well as the height makes the spike lean outwards: it
            // rises 0.08 and moves out by a fifth of 0.118, about 0.024.
            var tip = foot + point.AtHeight(0.4f) * 0.2f;
            mesh.Paint(Gold, Finish.Paint).Cylinder(foot, tip, 0.024f, 0.004f, sides: 5).Paint(Theme.Gems, Finish.Glass)
                .Sphere(tip, 0.013f, sides: 6);
        }
    });

    /// <summary>
    /// Only the half at positive x is drawn here, and BothSides supplies the other. The frame
    /// starts at x = 0 so that the halves meet at the bridge.
    /// </summary>
    public static Mesh Glasses => MeshBuilder.Make("Glasses", mesh => mesh.BothSides(() => mesh
        .Paint(Color.Hex(0x1F4A5C), Finish.Glass).Ellipsoid(new(0.042f, -0.006f, 0.008f), new(0.035f, 0.028f, 0.009f))
        .Paint(Gold, Finish.Paint).Tube([new(0, 0.018f, 0.014f), new(0.076f, 0.018f, 0.008f), new(0.104f, 0.014f, -0.04f),
            new(0.106f, 0.004f, -0.12f)], 0.0045f)));

    public static Mesh Scarf => MeshBuilder.Make("Scarf", mesh =>
    {
        (float Y, float Width, float Depth, float Z)[] cuts =
            [(0.035f, 0.102f, 0.122f, 0.006f), (-0.03f, 0.095f, 0.113f, 0.01f), (-0.085f, 0.066f, 0.085f, 0.012f)];
        mesh.Paint(Red).Loft([.. cuts.Select(cut =>
            Outlines.Oval(new(cut.Width, cut.Depth), 14, 2.3f).Level(new(0, cut.Y, cut.Z)))], smooth: true)
            .Cylinder(new(0, -0.05f, 0.07f), new(0, -0.17f, 0.115f), 0.05f, 0.004f, sides: 5)
            .Paint(Palette.OffWhite).Loft([Outlines.Oval(new(0.104f, 0.124f), 14, 2.3f).Level(new(0, 0.024f, 0.007f)),
                Outlines.Oval(new(0.103f, 0.123f), 14, 2.3f).Level(new(0, 0.014f, 0.008f))], smooth: true, caps: false);
    });

    public static Mesh Watch => MeshBuilder.Make("Watch", mesh => mesh
        .Paint(Palette.Charcoal)
        .Lathe(new(0, -0.016f, 0), [new(0.04f, 0), new(0.052f, 0), new(0.052f, 0.032f), new(0.04f, 0.032f)], caps: false)
        .Paint(Gold, Finish.Paint).Cylinder(new(0, 0, 0.04f), new(0, 0, 0.064f), 0.033f, sides: 14)
        .Paint(Palette.OffWhite).Cylinder(new(0, 0, 0.06f), new(0, 0, 0.066f), 0.026f, sides: 14)
        .Paint(Red).Beam(new(0, 0, 0.067f), new(0.014f, 0.016f, 0.067f), 0.004f));

    /// <summary>
    /// The label's two bars differ in thickness by 0.001, so their outer faces do not share a plane
    /// where they cross.
    /// </summary>
    public static Mesh Pouch => MeshBuilder.Make("Pouch", mesh => mesh
        .Paint(Red).BevelBox(new(0.015f, 0, 0), new(0.07f, 0.16f, 0.14f), 0.016f)
        .Paint(Red.Shaded(0.7f)).BevelBox(new(0.015f, 0.065f, 0), new(0.078f, 0.045f, 0.148f), 0.012f)
        .Paint(Palette.OffWhite).Box(new(0.02f, -0.015f, 0), new(0.064f, 0.024f, 0.075f))
        .Box(new(0.02f, -0.015f, 0), new(0.065f, 0.075f, 0.024f)));
}
