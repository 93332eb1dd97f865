/*
 * Rebuilds the stat rows on each ShowInfo call, taking the values from the item and the icon, name
 * and range from the matching stat definition.
 */
namespace Game.Economy.InfoPanels;

/// <summary>The info panel of clothes and accessories, with a bar for each stat that they raise.</summary>
public sealed class ShopInfoPanelSkin : ShopInfoPanelDefault
{
    public Template<StatView> m_StatViewPrefab = null!;
    public Transform m_StatViewHolder = null!;
    public StatIconList m_StatDefenitions = null!;

    public override void ShowInfo(GameItem item)
    {
        base.ShowInfo(item);
        // Clearing comes before the type check, so a wrong item does not keep the previous item's
        // rows.
        m_StatViewHolder.DestroyChildrens();
        if (item is not GameItemSkin skin)
        {
            Log.Warning("Пытался показать инфо о скине для неизвестного типа предмета.");
            return;
        }

        // Zero bonuses get no row, while negative ones do.
        foreach (var bonus in skin.StatAttributes.Where(bonus => bonus.GetStatValue != 0))
        {
            var definition = m_StatDefenitions.GetDefinition(bonus.StatType);
            var row = m_StatViewPrefab.Instantiate(m_StatViewHolder);
            row.SetIcon(definition.Icon);
            row.SetName(definition.ShowedName.ToUpperInvariant());
            // The range goes in before the value, which is measured against it.
            row.SetSlider(definition.StatMinBonusValue, definition.StatMaxBonusValue);
            row.SetValue(bonus.GetStatValue);
        }
    }
}
