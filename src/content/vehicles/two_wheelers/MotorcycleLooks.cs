/*
 * Draws the motorcycle's meshes in layers. DrawFrame makes the bare frame, DrawFairing adds cowls
 * to a copy of it, and DrawFork completes either one into a whole machine for the simple model.
 * The detailed model needs a fork that turns, so Fork draws the same shape again, moved to the
 * steering head. The drawing methods therefore work in the motorcycle's own coordinates, with the
 * ground at y = 0, and leave any placing to their caller. A material chosen on the builder holds
 * for the shapes after it until another is chosen.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.TwoWheelers;

/// <summary>
/// A scrambler: tank, engine and high exhaust, with a fork that turns about the steering head; faired, a sports bike.
/// </summary>
public static class MotorcycleLooks
{
    public const float WheelRadius = 0.35f;

    /// <summary>
    /// As high as the wheel's radius, so that the tyres touch y = 0.
    /// </summary>
    public static readonly Vector3 FrontHub = new(0, WheelRadius, 0.78f), RearHub = new(0, WheelRadius, -0.7f);
    public static readonly Vector3 Head = new(0, 1, 0.46f);
    public static readonly Vector3 Seat = new(0, 0.95f, -0.3f), Grip = new(0.33f, 1.17f, 0.3f), Peg = new(0.24f, 0.36f, -0.15f);

    /// <summary>Turns the fork's z axis up along the steering head.</summary>
    public static readonly Quaternion HeadTilt = Quaternion.Look(Head - FrontHub);

    public static readonly Lazy<Mesh> Wheel =
        Trim.Later("MotorcycleWheel", mesh => mesh.WireWheel(default, WheelRadius, 0.068f, 10));

    /// <summary>Half the sides round the rim, where the wheel looks small.</summary>
    public static readonly Lazy<Mesh> RoughWheel =
        Trim.Later("RoughMotorcycleWheel", mesh => mesh.WireWheel(default, WheelRadius, 0.068f, 10, sides: 10));
    /// <summary>
    /// The frame without its fork, so that the detailed model can add one that turns.
    /// </summary>
    public static readonly Lazy<Mesh> Frame = Trim.Later("Motorcycle", DrawFrame);
    /// <summary>
    /// Reads Frame only when first drawn, and adds the fork fixed straight ahead.
    /// </summary>
    public static readonly Lazy<Mesh> Whole = Trim.Later("WholeMotorcycle", mesh => DrawFork(mesh.Append(Frame.Value)));
    /// <summary>The sports model: the same frame in a nose cowl with a screen, a belly pan and a tail cowl.</summary>
    public static readonly Lazy<Mesh> FairedFrame = Trim.Later("SportsMotorcycle", mesh => DrawFairing(mesh.Append(Frame.Value)));

    public static readonly Lazy<Mesh> FairedWhole =
        Trim.Later("WholeSportsMotorcycle", mesh => DrawFork(mesh.Append(FairedFrame.Value)));

    /// <summary>
    /// These take the lazy meshes themselves, not their values, so they must stay below Whole and
    /// FairedWhole, which would still be null further up.
    /// </summary>
    public static readonly Lazy<Mesh> Rough = Trim.Rough(Whole), FairedRough = Trim.Rough(FairedWhole);

    /// <summary>
    /// Shares the tail lamp's centre but is 0.01 larger on each side (0.17 against 0.15 in width),
    /// so it hides the tail lamp when shown.
    /// </summary>
    public static readonly Lazy<Mesh> BrakeLamp = Trim.Later("BrakeLamp",
        mesh => mesh.Lamp(Color.Hex(0xFF2A1E), 1).BevelBox(new(0, 0.86f, -1), new(0.17f, 0.09f, 0.08f), 0.02f));

    public static readonly Lazy<Mesh> Fork = Trim.Later("Fork", mesh =>
    {
        // Undoes the place and tilt of the steering head: Head goes to the origin and the steering
        // line onto the z axis, with the front hub about 0.72 down it. The model's SteeringHead
        // object puts both back, so turning the fork about z steers it.
        using (mesh.At(HeadTilt.Inverted * -Head, HeadTilt.Inverted))
            DrawFork(mesh);
    });

    static void DrawFrame(MeshBuilder mesh)
    {
        mesh.BodyPaint().Fuselage(2.6f, (-0.12f, 0.86f, 0.08f, 0.05f), (0, 0.89f, 0.16f, 0.11f), (0.22f, 0.93f, 0.18f, 0.14f),
            (0.42f, 0.94f, 0.08f, 0.09f));
        // No new material is chosen, so the tail takes the body paint of the tank above.
        mesh.Fuselage(3, (-1.02f, 0.86f, 0.05f, 0.02f), (-0.75f, 0.81f, 0.13f, 0.06f), (-0.2f, 0.72f, 0.15f, 0.11f));
        mesh.Upholstery().BevelBox(new(0, 0.84f, -0.42f), new(0.27f, 0.09f, 0.66f), 0.04f);
        mesh.Gunmetal().BevelBox(new(0, 0.42f, 0.02f), new(0.32f, 0.28f, 0.5f), 0.07f);
        // Five cooling fins rise from 0.58 to 0.74. Each is 0.018 thick in a step of 0.04, which
        // leaves gaps of 0.022, and each sits 0.01 further forward than the last.
        for (int fin = 0; fin < 5; fin++)
            mesh.Chrome().Box(new(0, 0.58f + fin * 0.04f, 0.12f + fin * 0.01f), new(0.27f, 0.018f, 0.24f));
        mesh.TailLamp().BevelBox(new(0, 0.86f, -1), new(0.15f, 0.07f, 0.06f), 0.02f);
        mesh.BothSides(() =>
        {
            mesh.Plastic().Tube([Head, new(0.1f, 0.4f, 0.33f), new(0.12f, 0.27f, 0.1f), new(0.12f, 0.32f, -0.25f),
                new(0.1f, 0.78f, -0.35f)], 0.022f);
            mesh.Gunmetal().Beam(new(0.12f, 0.38f, -0.2f), RearHub with { X = 0.11f }, 0.035f, 0.07f)
                .Beam(Peg with { X = 0.1f }, Peg with { X = 0.3f }, 0.04f);
            mesh.Enamel(Trim.Yellow).Cylinder(new(0.12f, 0.4f, -0.6f), new(0.12f, 0.76f, -0.48f), 0.03f, sides: 6);
        });
        // Drawn outside BothSides, because the exhaust runs along the right side only; the
        // silencer below carries on from its end in the same chrome.
        mesh.Chrome().Tube([new(0.08f, 0.68f, 0.26f), new(0.17f, 0.6f, 0.34f), new(0.2f, 0.56f, 0.1f), new(0.19f, 0.6f, -0.45f)],
            0.028f);
        mesh.Cylinder(new(0.19f, 0.6f, -0.42f), new(0.19f, 0.7f, -0.95f), 0.045f, 0.065f, sides: 8);
    }

    /// <summary>Fixed to the frame, so it stays put while the bars turn inside it.</summary>
    static void DrawFairing(MeshBuilder mesh)
    {
        mesh.BodyPaint().Fuselage(2.4f, (0.28f, 0.93f, 0.2f, 0.19f), (0.56f, 0.93f, 0.19f, 0.16f), (0.84f, 0.89f, 0.12f, 0.1f),
            (0.97f, 0.86f, 0.04f, 0.04f));
        // The belly pan, at most 0.15 to a side. The white stripe further down is set at 0.152,
        // just enough to show on its flank.
        mesh.Fuselage(2.6f, (-0.12f, 0.5f, 0.14f, 0.16f), (0.2f, 0.5f, 0.15f, 0.19f), (0.46f, 0.56f, 0.12f, 0.15f));
        mesh.Fuselage(2.4f, (-0.5f, 0.92f, 0.13f, 0.06f), (-0.85f, 0.96f, 0.08f, 0.05f), (-1.06f, 0.99f, 0.02f, 0.02f));
        mesh.DarkWindow().Slab([new(0.7f, 1.04f), new(0.58f, 1.09f), new(0.4f, 1.25f), new(0.46f, 1.14f)], 0.3f);
        mesh.Headlamp().Ellipsoid(new(0, 0.9f, 0.9f), new(0.085f, 0.05f, 0.04f), 8);
        mesh.Enamel(Trim.White).BothSides(() =>
            mesh.Slab([new(0, 0.47f), new(0.4f, 0.52f), new(0.38f, 0.57f), new(-0.02f, 0.52f)], 0.01f, 0.152f));
        mesh.Lamp(Trim.Orange, 0.3f).BothSides(() => mesh.BevelBox(new(0.17f, 0.94f, 0.62f), new(0.05f, 0.04f, 0.08f), 0.01f));
    }

    /// <summary>
    /// Draws bars, grips, mirrors, mudguard and headlamp along with the fork legs, since they all
    /// turn together. The front wheel is left out, as the model shows it as an object of its own.
    /// </summary>
    static void DrawFork(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            mesh.Chrome().Cylinder(FrontHub with { X = 0.1f }, Head + new Vector3(0.1f, 0.06f, -0.03f), 0.024f, sides: 6);
            mesh.Tube([Head + Vector3.Up * 0.06f, new(0.12f, 1.15f, 0.39f), Grip], 0.016f)
                .Beam(new(0.22f, 1.16f, 0.35f), new(0.28f, 1.33f, 0.38f), 0.012f);
            mesh.Rubber().Cylinder(Grip + new Vector3(-0.07f, 0, 0.03f), Grip + new Vector3(0.06f, 0, -0.02f), 0.024f, sides: 6);
            mesh.Ellipsoid(new(0.3f, 1.35f, 0.38f), new(0.06f, 0.04f, 0.015f), 6);
        });
        // Mudguard and lamp lie on the centre line, so they are drawn once, outside the mirrored
        // part.
        mesh.BodyPaint().Fuselage(3, (0.5f, 0.72f, 0.05f, 0.015f), (0.75f, 0.8f, 0.1f, 0.025f), (1.1f, 0.76f, 0.06f, 0.012f));
        mesh.Plastic().Cylinder(new(0, 0.98f, 0.48f), new(0, 0.98f, 0.62f), 0.08f, 0.115f);
        mesh.Headlamp().Cylinder(new(0, 0.98f, 0.6f), new(0, 0.98f, 0.635f), 0.095f);
    }
}
