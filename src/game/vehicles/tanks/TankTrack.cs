namespace Game.Vehicles.Tanks;

/// <summary>One side of a tank: its wheels from front to back, and the gears and links that move with them.</summary>
public sealed class TankTrack : Component
{
    public Wheel[] WheelColliders = [];
    public Transform[] UselessGearTransforms = [];
    public Visual? TrackObject;

    /// <summary>Lengths of the track's texture that pass for each turn of a wheel.</summary>
    public float TrackScrollSpeedMultipler = 1;

    float turns;

    protected override void OnFrame()
    {
        float turned = WheelColliders[WheelColliders.Length / 2].Rpm / 60 * Time.Delta;
        if (turned == 0)
            return;

        foreach (var gear in UselessGearTransforms)
            gear.Rotate(new(turned * 360, 0, 0));
        turns = Calc.Repeat(turns + turned * TrackScrollSpeedMultipler, 1);
        TrackObject?.Material.TextureOffset = new(0, -turns);
    }
}
