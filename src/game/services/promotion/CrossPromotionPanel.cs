/*
 * Runs a timed cycle: hidden, sliding in, shown, sliding out, hidden again. OnStart parks the
 * strip above the screen, then starts the cycle, or switches the object off if the config is
 * missing, disabled or incomplete. OnFrame counts the timer down, moves on a state at zero and
 * places the strip by the share of the state's time that has passed.
 */
namespace Game.Services.Promotion;

/// <summary>Where the promotion strip is in its round.</summary>
public enum CrossPromotionPanelState
{
    None = -1,
    IsHidden,
    IsGoingToShow,
    IsShown,
    IsGoingToHide,
}

/// <summary>A strip that slides in from the top edge every few minutes of real time to advertise another game.</summary>
public sealed class CrossPromotionPanel : Component
{
    public Picture? imageComponent;
    public Label? textComponent;
    public CrossPromoConfig? config;

    /// <summary>One slide, in seconds.</summary>
    public float animationDuration = 1;

    float timer;
    float currentStateFullDuration;

    public CrossPromotionPanelState CurrentState { get; private set; } = CrossPromotionPanelState.None;

    public void GoToLink()
    {
        Outside.Platform.OpenLink(config!.PromoLink);
        HidePromo();
    }

    public void HidePromo() => SwitchState(CrossPromotionPanelState.IsGoingToHide);

    /// <summary>
    /// Asking for the current state changes nothing, so a second HidePromo does not restart the
    /// slide out.
    /// </summary>
    public void SwitchState(CrossPromotionPanelState newState)
    {
        if (newState == CurrentState)
            return;

        CurrentState = newState;
        timer = currentStateFullDuration = newState switch
        {
            CrossPromotionPanelState.None => timer,
            CrossPromotionPanelState.IsHidden => config!.FrequencyOfPromoInMinutes * 60,
            CrossPromotionPanelState.IsShown => config!.DurabilityOfPromo,
            _ => animationDuration,
        };
    }

    protected override void OnStart()
    {
        var strip = this.Rect;
        (strip.Pivot, strip.AnchorMin, strip.AnchorMax) = (new(0.5f), Vector2.UnitY, Vector2.One);
        strip.SizeDelta = strip.SizeDelta with { X = 0 };
        Slide(0);
        if (config is null)
            Log.Warning("No config file");
        if (config is not { ShowPromo: true } || !config.CheckConfigCompleteness())
        {
            Object.Active = false;
            return;
        }

        SwitchState(CrossPromotionPanelState.IsHidden);
        imageComponent?.Sprite = config.GameIconSprite;
    }

    protected override void OnFrame()
    {
        timer -= Time.RealDelta;
        if (timer <= 0)
        {
            // Adding 1 relies on the order of the enum's values.
            SwitchState(
                CurrentState == CrossPromotionPanelState.IsGoingToHide ? CrossPromotionPanelState.IsHidden : CurrentState + 1);
            textComponent?.ShowTranslated(config!.PromotionText);
        }

        // Rises from 0 to 1 as the timer falls: with 0.25 left of 1 second it is 0.75.
        float progress = Calc.InverseLerp(currentStateFullDuration, 0, timer);
        Slide(CurrentState switch
        {
            CrossPromotionPanelState.IsGoingToShow => progress,
            CrossPromotionPanelState.IsShown => 1,
            CrossPromotionPanelState.IsGoingToHide => 1 - progress,
            _ => 0,
        });
    }

    /// <summary>
    /// The anchors lie on the top edge and the pivot in the strip's middle, so a strip 100 high
    /// sits at +50, just out of sight, for 0 and at -50, fully in view, for 1.
    /// </summary>
    void Slide(float shown) => this.Rect.AnchoredPosition = new(0, this.Rect.Size.Y * (0.5f - shown));
}
