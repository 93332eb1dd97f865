namespace Content.Weapons;

/// <summary>Short steps with which a gun's numbers are written down.</summary>
static class GunTuning
{
    /// <summary>Metres within which people hear a shot.</summary>
    const float Earshot = 25;

    extension<T>(T gun) where T : RangedWeapon
    {
        public T Is(string name, WeaponTypes type, RangedWeaponType pose, SoundClip shot)
        {
            (gun.Name, gun.Type, gun.RangedWeaponType, gun.SoundAttack, gun.ShootAlarmRange) = (name, type, pose, shot, Earshot);
            if (gun is RangeWeaponProjectile)
                gun.WeaponDamageType = DamageType.Explosion;
            return gun;
        }

        /// <summary>The delay is in seconds; the scatter and the camera's kick are in degrees.</summary>
        public T Fires(float damage, float delay, float scatter = 0, float kick = 0)
        {
            (gun.Damage, gun.AttackDelay, gun.ScatterAngle, gun.FireKickPower) = (damage, delay, scatter, kick);
            return gun;
        }

        public T Loads(AmmoTypes calibre, int cartridge, float seconds = 1, SoundClip? sound = null)
        {
            (gun.AmmoType, gun.AmmoCartridgeCapacity, gun.RechargeDelay) = (calibre, cartridge, seconds);
            gun.RechargeSound = sound ?? WeaponSounds.Reload;
            return gun;
        }

        public T Energy(ShotSFXType look)
        {
            (gun.ShotSfx, gun.WeaponDamageType, gun.SoundHit, gun.DefenceIgnorence) =
                (look, DamageType.Energy, WeaponSounds.Sizzle, 0.1f);
            return gun;
        }
    }
}
