using Content.City;
using Content.Kit;

namespace Content.Characters;

/// <summary>The two-tone chime at the doors of the places where the hero wakes up.</summary>
static class DoorChimes
{
    static readonly SoundClip Chime = Synth.Clip("DoorChime", 1.6f,
        synth => synth.Notes("E5 C5", 0.32f, (note, hz) => note.Bell(hz, 1.1f)), peak: 0.3f);

    /// <summary>The place faces away from its door.</summary>
    public static void AddBehind(Scene scene, Place place)
    {
        var door = scene.Add($"{place.Name}Door", place.Offset(ahead: -5, up: 1), place.Euler);
        door.Layer = Layers.IgnoreCasts;
        door.Add(new BoxCollider { Size = new(3, 2, 2), IsTrigger = true });
        var speaker = door.Add(new SoundSource { Clip = Chime, Spatial = true });
        door.Add(new BaseSoundController { IsInGameSound = true });
        door.Add(new PlayerDetector { onCharacterEnter = speaker.Play });
    }
}
