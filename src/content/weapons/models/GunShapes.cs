/*
 * Draws each firearm as a chain of calls on one mesh builder. Paint is state: a colour holds for
 * the shapes after it until the next paint call, Grip and Stock leave their own paint behind, and
 * Barrel puts the earlier one back. Slab outlines are given as (z, y) points, and parts left
 * without a height sit at Bore. Parts overlap by some millimetres so that no gaps show. BuildGun
 * reads the muzzle height off a mesh's frontmost 3 mm, so whatever reaches furthest forward
 * decides where shots start.
 */
using static Content.Weapons.Models.GunParts;

namespace Content.Weapons.Models;

/// <summary>The firearms. Each is drawn to be told from the others by its outline alone.</summary>
static class GunShapes
{
    public static void ServicePistol(MeshBuilder m)
    {
        m.Grip(Polymer).Matte(Polymer).Block(-0.035f, 0.16f, 0.032f, 0.026f, 0.06f);
        m.Metal(Gunmetal).Block(-0.045f, 0.175f, 0.036f, 0.04f).Sight(-0.03f, 0.103f, 0.01f).Sight(0.16f, 0.103f, 0.01f);
        // The barrel starts 5 mm inside the slide. The chrome block is 2 mm wider than the slide,
        // so it shows on both sides.
        m.Metal(Chrome).Barrel(0.17f, 0.185f, 0.009f).Block(0.04f, 0.08f, 0.038f, 0.014f, 0.096f);
    }

    public static void Revolver(MeshBuilder m)
    {
        m.Grip(Walnut).Metal(Chrome).Block(-0.03f, 0.1f, 0.026f, 0.066f, 0.075f).Barrel(0.1f, 0.27f, 0.013f);
        m.Block(0.1f, 0.25f, 0.014f, 0.022f, 0.066f).Sight(0.255f, 0.095f)
            .Beam(new(0, 0.095f, -0.025f), new(0, 0.12f, -0.05f), 0.01f);
        // Six flat sides with a radius of 0.03 bulge out of a frame that is only 0.013 to each
        // side.
        m.Metal(Gunmetal).Cylinder(new(0, 0.075f, 0.02f), new(0, 0.075f, 0.08f), 0.03f, sides: 6, smooth: false);
    }

    public static void HandCannon(MeshBuilder m)
    {
        m.Grip(Polymer).Metal(Brass).Block(-0.055f, 0.1f, 0.044f, 0.052f).Block(0.1f, 0.25f, 0.04f, 0.062f, 0.08f);
        // The barrel stands 8 mm proud of the front block, which keeps the block's lower centre of
        // 0.08 out of the muzzle measurement.
        m.Metal(Polymer).Block(0.07f, 0.24f, 0.016f, 0.012f, 0.114f).Sight(-0.04f, 0.108f, 0.014f).Barrel(0.25f, 0.258f, 0.013f);
    }

    public static void WoodRifle(MeshBuilder m)
    {
        m.Grip(Walnut).Stock(Walnut).Matte(Walnut).Block(0.22f, 0.39f, 0.05f, 0.056f, 0.075f).Pipe(0.25f, 0.38f, 0.018f, 0.115f);
        m.Metal(Gunmetal).Block(-0.065f, 0.225f, 0.046f, 0.066f).Barrel(0.38f, 0.62f, 0.012f).Pipe(0.38f, 0.48f, 0.009f, 0.112f);
        // The sight tops nearly line up, at 0.135 in front and 0.137 behind. The magazine's top is
        // sunk 8 mm into the receiver.
        m.Sight(0.58f, 0.09f, 0.045f).Sight(0.2f, 0.115f).Matte(Hazard.Shaded(0.7f)).Magazine(0.11f, 0.21f, 0.09f);
    }

