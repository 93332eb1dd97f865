namespace Game.Economy.InfoPanels;

/// <summary>Base of the panels that describe the selected item.</summary>
public abstract class ShopInfoPanel : Component
{
    /// <summary>The kind of item that the panel serves.</summary>
    public ItemsTypes Type = ItemsTypes.None;

    public Label ItemName = null!;
    public Label Description = null!;

    public virtual void ShowInfo(GameItem item)
    {
        ItemName.ShowTranslated(item.ShopVariables.Name.ToUpperInvariant());
        Description.ShowTranslated(item.ShopVariables.Description.ToUpperInvariant());
    }

    /// <summary>A caption followed by a value in orange.</summary>
    protected static void ShowFact(Label label, string caption, string value) =>
        label.ShowLocal($"{caption.Translated()}<color=orange>{value}</color>".ToUpperInvariant());

    protected static void ShowAmount(Label label, GameItem item) =>
        ShowFact(label, "Current amount: ", $"{ShopManager.Instance.CountOf(item)}");

    protected static void ShowAmmoType(Label label, AmmoTypes type) => ShowFact(label, "AmmoType: ", NameOf(type));

    protected static string NameOf(Enum member) => member.ToString().ToUpperInvariant().Translated();
}
