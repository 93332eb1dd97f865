/*
 * Builds a red and a blue beacon, two map marks and a sound source under a vehicle's root, and
 * hands them to one PoliceSiren. Lamps and marks start inactive, so nothing shows until they are
 * switched on.
 */
using Content.Vehicles.Shared;

namespace Content.Vehicles.Cars;

/// <summary>The lights, map marks and wail of a police vehicle.</summary>
public static class Sirens
{
    static readonly Color Blue = Color.Hex(0x3C7BFF), Red = Color.Hex(0xFF3030);
    /// <summary>
    /// White, so that each lamp's Tint alone decides its colour and both can share one mesh.
    /// </summary>
    static readonly Lazy<Mesh> Beacon = Trim.Later("Beacon",
        mesh => mesh.Lamp(Color.White, 1).BevelBox(default, new(0.55f, 0.14f, 0.25f), 0.03f));

    /// <summary>
    /// Only the right lamp's place is given; the left one mirrors its X, so 0.4 becomes -0.4.
    /// </summary>
    public static void AddTo(SceneObject root, Vector3 rightLight) => root.Add(new PoliceSiren
    {
        BlueLight = Light(root, rightLight, Blue),
        RedLight = Light(root, rightLight with { X = -rightLight.X }, Red),
        BlueMark = Mark(root, Blue),
        RedMark = Mark(root, Red),
        ChangeLightTime = 0.22f,
        SirenSound = VehicleSounds.Siren,
        SirenAudioSource = root.AddChild("Siren").AddSource(0.4f, reach: 130),
    });

    static SceneObject Light(SceneObject root, Vector3 at, Color color)
    {
        var lamp = root.Show("SirenLight", Beacon, at);
        lamp.Tint = color;
        lamp.Object.Add(new PointLight { Color = color, Strength = 1.5f, Range = 7 });
        // The halo is a child effect of the lamp, so it goes on and off with it.
        var halo = Effects.Flash(lamp.Object, 1.1f, color);
        (halo.Sprite, halo.Lifetime, halo.WorldSpace) = (Puffs.Glow, 0.4f, false);
        lamp.Object.Active = false;
        return lamp.Object;
    }

    static SceneObject Mark(SceneObject root, Color color)
    {
        var mark = root.AddChild("MapMark");
        mark.Active = false;
        mark.Add(new MarkForMiniMap { IconImage = Icons.Dot, Color = color, IconScale = 14, SortLayer = 2 });
        return mark;
    }
}
