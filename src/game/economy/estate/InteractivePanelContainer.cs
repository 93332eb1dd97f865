/*
 * Shows one property at a time: SetValues fills the panel, and OnFrame keeps its time-dependent
 * parts fresh through CheckedTimeStatus. Buy and SetMoney need a connection, check their terms, do
 * their work and refresh at once. Teleport moves the player, closes the panel and then raises
 * Teleported. Two references are kept: lastProperty drives purchases and the timer and outlives
 * closing, while CurrentProperty is the map mark that teleporting needs and is cleared on closing.
 */
namespace Game.Economy.Estate;

/// <summary>The panel of a property on the map: buying it, collecting its income and teleporting to it.</summary>
public sealed class InteractivePanelContainer : Component
{
    /// <summary>
    /// Seconds. The timer is read from the save store and shows whole seconds, so a few looks a second will do.
    /// </summary>
    const float RefreshPeriod = 0.2f;

    public Label Income = null!;
    public Label Price = null!;
    public Label Period = null!;
    public Label Description = null!;
    public Label NameProperty = null!;
    public Label Remaining = null!;
    public SceneObject PricePanel = null!;

    /// <summary>Collects the income.</summary>
    public SceneObject CheckedButton = null!;

    public Button TeleportButton = null!;
    public PanelAnimator InteractivePanelAnimator = null!;

    /// <summary>Shown until the time is known.</summary>
    public SceneObject WaitingPanel = null!;

    public Picture ImageOfProperty = null!;
    public ShopInfoRequirementPanel RequirementPanel = null!;
    public Picture PriceIcon = null!;
    public Picture IncomeIcon = null!;
    public SceneObject DontHaveMoneyPanel = null!;

    GameItemProperty? lastProperty;
    float nextTimeCheck;

    /// <summary>Raised as a teleport begins, so that the map can get out of the way.</summary>
    public event Action? Teleported;

    public static bool TeleportState { get; set; }

    public MarkForProperty? CurrentProperty { get; private set; }

    /// <summary>
    /// The player must be on foot, on the ground and outside any location. The cast drops the
    /// fraction of half the police relation, so values between -2 and 2 pass: 1 gives 0, while 2
    /// gives 1 and refuses.
    /// </summary>
    static bool CanTeleport =>
        PlayerInteractionsManager.Instance is { inVehicle: false, Player: { IsFlying: false, Object.ActiveInHierarchy: true } }
        && PlayerManager.Instance is { IsGettingInOrOut: false, AnimationController.AnimOnGround: true }
        && (int)(Math.Abs(FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police)) / 2) == 0
        && !LocationsManager.Instance.playerIsInLocation;

    public void SetValues(GameItemProperty gameItemProperty, SceneObject gameobject)
    {
        var terms = gameItemProperty.ShopVariables;
        lastProperty = gameItemProperty;
        CurrentProperty = gameobject.Get<MarkForProperty>();
        Income.Text = $"{gameItemProperty.Income}";
        Price.Text = $"{terms.price}";
        Period.Text = gameItemProperty.Period;
        NameProperty.Text = terms.Name;
        Description.ShowTranslated(terms.Description);
        ImageOfProperty.Sprite = terms.ItemIcon;
        ShopManager.Instance.ShopIcons.ShowCurrency(PriceIcon, terms.gemPrice);
        ShopManager.Instance.ShopIcons.ShowCurrency(IncomeIcon, terms.gemPrice);
        DontHaveMoneyPanel.Active = false;
        CheckedTimeStatus();
    }

    public void Buy()
    {
        var shop = ShopManager.Instance;
        if (lastProperty is null || !IsOnline() || !shop.ItemAvailableForBuy(lastProperty))
            return;

        // The panel's active state doubles as the result of the money check, so the purchase runs
        // just when the warning stays hidden.
        DontHaveMoneyPanel.Active = !shop.EnoughMoneyToBuyItem(lastProperty);
        if (!DontHaveMoneyPanel.Active)
            shop.Buy(lastProperty);
        CheckedTimeStatus();
    }

    /// <summary>Collects the income, if the period is over.</summary>
    public void SetMoney()
    {
        // Null differs from zero too, so a property that is not owned, or whose period has only
        // just been started, pays nothing.
        if (lastProperty is null || !IsOnline() || TimeLeft(lastProperty) != TimeSpan.Zero)
            return;

        // The new period starts before the payout, and the refresh below then reads the new time
        // left.
        lastProperty.StartPeriod();
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoManager.Currency(lastProperty.ShopVariables.gemPrice),
            lastProperty.Income);
        CheckedTimeStatus();
    }

    public void Teleport()
    {
        if (CurrentProperty is null || !CanTeleport)
            return;

        // The mark is used before SetDefaultValue clears it, and listeners hear of the teleport
        // when the panel is already closed.
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(CurrentProperty.Transform);
        TeleportState = true;
        SetDefaultValue();
        Teleported?.Invoke();
    }

    /// <summary>Closes the panel.</summary>
    public void SetDefaultValue()
    {
        InteractivePanelAnimator.SetBool("ClosePanelState", true);
        CheckSetTrigger();
        Object.Active = false;
    }

    public void CheckSetTrigger()
    {
        InteractivePanelAnimator.SetBool("OpenPanelState", false);
        CurrentProperty = null;
    }

    protected override void OnFrame()
    {
        if (Time.Real >= nextTimeCheck)
            CheckedTimeStatus();
    }

    /// <summary>Nothing for a property that the player does not own.</summary>
    static TimeSpan? TimeLeft(GameItemProperty property)
    {
        if (!ShopManager.Instance.BoughtAlredy(property))
            return null;

        // When no balance comes back, a period is started here. The caller still receives null, so
        // the remaining time can appear at the next refresh, 0.2 seconds later.
        var left = DateMaster.Instance.GetBalance(property.ShopVariables.Name, property.Period);
        if (left is null)
            property.StartPeriod();
        return left;
    }

    /// <summary>
    /// Being offline also closes the panel, so callers simply return.
    /// </summary>
    bool IsOnline()
    {
        bool online = AdsManager.instance.CheckInternet();
        if (!online)
            SetDefaultValue();
        return online;
    }

    void CheckedTimeStatus()
    {
        nextTimeCheck = Time.Real + RefreshPeriod;
        // Until the time is known nothing below runs; in particular TimeLeft, which could start a
        // period, is not called.
        WaitingPanel.Active = DateMaster.Instance.DateTimeNow is null;
        if (lastProperty is null || WaitingPanel.Active)
            return;

        bool owned = ShopManager.Instance.BoughtAlredy(lastProperty);
        var left = TimeLeft(lastProperty);
        RequirementPanel.ShowItemRequirement(lastProperty, owned);
        PricePanel.Active = !owned;
        Remaining.Text = left is { } time ? $"{time.Hours}:{time.Minutes}:{time.Seconds}" : "";
        // Null is not equal to zero, so the button stays hidden when there is no time left to go
        // by.
        CheckedButton.Active = left == TimeSpan.Zero;
        TeleportButton.Object.Active = owned;
        TeleportButton.Interactable = CanTeleport;
    }
}
