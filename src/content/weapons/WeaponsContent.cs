using Content.City;

namespace Content.Weapons;

/// <summary>The game scene's weapon managers, shared effects and combat read-outs.</summary>
public static class WeaponsContent
{
    /// <summary>Whatever can be hurt or thrown.</summary>
    public static readonly LayerMask Targets = LayerMask.Of(Layers.Character, Layers.SmallDynamic, Layers.BigDynamic);

    public static void AddTo(Scene scene)
    {
        var root = scene.Add("Weapons");
        ShotEffects.AddManager(root.AddChild("WeaponManager"));
        ShotEffects.AddHitEffects(root);
        root.Add<ExplosionSFX>();
        root.AddChild("AmmoManager").Add<AmmoManager>().Object.AddChild("Stamina")
            .Add(new EnergyAmmoContainer { IsPlayer = true });

        var solid = Targets | Layers.StaticWorld;
        var targets = root.Add(new TargetManager
        {
            AimingLayerMask = solid.With(Layers.AutoAim),
            ShootingLayerMask = solid,
            autoAimPositioningSpeed = 3,
            aimingUpdateRate = 0.1f,

            // At the shoulder, so that a shot clears whatever the gun is seen to clear.
            HumanoidWeaponHoldPosition = new(0, 1.5f, 0),
        });

        // Several kills by one blast come in the same frame, and the meter should show the last.
        var combos = root.AddChild("ComboManager").Add(new ComboManager { ComboMeterUpdateCooldown = 0 });

        Fires.BurningBarrel.Instantiate(Places.Courtyard.Offset(right: 4, ahead: 3), Quaternion.Identity);
        scene.AfterBuild(() =>
        {
            var hero = scene.Require<Player>().Object;
            CombatHud.AddTo(scene, hero.Require<WeaponController>(), targets, combos);
            ComboRewards.AddOverallRewards(combos.Object, hero);
        });
    }
}
