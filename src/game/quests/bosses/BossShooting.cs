namespace Game.Quests.Bosses;

/// <summary>A boss's weapon rack: an attack plays the weapon's clip, and the clip's event fires it.</summary>
public sealed class BossShooting : Component
{
    public BossAnimationController m_AnimationController = null!;
    public BossManager manager = null!;
    public BossWeapon[] weapons = [];
    public SoundSource m_ShootingAudio = null!;

    /// <summary>Chosen as the clip starts and kept, so that a change of state in mid swing cannot swap the shot.</summary>
    int m_WeaponIndex;

    public void Atack(int weaponIndex)
    {
        if (m_AnimationController.ActionIsPlaying() || !weapons[weaponIndex].IsReady()
            || weapons[weaponIndex].weaponAnimationClip is not { } clip)
            return;

        m_WeaponIndex = weaponIndex;
        m_AnimationController.PlayAction(clip, ActionHandler);
    }

    void ActionHandler()
    {
        var weapon = weapons[m_WeaponIndex];
        if (weapon.weaponShotClip is not { } sound || !weapon.IsReady())
            return;

        m_ShootingAudio.PlayOneShot(sound);
        weapon.Shot(1, manager);
    }
}
