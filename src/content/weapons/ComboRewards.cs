/*
 * Sets up the rewards for kill streaks as combo effects, each paired by From with the number of
 * kills that triggers it. AddOverallRewards counts kills with any weapon and hangs its effects on
 * the hero, while AddBladeRewards is tied to one melee weapon and decorates the blade. Motes and
 * Pulse make the particles for both; they do not play by themselves, but are handed to the VFX
 * component of a reward.
 */
using Content.Weapons.Models;

namespace Content.Weapons;

/// <summary>What chains of kills earn, and how each reward shows on the hero.</summary>
static class ComboRewards
{
    /// <summary>
    /// Any kills in quick succession: experience from the second, health from the third, speed from the fourth.
    /// </summary>
    public static void AddOverallRewards(SceneObject root, SceneObject hero)
    {
        // The visuals hang on the hero so that they move along, while the combo logic sits on the
        // root.
        var aura = hero.AddChild("SpeedAura");
        var wake = aura.AddChild("Wake", new(0, 1, 0));
        var trail = wake.Add(new TrailVisual
        {
            Material = Materials.Beam,
            Color = WeaponColors.Laser.WithAlpha(0.6f),
            Width = 0.7f,
            Lifetime = 0.35f,
        });
        // Off from the start, so no trail is drawn before the speed reward.
        wake.Active = false;

        var look = root.Add(new TrailedComboVFX
        {
            ParticleEffects = [Motes(aura, WeaponColors.Laser)],
            OneshotParticles = [Pulse(aura, WeaponColors.Laser)],
            Trails = [trail],
        });
        // Not bound to a weapon, unlike the blades' controller, which names its LinkedWeapon. The
        // health bonus reaches its limit of 0.2 after ten kills at 0.02 each.
        root.Add(new SpecialWeaponComboController
        {
            WeaponDependent = false,
            comboEffectTriggers =
            [
                From(2, root.Add<ExperienceBurstCombo>()),
                From(3, root.Add(new HPRegenCombo { PerKillHPRegen = 0.02f, MaxAdditionalHPRegen = 0.2f })),
                From(4, root.Add(new SpeedBurstCombo { MaxStacks = 3, VFX = look })),
            ],
        });
    }

    /// <summary>Kills in a row with the blades: damage, defence, sure footing, and at last a burst of fury.</summary>
    public static void AddBladeRewards(MeleeWeapon blades, float reach)
    {
        var combos = blades.Object.AddChild("Combos");
        // A third of the way along the blade's reach, where the sparks and flames are centred.
        var edge = blades.Object.AddChild("Edge", new(0, reach / 3, 0));
        var halo = blades.Object.AddChild("Halo", new(0, 0.1f, 0));
        halo.Add(new MeshVisual
        {
            Mesh = MeshBuilder.Make("Halo", m => m.Glow(WeaponColors.Laser).Torus(Vector3.Zero, 0.16f, 0.01f)),
        });
        halo.Active = false;

        // A radius of 0.1 keeps the motes close to the blade; the default of 0.45 is meant for a
        // whole body.
        var sharp = combos.Add(new BaseParticlesVFX { ParticleEffects = [Motes(edge, WeaponColors.Plasma, radius: 0.1f)] });
        var shielded = combos.Add(new BaseGameObjectsVFX { GameObjects = [halo] });
        var furious = combos.Add(
            new BaseComboVFX
            {
                ParticleEffects = [Effects.Fire(edge, 0.4f)],
                OneshotParticles = [Pulse(edge, WeaponColors.Flame)],
            });
        ShotEffects.Hold(edge);

        // Applies per stack, and the reward below allows up to four stacks.
        var guard = new Defence(new(DamageType.Bullet, 0.15f), new(DamageType.MeleeHit, 0.15f), new(DamageType.Energy, 0.15f));
        combos.Add<CombosPlaceholder>();
        combos.Add(new SpecialWeaponComboController
        {
            LinkedWeapon = blades,
            comboEffectTriggers =
            [
                From(2, combos.Add(new DamageBurstCombo { MaxStacks = 5, MultAsStackCount = true, VFX = sharp })),
                From(3, combos.Add(new DefenceBurstCombo { MaxStacks = 4, DefencePerStack = guard, VFX = shielded })),
                From(4, combos.Add(new ImuneToFallCombo { CollisionInvul = true, ExplosionInvul = true })),
                From(8, combos.Add(new EnrageCombo { IsFinisher = true, VFX = furious })),
            ],
        });
    }

    /// <summary>
    /// Wraps a single effect in the list that a trigger expects, with the kill count as its
    /// threshold.
    /// </summary>
    static SpecialWeaponComboController.ComboEffectTrigger From(int kills, ComboManager.BaseComboEffect effect) =>
        new() { ComboTriggerMultiplier = kills, ComboEffects = [effect] };

    /// <summary>
    /// Turns a one-off flash into a steady upward drift: no burst, but 35 particles a second living
    /// 0.5 to 0.9 seconds, so about 25 are in the air at once.
    /// </summary>
    static ParticleEmitter Motes(SceneObject parent, Color color, float radius = 0.45f)
    {
        var motes = Effects.Flash(parent, 0.09f, color);
        (motes.Looping, motes.PlayOnEnable, motes.Burst, motes.Rate, motes.Lifetime) = (true, false, 0, 35, (0.5f, 0.9f));
        (motes.Area, motes.Direction, motes.Speed) = (new(radius, 0.2f, radius), Vector3.Up, (1, 2));
        return motes;
    }

    /// <summary>
    /// A single ripple, raised 0.1 above its parent on an object of its own. It must not play on
    /// enabling, or it would go off before the reward is earned.
    /// </summary>
    static ParticleEmitter Pulse(SceneObject parent, Color color)
    {
        var pulse = Effects.Ripple(parent.AddChild("Pulse", new(0, 0.1f, 0)), 3.5f, color);
        (pulse.PlayOnEnable, pulse.Material) = (false, Materials.Glowing);
        return pulse;
    }
}