    public static void Carbine(MeshBuilder m)
    {
        m.Grip(Polymer).Stock(Desert, -0.13f, 0.12f).Matte(Desert).Block(0.2f, 0.43f, 0.05f, 0.056f);
        // The pipe bridges the gap between receiver and stock, with 1 cm inside each.
        m.Metal(Polymer).Block(-0.06f, 0.2f, 0.046f, 0.07f).Pipe(-0.14f, -0.05f, 0.016f).ForeGrip(0.31f, 0.06f);
        // The wider second barrel swallows the end of the first, dark bore included, and adds its
        // own.
        m.Metal(Gunmetal).Barrel(0.43f, 0.56f, 0.01f).Barrel(0.54f, 0.59f, 0.016f).Magazine(0.11f, 0.17f, 0.03f);
        m.Scope(0.02f, 0.15f, 0.15f, Color.Hex(0xFF5A4A));
    }

    public static void MachineGun(MeshBuilder m)
    {
        m.Grip(Polymer).Stock(Walnut).Metal(Gunmetal).Block(-0.07f, 0.3f, 0.062f, 0.085f).Barrel(0.3f, 0.78f, 0.014f);
        // Eight bands over 0.24 give a pitch of 0.03, of which 0.0135 is solid. The flare stops 1
        // mm short of the barrel's end, so the bore stays visible.
        m.Bands(0.31f, 0.55f, 8, 0.024f).Pipe(0.72f, 0.779f, 0.015f, endRadius: 0.024f).Sight(0.69f, 0.095f, 0.04f);
        m.BothSides(() => m.Beam(new(0.012f, 0.07f, 0.62f), new(0.06f, -0.1f, 0.68f), 0.01f));
        m.Tube([new(0, 0.12f, 0.3f), new(0, 0.18f, 0.28f), new(0, 0.18f, 0.17f)], 0.009f);
        m.Matte(Olive).BevelBox(new(0, -0.02f, 0.17f), new(0.12f, 0.12f, 0.11f), 0.012f);
        // Rounds step down and outwards from the receiver to the box: the last is at height 0.05
        // and x 0.058, just above the box top at 0.04.
        for (int i = 0; i < 4; i++)
            m.Metal(Brass).Pipe(0.135f, 0.205f, 0.007f, 0.095f - i * 0.015f, x: 0.04f + i * 0.006f);
    }

    public static void PumpShotgun(MeshBuilder m)
    {
        m.Grip(Walnut).Stock(Walnut).Metal(Gunmetal).Block(-0.065f, 0.17f, 0.044f, 0.066f, 0.075f);
        m.Barrel(0.17f, 0.68f, 0.016f).Pipe(0.17f, 0.6f, 0.013f, 0.054f).Metal(Brass).Sight(0.66f, 0.1f, 0.008f);
        // The bands are 2 mm wider than the pump, so they show as ribs.
        m.Matte(Walnut).Pipe(0.24f, 0.42f, 0.026f, 0.052f).Matte(Walnut.Shaded(0.7f)).Bands(0.26f, 0.41f, 5, 0.028f, 0.052f);
    }

    public static void SawnOff(MeshBuilder m)
    {
        m.Grip(Walnut).Matte(Walnut).Block(0.1f, 0.3f, 0.062f, 0.034f, 0.058f).Metal(Chrome)
            .Block(-0.04f, 0.1f, 0.064f, 0.06f, 0.078f);
        // Offset and radius are equal, so the two barrels touch at the centre plane, where
        // BuildGun puts the muzzle.
        m.Metal(Gunmetal).BothSides(() => m.Barrel(0.1f, 0.4f, 0.019f, x: 0.019f)
            .Beam(new(0.018f, 0.1f, -0.02f), new(0.018f, 0.13f, -0.05f), 0.01f));
    }

    public static void CombatShotgun(MeshBuilder m)
    {
        m.Grip(Polymer).Stock(Polymer, length: 0.17f).Metal(Palette.Slate).Block(-0.065f, 0.48f, 0.056f, 0.08f);
        // The two sights serve as posts: they rise from inside the receiver to 0.16, the middle of
        // the raised rail, and hold it up.
        m.Metal(Polymer).Barrel(0.48f, 0.6f, 0.019f).Block(-0.02f, 0.3f, 0.018f, 0.014f, 0.16f).Sight(-0.01f, 0.12f, 0.04f)
            .Sight(0.29f, 0.12f, 0.04f);
        m.Pipe(0.12f, 0.2f, 0.07f, -0.01f).Matte(Hazard).Block(0.3f, 0.45f, 0.064f, 0.04f, 0.05f);
    }

