/*
 * Draws the melee weapons by chaining shapes on a mesh builder, where each paint call holds until
 * the next. Shaft lays a cylinder along y, while the borrowed gun parts run along z and need an
 * explicit height, as theirs defaults to the bore of a gun. Slab outlines are (z, y) points, so a
 * larger first number lies nearer the edge. BuildHandWeapon places its hit trigger up the y axis,
 * so a weapon drawn along another axis would miss it.
 */
using static Content.Weapons.Models.GunParts;

namespace Content.Weapons.Models;

/// <summary>The melee weapons. The origin is the gripping palm, and each stands along +y with its edge towards +z.</summary>
static class HandWeaponShapes
{
    /// <summary>Only ever seen as an icon.</summary>
    public static void Fist(MeshBuilder m)
    {
        m.Matte(Palette.CourierOrange).Pipe(-0.16f, -0.06f, 0.05f, 0).Matte(Color.Hex(0xE3A87C))
            .Block(-0.07f, 0.04f, 0.06f, 0.1f, 0);
        // Fingers are 0.027 high at a pitch of 0.028, which leaves a 1 mm groove. The second one
        // reaches furthest, and the others fall back by 4 mm a step.
        for (int i = 0; i < 4; i++)
            m.BevelBox(new(0, 0.042f - i * 0.028f, 0.05f - Math.Abs(i - 1) * 0.004f), new(0.074f, 0.027f, 0.06f), 0.009f);
        m.BevelBox(new(0, 0.062f, 0), new(0.05f, 0.028f, 0.07f), 0.01f);
    }

    public static void Baton(MeshBuilder m)
    {
        // The last pipe is the side handle, which leaves the shaft at height 0.09, where the
        // chrome collar and end ball are centred too.
        m.Metal(Polymer).Shaft(-0.09f, 0.52f, 0.018f).Sphere(new(0, 0.52f, 0), 0.02f).Pipe(0, 0.13f, 0.015f, 0.09f);
        m.Metal(Chrome).Shaft(-0.1f, -0.08f, 0.022f).Shaft(0.07f, 0.11f, 0.021f).Sphere(new(0, 0.09f, 0.135f), 0.02f);
    }

    public static void Bat(MeshBuilder m)
    {
        // Profile points are (radius, height), from the knob up to the rounded tip.
        m.Metal(Color.Hex(0xDDB072)).Lathe(Vector3.Zero,
            [new(0.026f, -0.12f), new(0.026f, -0.105f), new(0.015f, -0.095f), new(0.017f, 0.2f), new(0.036f, 0.5f),
                new(0.04f, 0.72f), new(0.024f, 0.75f)]);
        // The stripe's radius of 0.0385 just clears the wood, which is about 0.037 there.
        m.Matte(Polymer).Shaft(-0.09f, 0.13f, 0.019f).Matte(Hazard).Shaft(0.52f, 0.56f, 0.0385f);
    }

    public static void PocketKnife(MeshBuilder m)
    {
        m.Metal(Hazard).BevelBox(Vector3.Zero, new(0.02f, 0.12f, 0.03f), 0.008f);
        // The back runs up to 0.2 but the edge stops at 0.15, which slants the tip.
        m.Metal(Chrome).Slab([new(-0.012f, 0.06f), new(0.014f, 0.06f), new(0.014f, 0.15f), new(-0.012f, 0.2f)], 0.005f);
    }

    public static void Crowbar(MeshBuilder m)
    {
        m.Metal(Color.Hex(0x2F6FB5))
            .Tube([new(0, -0.1f, 0), new(0, 0.5f, 0), new(0, 0.58f, 0.02f), new(0, 0.61f, 0.07f), new(0, 0.585f, 0.12f)], 0.014f);
        // Both flat ends start inside the tube, so the joints stay hidden.
        m.Metal(Chrome).Beam(new(0, 0.59f, 0.115f), new(0, 0.53f, 0.15f), 0.034f, 0.01f)
            .Beam(new(0, -0.09f, 0), new(0, -0.17f, -0.025f), 0.03f, 0.01f);
    }

    public static void GolfClub(MeshBuilder m)
    {
        m.Matte(Palette.OffWhite).Shaft(-0.1f, 0.14f, 0.015f).Metal(Chrome).Shaft(0.14f, 0.84f, 0.008f);
        m.Metal(Gunmetal).Ellipsoid(new(0, 0.86f, 0.04f), new(0.04f, 0.032f, 0.065f));
    }

    public static void Knife(MeshBuilder m)
    {
        m.Matte(Polymer).Shaft(-0.065f, 0.06f, 0.017f).Metal(Brass)
            .BevelBox(new(0, 0.065f, 0), new(0.02f, 0.012f, 0.085f), 0.004f);
        // The pommel is still brass. Chrome is set here for the blade that follows.
        m.Shaft(-0.08f, -0.065f, 0.02f).Metal(Chrome);
        m.Slab([new(-0.018f, 0.07f), new(0.024f, 0.07f), new(0.028f, 0.25f), new(-0.012f, 0.34f), new(-0.008f, 0.28f),
            new(-0.018f, 0.24f)], 0.006f);
    }

    public static void Axe(MeshBuilder m)
    {
        m.Matte(Color.Hex(0xC99455)).Tube([new(0, -0.13f, 0.015f), new(0, 0, 0), new(0, 0.3f, -0.008f), new(0, 0.7f, 0)], 0.018f);
        m.Metal(Color.Hex(0xD1332A)).Slab([new(-0.13f, 0.62f), new(-0.03f, 0.68f), new(0.12f, 0.7f), new(0.12f, 0.54f),
            new(0.04f, 0.59f), new(-0.03f, 0.59f)], 0.04f);
        // Shares the corners at z 0.12 with the red head, so the thinner edge joins it without a
        // gap.
        m.Metal(Chrome)
            .Slab([new(0.12f, 0.7f), new(0.155f, 0.715f), new(0.17f, 0.62f), new(0.15f, 0.515f), new(0.12f, 0.54f)], 0.016f);
    }

    public static void PlasmaBlades(MeshBuilder m)
    {
        m.Metal(Polymer).Shaft(-0.08f, 0.08f, 0.018f).Metal(Palette.OffWhite)
            .BevelBox(new(0, 0.1f, 0), new(0.04f, 0.05f, 0.17f), 0.014f);
        // The two blades stand 3 cm apart at the base, and the front one is longer, 0.8 against
        // 0.66.
        m.Glow(WeaponColors.Plasma).Slab([new(0.015f, 0.12f), new(0.085f, 0.12f), new(0.07f, 0.45f), new(0.02f, 0.8f)], 0.012f);
        m.Slab([new(-0.015f, 0.12f), new(-0.02f, 0.66f), new(-0.065f, 0.4f), new(-0.085f, 0.12f)], 0.012f);
    }

    /// <summary>
    /// Returns the builder, so that it chains like the gun parts, and draws in the current paint.
    /// </summary>
    static MeshBuilder Shaft(this MeshBuilder m, float from, float to, float radius) =>
        m.Cylinder(new(0, from, 0), new(0, to, 0), radius);
}
