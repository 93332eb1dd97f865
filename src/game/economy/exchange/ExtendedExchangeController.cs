/*
 * Adds a target to the inherited panel: OnEnable converts the target cost into steps and moves the
 * slider there. The cost and the callback must be set before each enabling, because OnDisable
 * clears both.
 */
namespace Game.Economy.Exchange;

/// <summary>An exchange panel that can be aimed at the amount which a purchase still lacks.</summary>
public sealed class ExtendedExchangeController : ExchangeViewController
{
    /// <summary>Completes the purchase; shown while the slider stays near the target.</summary>
    public Button m_ExtendedButton = null!;

    int m_targetCost;
    int m_targetSliderValue;
    Action? onExchangeEvent;

    public void SetTargetCost(int cost)
    {
        if (cost >= 1)
            m_targetCost = cost;
    }

    public void SetOnExchangeEvent(Action callback) => onExchangeEvent = callback;

    public void DoOnExchangeEvent() => onExchangeEvent?.Invoke();

    public void SetSliderToTargetCost()
    {
        // Rounds up: a cost of 120 at 50 per step needs 3 steps. If the wallet cannot fund them,
        // the callback is dropped.
        int steps = m_Processor.GetCurrencyForSpecificOutCurrencyNumber(m_targetCost);
        if (m_ExchangeSlider.Max < steps)
            DropCallback();
        else
            m_ExchangeSlider.Value = m_targetSliderValue = steps;
    }

    public override void OnSliderValueChanged(float value)
    {
        base.OnSliderValueChanged(value);
        // One step of drift is tolerated: for target 3, positions 2 to 4 keep the button and 5
        // hides it.
        if (Math.Abs(value - m_targetSliderValue) > 1)
            m_ExtendedButton.Object.Active = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSliderToTargetCost();
        // Comes after the aiming, which may have dropped the callback.
        m_ExtendedButton.Object.Active = onExchangeEvent is not null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_targetCost = 0;
        DropCallback();
    }

    void DropCallback()
    {
        onExchangeEvent = null;
        m_ExtendedButton.Object.Active = false;
    }
}