    public static void Submachine(MeshBuilder m)
    {
        m.Grip(Polymer).Metal(Gunmetal).Block(-0.1f, 0.19f, 0.046f, 0.066f).Barrel(0.19f, 0.27f, 0.011f).Sight(0.17f, 0.115f)
            .Sight(-0.08f, 0.115f);
        // The beam starts inside the grip, which ends near -0.07, and carries on below it.
        m.Beam(new(0, -0.05f, -0.02f), new(0, -0.19f, -0.045f), 0.024f, 0.036f).Matte(Polymer).Bands(0.19f, 0.23f, 2, 0.019f);
        m.Matte(Hazard).Block(0.09f, 0.18f, 0.052f, 0.03f, 0.062f);
    }

    public static void GrenadeLauncher(MeshBuilder m)
    {
        m.Grip(Polymer).Stock(Polymer, length: 0.17f).Metal(Gunmetal).Block(-0.06f, 0.09f, 0.05f, 0.09f)
            .Block(0.05f, 0.28f, 0.03f, 0.02f, 0.135f);
        m.Matte(Desert).Barrel(0.24f, 0.5f, 0.034f).Matte(Polymer).ForeGrip(0.33f).Sight(0.26f, 0.14f, 0.04f);
        // Chambers sit 60 degrees apart on a circle of 0.05 round height 0.04, so the top one is
        // at 0.09, close to the bore. Neighbours overlap by 6 mm.
        for (int i = 0; i < 6; i++)
            m.Matte(Olive).Pipe(0.1f, 0.24f, 0.028f, 0.04f + 0.05f * Calc.Cos(60 * i), x: 0.05f * Calc.Sin(60 * i));
    }

    public static void Blaster(MeshBuilder m)
    {
        m.Grip(Polymer).Metal(Palette.OffWhite).Ellipsoid(new(0, Bore, 0.04f), new(0.04f, 0.046f, 0.115f));
        m.Metal(Hazard).Slab([new(-0.1f, 0.17f), new(0.06f, 0.125f), new(-0.04f, 0.11f)], 0.01f);
        // The glowing ball is the frontmost part, and being centred on the bore it keeps the
        // muzzle there.
        m.Metal(Chrome).Pipe(0.13f, 0.25f, 0.01f).Glow(WeaponColors.Laser).Bands(0.16f, 0.24f, 3, 0.026f)
            .Sphere(new(0, Bore, 0.255f), 0.016f);
    }

    public static void LaserRifle(MeshBuilder m)
    {
        m.Grip(Polymer).Stock(Palette.OffWhite, length: 0.17f).Metal(Palette.OffWhite);
        m.Slab([new(-0.07f, 0.05f), new(-0.05f, 0.135f), new(0.25f, 0.135f), new(0.5f, 0.1f), new(0.5f, 0.065f),
            new(0.2f, 0.02f)], 0.056f);
        m.Metal(Polymer).Pipe(0.5f, 0.58f, 0.02f, endRadius: 0.028f).Scope(0.03f, 0.19f, 0.165f, WeaponColors.Laser);
        // The stripe is 4 mm wider than the body, or it would be buried inside.
        m.Glow(WeaponColors.Laser).Block(0.02f, 0.42f, 0.06f, 0.014f).Pipe(0.58f, 0.585f, 0.02f);
    }

