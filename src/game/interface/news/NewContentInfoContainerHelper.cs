/*
 * Holds the widgets of one page, which Setup fills and Select and Deselect switch between two
 * looks. Deselecting disables both labels but keeps the image, which just changes to its
 * unselected colour.
 */
namespace Game.Interface.News;

/// <summary>One page of what is new. Only the page in the middle shows its texts.</summary>
public sealed class NewContentInfoContainerHelper : Component
{
    public Label header = null!;
    public Picture image = null!;
    public Label description = null!;
    public Color selectedImageColor = Color.White;
    public Color unselectedImageColor = new(1, 1, 1, 0.3f);
    public Button? button;

    public void Setup(string headerText, Sprite sprite, string descriptionText, Action? action)
    {
        header.Text = headerText;
        image.Sprite = sprite;
        description.Text = descriptionText;
        SetAction(action);
    }

    /// <summary>
    /// Adds to the handlers already on the button instead of replacing them. A page without a
    /// button drops the action.
    /// </summary>
    public void SetAction(Action? action) => button?.Clicked += action;

    public void Select() => SetSelected(true);

    public void Deselect() => SetSelected(false);

    void SetSelected(bool selected)
    {
        header.Enabled = description.Enabled = selected;
        image.Color = selected ? selectedImageColor : unselectedImageColor;
    }
}
