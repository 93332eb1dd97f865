namespace Game.Vehicles.Parts;

/// <summary>The engine and gear sounds of one vehicle.</summary>
public sealed class VehicleSound
{
    public SoundClip? GearShiftSound;
    public SoundClip[] EngineSounds = [];
}