    public static void Railgun(MeshBuilder m)
    {
        m.Grip(Polymer).Stock(Palette.Slate).Metal(Palette.Slate).Block(-0.07f, 0.26f, 0.07f, 0.11f);
        // The rails reach furthest forward, so they set the muzzle height. Keep their offsets from
        // Bore equal, as only then do they average out to it.
        m.Metal(Chrome).Block(0.24f, 0.8f, 0.034f, 0.022f, Bore + 0.036f).Block(0.24f, 0.8f, 0.034f, 0.022f, Bore - 0.036f);
        m.Metal(Polymer).Bands(0.3f, 0.62f, 4, 0.052f).Scope(0, 0.2f, 0.175f, WeaponColors.Plasma);
        m.Glow(WeaponColors.Plasma).Pipe(0.26f, 0.76f, 0.012f).Block(0.04f, 0.2f, 0.074f, 0.03f);
    }

    public static void Incendiary(MeshBuilder m)
    {
        // The launcher's body is centred here instead of at Bore, so each part of it must pass
        // this height.
        const float Axis = 0.14f;
        m.Grip(Polymer).Matte(Polymer).ForeGrip(0.28f, 0.07f).Matte(Hazard).Block(-0.3f, 0.46f, 0.15f, 0.15f, Axis);
        m.Matte(Polymer).Block(-0.34f, -0.28f, 0.17f, 0.17f, Axis).Block(0.42f, 0.5f, 0.17f, 0.17f, Axis);
        m.Matte(Brass).Block(0.1f, 0.16f, 0.156f, 0.156f, Axis).Glow(WeaponColors.Flame);
        // The four tubes take the glow set just above. They end 1 cm ahead of the body and average
        // out to Axis.
        m.BothSides(() => m.Pipe(0.5f, 0.51f, 0.028f, Axis + 0.038f, x: 0.038f)
            .Pipe(0.5f, 0.51f, 0.028f, Axis - 0.038f, x: 0.038f));
    }

    public static void RocketLauncher(MeshBuilder m)
    {
        const float Axis = 0.11f;
        m.Grip(Polymer).Matte(Polymer).ForeGrip(0.26f, 0.08f).Matte(Olive).Pipe(-0.36f, 0.45f, 0.042f, Axis);
        m.Metal(Gunmetal).Pipe(-0.5f, -0.36f, 0.07f, Axis, 0.042f).Pipe(0.4f, 0.46f, 0.05f, Axis).Matte(Desert)
            .Pipe(-0.24f, -0.04f, 0.05f, Axis);
        // Two cones meet at radius 0.066. The tip at 0.72 is what the muzzle is measured from.
        m.Metal(Hazard).Pipe(0.46f, 0.54f, 0.03f, Axis, 0.066f).Pipe(0.54f, 0.72f, 0.066f, Axis, 0.01f);
        m.Scope(0.05f, 0.19f, 0.19f, WeaponColors.Flame);
    }

    /// <summary>
    /// Leaves the barrels out, since they are a separate mesh that has to turn.
    /// </summary>
    public static void MinigunBody(MeshBuilder m)
    {
        m.Grip(Polymer).Metal(Gunmetal).Block(-0.08f, 0.28f, 0.13f, 0.13f, 0.11f).Matte(Brass)
            .Block(0.02f, 0.06f, 0.136f, 0.136f, 0.11f);
        m.Metal(Polymer).Tube([new(0, 0.17f, 0.02f), new(0, 0.24f, 0.06f), new(0, 0.24f, 0.2f), new(0, 0.17f, 0.24f)], 0.012f);
        m.Matte(Olive).Cylinder(new(-0.06f, -0.02f, 0.19f), new(0.06f, -0.02f, 0.19f), 0.085f, sides: 12);
    }

    /// <summary>About its own axis, so that it can spin.</summary>
    public static void MinigunBarrels(MeshBuilder m)
    {
        for (int i = 0; i < 6; i++)
            m.Metal(Chrome).Barrel(0, 0.52f, 0.012f, 0.036f * Calc.Cos(60 * i), 0.036f * Calc.Sin(60 * i));
        // Height 0 is passed because the default, Bore, would put the rings off the spin axis.
        // Their radii exceed 0.048, the barrels' outer reach, so they wrap the bundle.
        m.Metal(Polymer).Pipe(0, 0.08f, 0.058f, 0).Pipe(0.27f, 0.3f, 0.054f, 0).Pipe(0.46f, 0.49f, 0.054f, 0);
    }
}
