/*
 * Holds the game paused while enabled and shows the state of the trip on the station marks.
 * OnEnable fetches the manager, then sizes and colours the marks; OnFrame pulses the mark of
 * TerminusMetro; OnDisable resumes the game, restores the marks and shrinks the map that
 * MetroManager enlarged. Each click on a mark during a trip calls CheckSelected to recolour them
 * all.
 */
namespace Game.City.Subway;

/// <summary>The paused station map, on which the chosen destination pulses.</summary>
public sealed class MetroPanel : Component
{
    const float ColourRate = 8;
    const float ScaleRate = 2;

    public float MetroMapMarkDefaultScale = 20;
    public float MetroMapMarkScale = 20;
    public Color m_DefaultColor = Color.White;
    public PanelAnimator MetroPaneleAnimator = null!;
    public MenuPanelManager MenuManager = null!;
    public AnimationSetup AnimationSettings = null!;

    MetroManager? manager;
    Metro? animatedMetro;
    float timer;

    public static MetroPanel? Instance { get; private set; }

    public void Open()
    {
        if (!PlayerInteractionsManager.Instance.Player.Dead)
            MenuManager.OpenPanel(MetroPaneleAnimator);
    }

    public void CheckSelected()
    {
        if (!Object.ActiveInHierarchy || !manager.Exists())
            return;

        foreach (var station in manager.Metros)
        {
            // Tested first, so the station where the player came in is painted as current here
            // even when it is also the destination.
            if (station == manager.CurrentMetro)
                station.MetroMark.SetCurrent();
            else if (station == manager.TerminusMetro)
                station.MetroMark.Select();
            else
                station.MetroMark.DisableSelected();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        // Has to precede CheckSelected, which returns without painting while manager is unset.
        manager = MetroManager.Instance;
        UIGame.Instance.Pause();
        foreach (var station in manager.Metros)
            station.MetroMark.IconScale = MetroMapMarkScale;
        CheckSelected();
    }

    protected override void OnFrame()
    {
        if (manager?.TerminusMetro is not { } destination)
            return;

        if (destination == animatedMetro)
        {
            Pulse(destination.MetroMark);
            return;
        }

        // Only the destination is pulsed, so the mark it leaves would otherwise stay at whatever
        // size it had reached. The new one starts its beat on the next frame.
        animatedMetro?.MetroMark.IconScale = MetroMapMarkScale;
        animatedMetro = destination;
        timer = 0;
    }

    protected override void OnDisable()
    {
        if (!manager.Exists())
            return;

        UIGame.Instance.Resume();
        foreach (var station in manager.Metros)
        {
            station.MetroMark.IconScale = MetroMapMarkDefaultScale;
            station.MetroMark.Paint(m_DefaultColor);
        }

        MiniMap.Instance.ChangeMapSize(false);
    }

    /// <summary>Runs on the physics step's length, because frame time stands still while the panel is open.</summary>
    void Pulse(MetroMarkForMiniMap mark)
    {
        var (scale, startColor, endColor, period) = AnimationSettings;
        timer = timer > period ? 0 : timer + Time.Step;
        var swelling = timer < period / 2;
        mark.Paint(Color.Lerp(mark.DrawedIcon!.Color, swelling ? startColor : endColor, ColourRate * Time.Step));
        // Both blends start from the present value, so the mark eases towards its target instead
        // of jumping. With MetroMapMarkScale 20, a Scale of 1.5 and a step of 0.02 s, the target
        // is 30 in the first half of the beat and the first step covers 0.04 of the gap, from 20
        // to 20.4; in the second half the target is 20 again.
        mark.IconScale = Calc.Lerp(mark.IconScale, MetroMapMarkScale * (swelling ? scale : 1), ScaleRate * Time.Step);
    }

    /// <summary>How the destination pulses: its greatest growth, its two colours and the seconds of one beat.</summary>
    public sealed record AnimationSetup(float Scale, Color StartColor, Color EndColor, float timePerFrame);
}
