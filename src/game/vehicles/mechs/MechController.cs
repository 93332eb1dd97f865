/*
 * Runs a mech from the moment its pilot takes over until he leaves. Init fetches the animation
 * controller from the vehicle and stands the mech up; DeInit sits it down before the base class
 * lets go. In between, each physics step packs the pilot's controls into inputs, lets Footsteps
 * choose the engine's clip and pitch from them, and passes the same inputs to the animation.
 */
namespace Game.Vehicles.Mechs;

/// <summary>Piloting a mech: the stick goes to its animation, and its hum and steps follow the pace.</summary>
public class MechController : VehicleController
{
    /// <summary>How far the stick must be pushed for the steps to be heard.</summary>
    const float WalkingInput = 0.45f;

    public SoundClip? FootStepsClip, IdleClip, StadUp, SitDown;
    public float IdlePitch = 1, minMovePitch = 0.7f, maxMovePitch = 1.2f;

    /// <summary>
    /// Rebuilt in each physics step before Footsteps is called, so overrides of Footsteps read the
    /// current step's controls.
    /// </summary>
    protected MechInputs inputs;

    protected MechAnimationController animationController = null!;

    public override void Init(DrivableVehicle drivableVehicle)
    {
        base.Init(drivableVehicle);
        animationController = ((DrivableMech)drivableVehicle).AnimationController;
        animationController.Enabled = true;
        animationController.StandUp();
        Sound(StadUp);
    }

    public override void DeInit(Action? callbackAfterDeInit)
    {
        MainRigidbody.ResetInertia();
        animationController.SitDown();
        Sound(SitDown);
        base.DeInit(callbackAfterDeInit);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (IsInitialized && DrivableVehicle.DeepInWater)
            PlayerInteractionsManager.Instance.GetOutFromVehicle(false);
        // Tested again after the deep-water exit above, which may have ended the piloting within
        // this very step.
        if (!IsInitialized)
            return;

        inputs = new(new(VehicleInput.Steer, VehicleInput.Throttle), VehicleInput.TurnRight, VehicleInput.TurnLeft,
            VehicleInput.Fire);
        Footsteps();
        animationController.Move(inputs);
    }

    protected virtual void Footsteps()
    {
        if (EngineAudioSource is not { } engine)
            return;

        float pace = inputs.Move.Length();
        bool walks = pace > WalkingInput;
        var clip = walks ? FootStepsClip : IdleClip;
        if (engine.Clip != clip)
            engine.Clip = clip;
        // A pace of 1 lies halfway between 0.75 and 1.25, which with the default limits gives a
        // pitch of 0.95.
        engine.Pitch = walks ? Calc.Lerp(minMovePitch, maxMovePitch, Calc.InverseLerp(0.75f, 1.25f, pace)) : IdlePitch;
        engine.Hum(true);
    }

    protected void Sound(SoundClip? clip)
    {
        if (clip != null)
            PointSoundManager.Instance.PlayCustomClipAtPoint(Transform.Position, clip);
    }
}
