/*
 * Keeps one shot effect and one trace effect for each kind of shot, and hands them out by type to
 * whoever fires. StartShootSFX emits a flash and raises IsFlashing, which OnFrame lowers when the
 * time is up or StopShootSFX lowers at once. Instance is set on creation, so it is null before
 * that and after the manager is destroyed.
 */
namespace Game.Weapons;

/// <summary>Owns the muzzle flashes and traces that all guns share, and the weapon panel.</summary>
public sealed class WeaponManager : Component
{
    public GunSFX GunShotSfx = null!;
    public GunSFX LaserShotSfx = null!;
    public GunSFX AlternativeLaserShotSfx = null!;
    public TraceSFX GunTraceSfx = null!;
    public TraceSFX LaserTraceSfx = null!;
    public TraceSFX AlternativeLaserTraceSfx = null!;
    public bool DoFlash = true;

    /// <summary>Seconds that a shot's flash lasts.</summary>
    public float FlashDuration = 0.1f;

    public SceneObject? chooseWeaponPanel;

    float flashTimeout;

    public static WeaponManager? Instance { get; private set; }

    public bool IsFlashing { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // If a newer manager has already taken over, destroying the older one must not clear it.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFrame()
    {
        if (!DoFlash || !IsFlashing)
            return;

        flashTimeout -= Time.Delta;
        // With 0.1 s and frames of 0.04 s, the time left goes 0.06, 0.02, -0.02, so the flash ends
        // on the third frame.
        IsFlashing = flashTimeout >= 0;
    }

    /// <summary>
    /// Types without a case of their own get the gun's effect.
    /// </summary>
    public GunSFX GetShotSFX(ShotSFXType type) => type switch
    {
        ShotSFXType.AlternativeLaser => AlternativeLaserShotSfx,
        ShotSFXType.Laser => LaserShotSfx,
        _ => GunShotSfx,
    };

    public TraceSFX GetTraceSFX(ShotSFXType type) => type switch
    {
        ShotSFXType.AlternativeLaser => AlternativeLaserTraceSfx,
        ShotSFXType.Laser => LaserTraceSfx,
        _ => GunTraceSfx,
    };

    public void StartShootSFX(Transform? parent, ShotSFXType type)
    {
        if (parent == null)
            return;

        // A new shot restarts the countdown instead of adding to it.
        flashTimeout = FlashDuration;
        IsFlashing = true;
        GetShotSFX(type).Emit(parent.Position, parent.Forward);
    }

    public void StartTraceSfx(Transform parent, ShotSFXType type, Vector3 shootDirection) =>
        GetTraceSFX(type).Emit(parent.Position, shootDirection);

    public void StopShootSFX() => IsFlashing = false;

    public void ResetShootSFX()
    {
        StopShootSFX();
        // Back under the manager, the shared effects no longer move or perish with a gun that held
        // them.
        GunShotSfx.Transform.SetParent(Transform);
        LaserShotSfx.Transform.SetParent(Transform);
        AlternativeLaserShotSfx.Transform.SetParent(Transform);
    }

    public void CloseWeaponPanel()
    {
        chooseWeaponPanel?.Active = false;
        UIGame.Instance.Resume();
    }
}
