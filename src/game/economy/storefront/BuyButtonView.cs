/*
 * Displays what it is handed and decides nothing: ShopManager.ManageBuyButton formats the texts,
 * picks the colour and hides the whole button.
 */
namespace Game.Economy.Storefront;

/// <summary>A buy button: the item, how many of it, and the price.</summary>
public sealed class BuyButtonView : Component
{
    public Picture m_Icon = null!;
    public Picture m_CurrencyIcon = null!;
    public Label m_StackLabel = null!;
    public Label m_PriceLabel = null!;
    public Button m_Button = null!;

    public void SetIcon(Sprite? sprite) => m_Icon.Sprite = sprite;

    public void SetPrice(string text) => m_PriceLabel.Text = text;

    public void SetPriceColor(Color color) => m_PriceLabel.Color = color;

    public void SetStack(string text) => m_StackLabel.Text = text;

    /// <summary>
    /// Called with false for a stack of 1, so "+1" stays hidden.
    /// </summary>
    public void SetActiveStack(bool shown) => m_StackLabel.Object.Active = shown;
}
