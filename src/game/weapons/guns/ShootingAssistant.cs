namespace Game.Weapons.Guns;

/// <summary>Fires the weapon in hand while the animator plays a shooting state.</summary>
public sealed class ShootingAssistant : StateHook
{
    /// <summary>From this point of the clip on, every frame tries a shot; the weapon's cooldown sets the pace.</summary>
    const float RepeatFrom = 0.9f;

    static readonly AnimParam ShootSpeed = new("ShootSpeed");

    WeaponController? weaponController;
    bool shooted;

    public override void OnEnter(Animator animator, in AnimStateInfo state)
    {
        shooted = false;
        weaponController ??= animator.Get<WeaponController>();
        if (weaponController == null)
            Log.Error("Can't find WeaponController");
        else if (weaponController.CurrentWeapon is { AttackDelay: > 0 } weapon)
            animator.SetFloat(ShootSpeed, 1 / weapon.AttackDelay);
    }

    public override void OnUpdate(Animator animator, in AnimStateInfo state)
    {
        if (!shooted)
            weaponController?.AttackWithWeapon();
        shooted = state.NormalizedTime <= RepeatFrom;
    }
}
