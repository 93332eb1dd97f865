namespace Game.Vehicles.Parts;

/// <summary>A car model's doors, lights and sounds.</summary>
public class CarSpecific : VehicleSpecific, IInitable
{
    public Animator? CarAnimator;
    public float PitchOffset;
    public SceneObject[] Taillights = [];
    public SoundClip? GearShiftSound, BrakeSound;

    /// <summary>One for each gear.</summary>
    public SoundClip[] EngineSounds = [];

    public void Init() => ShowTaillights(false);

    /// <summary>A copy that went back in mid-swing must come out again with its doors shut.</summary>
    public void DeInit()
    {
        if (CarAnimator != null && Object.Template?.Get<CarSpecific>()?.CarAnimator is { } authored)
            Poses.Copy(authored.Transform, CarAnimator.Transform);
    }

    public void ShowTaillights(bool lit)
    {
        foreach (var light in Taillights)
            light.Active = lit;
    }
}
