/*
 * Ties a tab or cell to its item and draws it as selected or not. GameItem is null until Setup
 * runs, so GenerateTab calls Setup on each new element; subclasses extend it and define the click.
 */
namespace Game.Economy.Storefront;

/// <summary>Base of the shop's tabs and cells.</summary>
public abstract class ShopElement : Component
{
    public TypeWeaponChecking typeWeaponChecking;
    public ActivableImageComponent back = null!;
    public ActivableImageComponent icon = null!;

    /// <summary>Shows the item's name.</summary>
    public Label? Caption;

    public GameItem GameItem { get; private set; } = null!;

    public virtual void Setup(GameItem item)
    {
        GameItem = item;
        SetActivate(false);
        icon.Sprite = item.ShopVariables.ItemIcon;
        Caption?.Text = item.ShopVariables.Name.ToUpperInvariant();
    }

    public abstract void OnClick();

    public void SetActivate(bool selected)
    {
        back.SetState(selected);
        icon.SetState(selected);
    }
}
