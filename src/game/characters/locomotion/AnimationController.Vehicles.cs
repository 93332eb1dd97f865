namespace Game.Characters.Locomotion;

public sealed partial class AnimationController
{
    /// <summary>Share of the seated clip's length after which an exit hands control back.</summary>
    const float ExitTimeMultipler = 0.7f;

    /// <summary>The body is being eased into the driver's pose.</summary>
    public bool tweakStart;

    /// <summary>An exit is playing, during which nothing here moves the body.</summary>
    public bool isGetinOutState;

    public bool IsGettingInOrOut => isGetinOutState;

    public void StartTweak() => tweakStart = true;

    public void GetInOutVehicle(VehicleType vehicleType, bool isGettingIn, bool force, bool isLeft, bool jump, bool jumpInAir)
    {
        var animator = MainAnimator;
        animator.SetInt(PlayerParams.VehicleType, (int)vehicleType);
        animator.SetBool(PlayerParams.CharacterLeftFromVehicle, isLeft);
        animator.SetBool(PlayerParams.JumpOut, jump);
        animator.SetTrigger(isGettingIn ? PlayerParams.GetIn : PlayerParams.GetOut);
        animator.ResetTrigger(isGettingIn ? PlayerParams.GetOut : PlayerParams.GetIn);
        if (!jump)
            animator.SetBool(PlayerParams.ForceGet, force);
        else if (jumpInAir)
            animator.SetBool(PlayerParams.OnGround, false);

        if (isGettingIn || !animator.Object.ActiveInHierarchy)
            return;
        isGetinOutState = true;

        // A jump is timed by its caller.
        if (!jump)
            ExitAnimEndDelay(Math.Max(animator.CurrentState(BaseLayer).ClipLength * ExitTimeMultipler, Time.Step));
    }

    /// <summary>Takes the animator to the seated state at once, ready for the exit.</summary>
    public void SetGetInTrigger(DrivableVehicle vehicle)
    {
        MainAnimator.SetInt(PlayerParams.VehicleType, (int)vehicle.GetVehicleType());
        if (PlayerParams.SeatedState(vehicle.GetVehicleType()) is { } seated)
            MainAnimator.Play(seated);
    }

    public void ExitAnimStart()
    {
        if (isGetinOutState)
            return;
        player.Enabled = false;
        isGetinOutState = true;
    }

    public void ExitAnimEndDelay(float delay) => After(delay, ExitAnimEnd);

    public void ExitAnimEnd()
    {
        if (!isGetinOutState)
            return;
        CancelDelayed(ExitAnimEnd);
        isGetinOutState = false;
        player.Enabled = true;
        capsule.Enabled = true;
        player.ShowWeapon();
        if (!player.IsTransformer)
            Transform.Parent = null;
        player.ResetRotation();
    }
}
