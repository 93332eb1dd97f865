/*
 * Draws the bicycle's meshes lazily from a few shared points. The frame stands in the bicycle's
 * own space with the ground at y = 0, while the fork and the cranks are drawn about their pivots,
 * Head and Bracket, where BicycleModel places them, so that a plain rotation steers or pedals. The
 * rider's pose uses the same points, which keeps hands and feet on the metal.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.TwoWheelers;

/// <summary>A courier's bicycle, with a fork and cranks that its animator turns.</summary>
public static class BicycleLooks
{
    public const float WheelRadius = 0.35f, CrankLength = 0.16f;

    /// <summary>
    /// Hubs sit one radius up, so the tyres just touch y = 0; the wheels stand 1.1 apart.
    /// </summary>
    public static readonly Vector3 FrontHub = new(0, WheelRadius, 0.58f), RearHub = new(0, WheelRadius, -0.52f);
    public static readonly Vector3 Head = new(0, 0.9f, 0.42f), Bracket = new(0, 0.3f, -0.06f);
    public static readonly Vector3 Seat = new(0, 1.03f, -0.27f), Grip = new(0.26f, 1.12f, 0.3f);

    public static readonly Lazy<Mesh> Wheel =
        Trim.Later("BicycleWheel", mesh => mesh.WireWheel(default, WheelRadius, 0.028f, 14));

    public static readonly Lazy<Mesh> Frame = Trim.Later("Bicycle", mesh =>
    {
        var post = new Vector3(0, 0.8f, -0.22f);
        mesh.Enamel(Trim.Mint).Cylinder(Bracket, post, 0.022f).Cylinder(post, Head, 0.022f)
            .Cylinder(Bracket, Head + new Vector3(0, -0.1f, 0.03f), 0.027f);
        mesh.BothSides(() => mesh.Tube([post, RearHub with { X = 0.05f }], 0.013f)
            .Tube([Bracket, RearHub with { X = 0.05f }], 0.013f));
        // The rack's top is at 0.7575 and the courier box below starts at 0.755, so the box rests
        // on it without a gap.
        mesh.Chrome().Cylinder(post, new(0, 0.92f, -0.26f), 0.015f).Box(new(0, 0.75f, -0.58f), new(0.14f, 0.015f, 0.4f));
        mesh.BothSides(() => mesh.Tube([new(0.06f, 0.75f, -0.72f), RearHub with { X = 0.06f }], 0.007f));
        mesh.Upholstery().Fuselage(2.5f, (-0.39f, 0.93f, 0.07f, 0.02f), (-0.31f, 0.93f, 0.095f, 0.03f),
            (-0.12f, 0.93f, 0.02f, 0.015f));
        mesh.Armour(Palette.CourierOrange).BevelBox(new(0, 0.85f, -0.64f), new(0.3f, 0.19f, 0.3f), 0.03f);
    });

    /// <summary>About the steering head.</summary>
    public static readonly Lazy<Mesh> Fork = Trim.Later("BicycleFork", mesh =>
    {
        // Shifts all that follows until the lambda ends. The fork can thus be drawn in bicycle
        // coordinates: the front hub lands at (0, -0.55, 0.16) from the pivot.
        using var placed = mesh.At(-Head);
        mesh.BothSides(() =>
        {
            mesh.Enamel(Trim.Mint)
                .Tube([Head + Vector3.Up * 0.04f, new(0.045f, 0.73f, 0.46f), FrontHub with { X = 0.05f }], 0.02f, 0.012f);
            mesh.Chrome().Tube([Head, new(0, 1.08f, 0.39f), new(0.14f, 1.12f, 0.39f), Grip], 0.013f);
            mesh.Upholstery().Cylinder(Grip + new Vector3(-0.05f, 0, 0.04f), Grip + new Vector3(0.04f, 0, -0.03f),
                0.02f, sides: 6);
        });
        mesh.Headlamp().Cylinder(new(0, 0.95f, 0.44f), new(0, 0.95f, 0.51f), 0.03f, 0.045f, 8);
    });

    /// <summary>About the bottom bracket, with the right pedal up.</summary>
    public static readonly Lazy<Mesh> Cranks = Trim.Later("Cranks", mesh =>
    {
        mesh.Chrome().Cylinder(new(0.05f, 0, 0), new(0.06f, 0, 0), 0.1f, sides: 12);
        // The sign sets both the side and the height, which puts the cranks half a turn apart:
        // right pedal at +0.16, left at -0.16.
        foreach (float side in new[] { -1f, 1 })
        {
            mesh.Chrome().Beam(new(side * 0.075f, 0, 0), new(side * 0.075f, side * CrankLength, 0.001f), 0.022f);
            mesh.Rubber().Cylinder(new(side * 0.08f, side * CrankLength, 0), new(side * 0.18f, side * CrankLength, 0), 0.022f,
                sides: 6);
        }
    });
}
