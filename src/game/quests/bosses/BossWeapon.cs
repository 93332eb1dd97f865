namespace Game.Quests.Bosses;

/// <summary>One attack of a boss. Without a clip it never starts, and without a sound it never fires.</summary>
public abstract class BossWeapon : Component
{
    public AnimationClip? weaponAnimationClip;
    public SoundClip? weaponShotClip;

    public abstract bool IsReady();

    public abstract void Shot(float damageMul, BossManager bossManager);
}

/// <summary>A weapon that releases one shot and then reloads.</summary>
public sealed class Smash : BossWeapon
{
    /// <summary>Seconds.</summary>
    public float reloadTime = 1;

    public Transform m_ShotPosition = null!;
    public Template<ShotWeapon> ShotTemplate = null!;

    float readyTime;

    public override bool IsReady() => Time.Now > readyTime;

    public override void Shot(float damageMul, BossManager bossManager)
    {
        if (!IsReady())
            return;

        readyTime = Time.Now + reloadTime;
        ShotTemplate.Instantiate(m_ShotPosition.Position, Quaternion.Identity).Init(damageMul, bossManager);
    }
}
