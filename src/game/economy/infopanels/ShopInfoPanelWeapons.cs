/*
 * ShowInfo sets the bar limits and stores the targets, and OnFrame then moves the bars towards
 * them, so they glide from the previous weapon's values. Texts and the ammunition block change at
 * once.
 */
namespace Game.Economy.InfoPanels;

/// <summary>The info panel of weapons, whose bars compare a weapon with the best in the shop.</summary>
public sealed class ShopInfoPanelWeapons : ShopInfoPanelDefault
{
    public Slider DamageSlider = null!;
    public Slider AttackSpeedSlider = null!;
    public Label DefenceIgnorenceText = null!;
    public Label DamageTypeText = null!;
    public SceneObject AmmoTypeContainer = null!;
    public Label AmmoTypeText = null!;
    public Picture m_AmmoIcon = null!;
    public SceneObject m_AmmoCount = null!;
    public Label m_AmmoCountLabel = null!;

    float damage;
    float attackSpeed;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        if (item is not GameItemWeapon { Weapon.Prototype: var weapon })
        {
            Log.Warning("Пытался показать инфо оружия для неизвестного типа предмета.");
            return;
        }

        // GameItemWeapon caps maxDamage at 300, so the target is cut to the same limit: a weapon
        // of 900 just fills the bar.
        DamageSlider.Max = GameItemWeapon.maxDamage;
        // The shortest delay gives the highest rate: 0.25 makes the bar end at 4. It relies on
        // GameItemWeapon.Init having set a nonzero minimum.
        AttackSpeedSlider.Max = 1 / GameItemWeapon.minAttackDelay;
        (damage, attackSpeed) = (Math.Min(weapon.Damage, GameItemWeapon.maxDamage), 1 / weapon.AttackDelay);
        // A fraction of 0.15 reads as 15%; seven significant digits hide rounding noise from the
        // multiplication.
        ShowFact(DefenceIgnorenceText, "Defence Ignorance: ", $"{weapon.DefenceIgnorence * 100:G7}%");
        ShowFact(DamageTypeText, "Damage Type: ", NameOf(weapon.WeaponDamageType));
        ShowAmmo(weapon.AmmoType);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        FillTowards(DamageSlider, damage);
        FillTowards(AttackSpeedSlider, attackSpeed);
    }

    void ShowAmmo(AmmoTypes type)
    {
        // With no cell or no item for this type, both ammunition objects are hidden and their old
        // contents stay.
        var ammo = ShopManager.Instance.AmmoCellFor(type)?.GameItem;
        AmmoTypeContainer.Active = m_AmmoCount.Active = ammo is not null;
        if (ammo is null)
            return;

        ShowAmmoType(AmmoTypeText, type);
        m_AmmoIcon.Sprite = ammo.ShopVariables.ItemIcon;
        m_AmmoCountLabel.Text = StringsUtility.FormatNumber(ShopManager.Instance.CountOf(ammo));
    }
}
