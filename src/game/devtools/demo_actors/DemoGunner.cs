/*
 * Ties the gun to the demonstration's hero. Start-up sets up the entity and the gun, then hooks
 * handlers for sound, flash and damage. Death and resurrection set and clear the animator's Down
 * flag as a pair, so the body lies down and gets up with the entity's state.
 */
namespace Game.Devtools.DemoActors;

/// <summary>The life and the gun of the demonstration's hero.</summary>
public sealed class DemoGunner : HitEntity
{
    public RangedWeapon Gun = null!;
    public SoundSource GunVoice = null!;

    public override void Resurrect(bool registerInManager = true)
    {
        base.Resurrect(registerInManager);
        Require<Animator>().SetBool(DemoBody.Down, false);
    }

    protected override void OnStart()
    {
        Initialization();
        Gun.Init();
        Gun.PerformAttackEvent = _ => ShowShot();
        Gun.RechargeStartedEvent = _ => Gun.PlayRechargeSound(GunVoice);
        // Damage reaches the victim through this handler, with the hero as owner; without it shots
        // would be heard but hurt nobody.
        Gun.InflictDamageEvent = (gun, owner, victim, point, direction, piercing) =>
            victim.OnHit(gun.WeaponDamageType, owner, gun.Damage, point, direction, piercing);
    }

    protected override void OnGui()
    {
        // The aiming dot shows only while the hero lives and the cursor is locked in the
        // third-person preset.
        if (!Dead && CursorLocking.IsLocked && InputManager.Instance.InputPreset == InputPreset.ThirdPerson)
            Gui.Box(Rect.Around(Screen.Size / 2, new(5)), color: Color.White);
    }

    protected override void OnDie()
    {
        base.OnDie();
        Require<Animator>().SetBool(DemoBody.Down, true);
    }

    void ShowShot()
    {
        Gun.PlayAttackSound(GunVoice);
        WeaponManager.Instance?.StartShootSFX(Gun.Muzzle, Gun.ShotSfx);
    }
}
