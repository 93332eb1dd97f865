/*
 * Places the looping sounds of the park, fountain, beach and harbour under one "Ambience" object.
 * AddSphere builds the round zones and returns the new object, so that one zone can be nested in
 * another; the harbour is a box and is built by hand. Sound pairs a clip with its loudest and
 * quietest volume, and the zones share the Loop template.
 */
using Content.City;
using static Game.Core.Sound.AmbientSoundPoint;

namespace Content.Core.Sounds;

/// <summary>The city's ambient sound zones.</summary>
public static class Ambience
{
    /// <summary>Flat rather than spatial: a zone's own fade decides how loud it is.</summary>
    static readonly Template Loop = new("AmbientLoop", root => root.Add(new SoundSource { Loop = true }));

    public static void AddTo(Scene scene)
    {
        var zones = scene.Add("Ambience");
        var fountain = Places.Fountain.Offset(ahead: 16);
        var park = AddSphere(zones, "Park", fountain, 85, Sound(AmbientLoops.Birds, 0.4f, 0.08f),
            Sound(AmbientLoops.Breeze, 0.16f, 0.03f));
        // Parented to the park at zero offset, so the fountain's 22 radius sits at the centre of
        // the park's 85 and moves with it.
        AddSphere(park, "Fountain", Vector3.Zero, 22, Sound(AmbientLoops.Fountain, 0.35f, 0.03f));
        AddSphere(zones, "Beach", Places.Beach.Offset(ahead: 30), 130, Sound(AmbientLoops.Waves, 0.4f, 0.02f),
            Sound(AmbientLoops.Gulls, 0.25f, 0.01f));

        // Needs its own initialiser because AddSphere sets a radius and leaves the zone type
        // alone.
        zones.AddChild("Harbour", Places.Quay.Position).Add(new AmbientSoundPoint
        {
            CurrZoneType = ZoneType.Box,
            BoxRect = new(110, 80, 240),
            AmbiantPointPrefab = Loop,
            AmbientPoints = [Sound(AmbientLoops.Waves, 0.25f, 0), Sound(AmbientLoops.Gulls, 0.35f, 0)],
        });
    }

    static SceneObject AddSphere(SceneObject parent, string name, Vector3 centre, float radius, params AmbientPoint[] loops) =>
        parent.AddChild(name, centre)
            .Add(new AmbientSoundPoint { SwitchingDistance = radius, AmbiantPointPrefab = Loop, AmbientPoints = loops }).Object;

    static AmbientPoint Sound(SoundClip clip, float loudest, float quietest) =>
        new() { AmbientSound = clip, MaxVolume = loudest, MinVolume = quietest };
}
