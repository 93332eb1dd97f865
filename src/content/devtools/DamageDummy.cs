/*
 * Sets up a target that shows its damage reading above its head. The DPSMeter and the sign are not
 * linked directly: the meter's results reach the sign through the log, where a LogTail picks out
 * lines with the meter's prefix.
 */
using Content.City;

namespace Content.Devtools;

/// <summary>A training dummy near the start, with its last reading written over its head.</summary>
static class DamageDummy
{
    public static void AddTo(Scene scene)
    {
        var dummy = scene.Add("DamageDummy", Places.Start.Offset(right: 6, ahead: 6), new(0, 180, 0));
        dummy.Layer = Layers.Character;
        dummy.Add(new MeshVisual { Mesh = MeshBuilder.Make("DamageDummy", Draw), DrawDistance = 80 });
        // Reaches from the ground to a height of 2, just over the top of the head at 1.95.
        var trunk = dummy.Add(new CapsuleCollider { Centre = Vector3.Up, Radius = 0.35f, Height = 2 });
        // The offset of 1.25 is the height of the painted target's centre.
        dummy.Add(new DPSMeter { MainCollider = trunk, NPCShootVectorOffset = Vector3.Up * 1.25f });

        var sign = dummy.AddChild("Reading", Vector3.Up * 2.3f)
            .Add(new TextVisual { Text = "DPS meter", Height = 0.4f, FacesCamera = true, DrawDistance = 30 });
        // LineCount 1 makes a new reading replace the last one.
        dummy.Add(new LogTail(line => sign.Text = line) { Prefix = DPSMeter.LineStart, LineCount = 1 });
    }

    static void Draw(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Charcoal).Cylinder(Vector3.Zero, new(0, 0.1f, 0), 0.42f, 0.36f, sides: 14)
            .Paint(Palette.Wood).Cylinder(Vector3.Zero, new(0, 1.7f, 0), 0.05f)
            .Cylinder(new(-0.62f, 1.42f, 0), new(0.62f, 1.42f, 0), 0.04f)
            .Paint(Palette.Sand).Ellipsoid(new(0, 1.2f, 0), new(0.3f, 0.42f, 0.2f)).Sphere(new(0, 1.78f, 0), 0.17f);
        for (int ring = 0; ring < 3; ring++)
        {
            // Radii shrink from 0.2 to 0.135 to 0.07, while each disc ends 0.005 further forward.
            // Without that step the faces would share a plane and flicker.
            mesh.Paint(ring == 1 ? Palette.OffWhite : Palette.Brick)
                .Cylinder(new(0, 1.25f, 0.1f), new(0, 1.25f, 0.21f + ring * 0.005f), 0.2f - ring * 0.065f, sides: 16);
        }
    }
}
