using Content.City;
using Content.Economy;
using Content.Npc;
using Content.Vehicles;

namespace Playtests.Weapons;

/// <summary>The empty runway, with the hero facing down it and whatever a scenario puts before him.</summary>
sealed class FiringRange
{
    readonly Playtest game;

    public FiringRange(Playtest game)
    {
        this.game = game;
        game.StartAlone(Places.OpenGround);
    }

    public WeaponController Weapons => game.Hero.WeaponController;

    public static Vector3 At(float ahead, float right = 0, float up = 0) => Places.OpenGround.Offset(right, ahead, up);

    public static GameItemWeapon Item(WeaponNameList weapon) =>
        (GameItemWeapon)ItemsManager.Instance.GetItem(ItemIds.Weapon(weapon))!;

    public static void SetReserve(AmmoTypes calibre, int count)
    {
        ShopManager.Instance.SetBIValue(ItemIds.Ammo(calibre), count);
        AmmoManager.Instance.UpdateAmmo(calibre);
    }

    /// <summary>Puts a weapon in its slot, and presses the slot's key.</summary>
    public static void Equip(Playtest game, WeaponNameList weapon, int reserve)
    {
        var (item, weapons) = (Item(weapon), game.Hero.WeaponController);
        int slot = weapons.WeaponSet.FirstSlotOfType(WeaponController.GetTargetSlot(item.Weapon.Prototype));
        if (item.Weapon.Prototype.AmmoType is not AmmoTypes.None and var calibre)
            SetReserve(calibre, reserve);

        weapons.EquipWeapon(item, slot);
        game.Press(Key.Digit1 + slot);
    }

    /// <summary>Equips a weapon and checks that it is in hand.</summary>
    public T Arm<T>(WeaponNameList weapon, int reserve = 200) where T : Weapon
    {
        Equip(game, weapon, reserve);
        Assert.Equal(weapon, Weapons.CurrentWeapon?.WeaponNameInList);
        return (T)Weapons.CurrentWeapon!;
    }

    /// <summary>Somebody who faces the hero and lives their own life.</summary>
    public HumanoidStatusNPC Person(Template<BaseNPC> who, float ahead, float right = 0) =>
        (HumanoidStatusNPC)game.Stand(who, At(ahead, right)).StatusNpc;

    /// <summary>Somebody who stays where they are, whatever is done to them.</summary>
    public HumanoidStatusNPC Dummy(float ahead, float right = 0, float health = 1000)
    {
        var npc = game.Stand(NpcTemplates.Civilians[0], At(ahead, right));
        game.Frames(2);
        void Freeze(bool frozen) => (npc.NPCRigidbody.IsKinematic, npc.NPCAnimator.Enabled) = (frozen, !frozen);

        Freeze(true);
        PoolManager.Instance.AddBeforeReturnEvent(npc, _ => Freeze(false));
        npc.StatusNpc.Health.Setup(health, health);
        return (HumanoidStatusNPC)npc.StatusNpc;
    }

    public DrivableVehicle Vehicle(VehicleList model, float ahead, float right = 0, float turn = 0)
    {
        var facing = Quaternion.Euler(0, Places.OpenGround.Heading + turn, 0);
        var vehicle = PoolManager.Instance.GetFromPool(VehicleTemplates.Of(model), At(ahead, right, up: 0.3f), facing);
        game.Wait(0.6f);
        return vehicle;
    }

    public static SceneObject Wall(float ahead, float right = 0, float width = 6)
    {
        var size = new Vector3(width, 5, 0.4f);
        var wall = Stage.ActiveScene.Add("Wall", At(ahead, right, size.Y / 2), Places.OpenGround.Euler);
        wall.Layer = Layers.ComplexStaticObject;
        wall.Add(new BoxCollider { Size = size });
        wall.Add(new MeshVisual { Mesh = MeshBuilder.Make("Wall", m => m.Paint(Palette.Brick).Box(Vector3.Zero, size)) });
        return wall;
    }

    /// <summary>Records the damage of every hit that an entity takes from now on.</summary>
    public static List<float> HitsOn(HitEntity entity)
    {
        List<float> hits = [];
        entity.DamageEvent += (damage, _) => hits.Add(damage);
        return hits;
    }

    /// <summary>Holds the trigger until the weapon in hand has attacked once.</summary>
    public void Attack()
    {
        var weapon = Weapons.CurrentWeapon!;
        game.Until(() => !weapon.IsOnCooldown, seconds: 2);
        bool attacked = false;
        void Note(Weapon _) => attacked = true;

        weapon.PerformAttackEvent += Note;
        game.Hold(MouseButton.Left);
        game.Until(() => attacked, seconds: 4);
        game.Release(MouseButton.Left);
        weapon.PerformAttackEvent -= Note;
    }

    /// <summary>Saves a picture of the hero from his right and a little ahead.</summary>
    public void Portrait(string name) => game.ShotOf(game.Hero.Transform, name, from: new(2.9f, 1.5f, 1.6f), lookHeight: 1.2f);
}
