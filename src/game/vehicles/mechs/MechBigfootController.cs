/*
 * Adds to the shared stepping sounds a turning sound that plays on the spot and is repeated only
 * once the last one has run out.
 */
namespace Game.Vehicles.Mechs;

/// <summary>The two-legged walker, which makes quarter and half turns on the spot.</summary>
public sealed class MechBigfootController : MechController
{
    const float turnBackInputValue = -0.8f;

    public SoundClip? toSideRotation, toBackRotation;

    float timerForSpecialSound;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        MechControlPanel.Instance.EnableToSideRotationButtons();
    }

    protected override void Footsteps()
    {
        base.Footsteps();
        timerForSpecialSound -= Time.Step;
        // Pulling back past -0.8 wins over a quarter turn, so with both held the half-turn clip is
        // chosen.
        var turning = inputs.Move.Y < turnBackInputValue ? toBackRotation : inputs.Left90 || inputs.Right90
            ? toSideRotation
            : null;
        if (turning == null || timerForSpecialSound > 0)
            return;

        Sound(turning);
        // The clip's own length is the wait, so a held turn loops without overlapping itself.
        timerForSpecialSound = turning.Length;
    }
}
