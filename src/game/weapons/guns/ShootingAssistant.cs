namespace Game.Weapons.Guns;

/// <summary>Fires the weapon in hand while the animator plays a shooting state.</summary>
public sealed class ShootingAssistant : StateHook
{
    /// <summary>From this point of the clip on, every frame tries a shot; the weapon's cooldown sets the pace.</summary>
    const float RepeatFrom = 0.9f;

    /// <summary>Most seconds that a shot waits for the gun to come up, so that it does not leave from the knee.</summary>
    const float RaiseTime = 0.1f;

    /// <summary>The cosine between the barrel and the view from which the gun counts as raised.</summary>
    const float OnTarget = 0.9f;

    static readonly AnimParam ShootSpeed = new("ShootSpeed");

    WeaponController? weaponController;
    bool shooted;
    float enterTime;

    bool IsRaised => weaponController?.CurrentWeapon is not RangedWeapon { Muzzle: { } muzzle }
        || Time.Now - enterTime >= RaiseTime
        || Vector3.Dot(muzzle.Forward, CameraManager.Instance.KelvoCamera.Transform.Forward) > OnTarget;

    public override void OnEnter(Animator animator, in AnimStateInfo state)
    {
        (shooted, enterTime) = (false, Time.Now);
        weaponController ??= animator.Get<WeaponController>();
        if (weaponController == null)
            Log.Error("Can't find WeaponController");
        else if (weaponController.CurrentWeapon is { AttackDelay: > 0 } weapon)
            animator.SetFloat(ShootSpeed, 1 / weapon.AttackDelay);
    }

    public override void OnUpdate(Animator animator, in AnimStateInfo state)
    {
        if (!shooted && state.NormalizedTime < RepeatFrom / 2 && !IsRaised)
            return;

        if (!shooted)
            weaponController?.AttackWithWeapon();
        shooted = state.NormalizedTime <= RepeatFrom;
    }
}
