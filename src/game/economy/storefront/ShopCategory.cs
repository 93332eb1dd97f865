namespace Game.Economy.Storefront;

/// <summary>A tab of the shop.</summary>
public sealed class ShopCategory : ShopElement
{
    /// <summary>The list of the tab's cells.</summary>
    public SceneObject Container = null!;

    public override void Setup(GameItem item)
    {
        base.Setup(item);
        Container.Active = false;
    }

    public override void OnClick() => ShopManager.Instance.ChangeCategory(this);
}
