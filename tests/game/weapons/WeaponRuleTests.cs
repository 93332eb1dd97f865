/*
 * Checks weapon rules that mostly depend on time passing, so Wait runs whole game frames between
 * the steps. The constructor gives each test an empty stage with a PoolManager, from which the
 * missiles and fires are taken. Gun and Victim build the least that a weapon or a target needs.
 */
using Content.Weapons;

namespace Game.Tests.Weapons;

/// <summary>Reloading, missiles, fires and buffs, with nobody holding anything.</summary>
public sealed class WeaponRuleTests : IDisposable
{
    static readonly Template<Explosion> Dud = new("Dud", root => root.Add(new Explosion()));

    public WeaponRuleTests()
    {
        Stage.Clear();
        Stage.ActiveScene.Add(new PoolManager());
    }

    public void Dispose() => Stage.Clear();

    /// <summary>
    /// Gun holds 30, so a cartridge of 5 wants 25: a reserve of 10 gives 15 / 0 and one of 100
    /// leaves 75. A negative reserve moves nothing. Without finite ammo the cartridge fills up and
    /// the reserve is not shown.
    /// </summary>
    [Theory]
    [InlineData(5, 10, true, "15 / 0")]
    [InlineData(5, 100, true, "30 / 75")]
    [InlineData(5, -3, true, "5 / -3")]
    [InlineData(5, 0, false, "30")]
    public void AReloadTakesWhatTheReserveHas(int cartridge, int reserve, bool finite, string expected)
    {
        var gun = Gun(cartridge, reserve);
        gun.IsFiniteAmmo = finite;
        gun.RechargeFinish();
        Assert.Equal(expected, gun.AmmoCountText);
    }

    [Fact]
    public void AGunHiddenInMidReloadCanReloadAgain()
    {
        var gun = Gun(cartridge: 0, reserve: 40);
        // Asking an empty gun for its state is what starts the reload.
        Assert.Equal(RangedAttackState.Recharge, gun.GetRangedAttackState());
        gun.Object.Active = false;
        gun.Object.Active = true;

        // Hiding cut the first reload short. This call has to start another, or the gun would
        // never reach Shoot.
        Assert.Equal(RangedAttackState.Recharge, gun.GetRangedAttackState());
        Wait(1.1f);
        Assert.Equal(RangedAttackState.Shoot, gun.GetRangedAttackState());
    }

    [Fact]
    public void AMissileWhoseTargetVanishesEndsAtItsLastPoint()
    {
        var target = Victim(new(0, 0, 30));
        var missile = (HomingProjectile)PoolManager.Instance.GetFromPool(Shells.Missile);
        missile.ExplosionPrefab = Dud;
        missile.Init(target, null, Projectile.Keep, Projectile.Keep, DamageType.Explosion, 0);
        // Read before the target is moved to the origin, since that is the point the missile must
        // remember.
        var aim = target.AimPoint;
        Wait(0.5f);
        (target.Object.Active, target.Transform.Position) = (false, Vector3.Zero);

        var end = Vector3.Zero;
        // The missile goes back to the pool when it ends, so its last position has to be caught
        // just before that.
        PoolManager.Instance.AddBeforeReturnEvent(missile, spent => end = spent.Transform.Position);
        Wait(1.5f);
        Assert.InRange(Vector3.Distance(end, aim), 0, 0.1f);
    }

    [Fact]
    public void AnUnguidedMissileKeepsItsOwnDamage()
    {
        var missile = PoolManager.Instance.GetFromPool(Shells.Missile);
        missile.Init(null);
        Assert.Equal(100, missile.ProjectileDamage);
    }

    [Fact]
    public void AFireForgetsItsOldSizeAndThoseWhoWereTakenAway()
    {
        var (inside, bystander) = (Victim(new(0.5f, 0, 0)), Victim(new(40, 0, 0)));
        var fire = PoolManager.Instance.GetFromPool(Fires.Spreading);
        fire.Activate();
        Wait(0.5f);
        // Half a second inside the fire costs 25 of 1000.
        Assert.Equal(975, inside.Health.Current);

        // Moved while inactive, the victim never walks out of the fire. It has to be forgotten
        // anyway, or it would go on burning 100 units away.
        inside.Object.Active = false;
        (inside.Transform.Position, inside.Object.Active) = (new(100, 0, 0), true);
        Wait(7);
        Assert.Equal(975, inside.Health.Current);

        bystander.Transform.Position = new(4, 0, 0);
        // By now the fire has had 7.5 s to spread. Lit again it must start small, so someone 4
        // units away is still unhurt after 1.5 s.
        fire.Activate();
        Wait(1.5f);
        Assert.Equal(1000, bystander.Health.Current);
    }

    /// <summary>
    /// The effect lasts 5 s. A plain restart at 2 s counts anew and ends at 7, while a stackable
    /// one adds its 5 s to the first and ends at 10.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 10)]
    public void ABuffRestartedAfterTwoSecondsEnds(bool stackable, float end)
    {
        var buff = Stage.ActiveScene.Add(new EnrageCombo { StackableDuration = stackable });
        buff.StartEffect();
        Wait(2);
        buff.StartEffect();

        // 2 s have gone, so this stops 0.1 s before the end, and the next wait passes it by 0.1 s.
        Wait(end - 2.1f);
        Assert.True(buff.IsActive);
        Wait(0.2f);
        Assert.False(buff.IsActive);
    }

    [Fact]
    public void ADamageBuffCapsItsStacksAndKeepsLaterChanges()
    {
        var gun = Gun(1, 0);
        var holder = Stage.ActiveScene.Add(new SpecialWeaponComboController { LinkedWeapon = gun, Enabled = false }).Object;
        var buff = holder.Add(new DamageBurstCombo { MultAsStackCount = true, MaxStacks = 3 });
        Wait(0.1f);

        // Changed after the buff was set up, so stopping a buff that never started must not bring
        // an older damage back.
        gun.Damage = 200;
        buff.StopEffect();
        Assert.Equal(200, gun.Damage);
        // A multiplier of 7 is capped at 3 stacks, and 200 x 1.3 = 260 makes each stack worth a
        // tenth.
        buff.StartEffect(new() { ComboMultiplier = 7 });
        Assert.Equal(260, gun.Damage, 0.01f);
        buff.StopEffect();
        Assert.Equal(200, gun.Damage);
    }

    static RangedWeapon Gun(int cartridge, int reserve)
    {
        var holder = Stage.ActiveScene.Add("Gun");
        // The muzzle is added first, so that it is there when the weapon joins the object.
        holder.AddChild(RangedWeapon.MuzzleName);
        return holder.Add(new RangedWeapon
        {
            AttackDistance = 100,
            AmmoCartridgeCapacity = 30,
            AmmoInCartridgeCount = cartridge,
            AmmoOutOfCartridgeCount = reserve,
        });
    }

    static HitEntity Victim(Vector3 position)
    {
        var body = Stage.ActiveScene.Add("Victim", position);
        body.Layer = Layers.Character;
        // Kinematic, so neither gravity nor a push moves the victim from its place.
        body.Add(new Body { IsKinematic = true });
        var victim = body.Add(new HitEntity { MainCollider = body.Add(new SphereCollider { Radius = 0.3f }) });
        victim.Health.Setup(1000, 1000);
        return victim;
    }

    static void Wait(float seconds)
    {
        for (int i = 0; i < Calc.RoundToInt(seconds / Time.Step); i++)
            GameLoop.RunFrame(Time.Step);
    }
}
