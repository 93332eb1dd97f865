namespace Game.Devtools.Cheats;

/// <summary>A free-money button that goes out of use with its first click, and pays nothing.</summary>
public sealed class FreeMoneyManagerImproved : FreeMoneyManager
{
    public bool HideOnDeactivate;

    Button? button;

    public override void ButtonClick()
    {
        if (HideOnDeactivate)
            MoneyButton.Active = false;
        else
            button?.Interactable = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        button = MoneyButton.GetInChildren<Button>(includeInactive: true);
    }
}
