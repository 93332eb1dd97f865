namespace Game.Casino.Poker;

/// <summary>A card on the table, which the player can hold while it lies face up.</summary>
public sealed class InteractableCard : Component
{
    public Picture Face = null!;
    public SceneObject backside = null!;
    public SceneObject selected = null!;

    public Card Card { get; private set; } = null!;

    public bool IsSelected() => selected.Active;

    public void SetSelected(bool value) => selected.Active = value;

    /// <summary>The click.</summary>
    public void SetSelected()
    {
        if (!backside.Active)
            SetSelected(!IsSelected());
    }

    public void SetBacksideActive(bool value) => backside.Active = value;

    public void LayFaceDown(Card card)
    {
        Card = card;
        Face.Sprite = card.Face;
        SetSelected(false);
        SetBacksideActive(true);
    }
}
