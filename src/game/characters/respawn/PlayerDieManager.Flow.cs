/*
 * Plays a death as one routine: fade to black, clear the scene, revive the player elsewhere, type
 * and erase a message, take the bill, fade back, then report the death. OnPlayerDie hands
 * BeginDeath to the ads manager as a callback, and BeginDeath starts DeathRoutine, which waits on
 * FadeBack. The order matters, because the place and price are chosen from where the body lies and
 * the move happens behind the black screen.
 */
namespace Game.Characters.Respawn;

public sealed partial class PlayerDieManager
{
    /// <summary>Seconds after the fade back until quests and achievements hear of the death.</summary>
    const float DeadEventDelay = 2;

    /// <summary>Metres round the body that are cleared of enemies.</summary>
    const float ClearAroundRadius = 160;

    public UILinks Links = new();

    /// <summary>The alpha at which the fade to black stops.</summary>
    public float BlackScreenLevel;

    /// <summary>Alpha a frame going to black. Coming back is twice as fast.</summary>
    public float FadeSpeed = 0.1f;

    /// <summary>A localisation key.</summary>
    public string DeadMessage = "";

    /// <summary>Real seconds to type a letter. Erasing is twice as fast.</summary>
    public float TextTypingDelay = 0.2f;

    /// <summary>Real seconds for which the whole message stays.</summary>
    public float WaitingTime = 1;

    public GameEvent? OnPlayerDieEvent;

    /// <summary>
    /// True from BeginDeath until the bill is settled; a further call in that time is ignored.
    /// </summary>
    bool deadEventTriggered;
    PanelAnimator? panelBeforeDeath;
    /// <summary>
    /// Kept so that a death during the fade back can stop it; otherwise one routine would darken
    /// the screen while the other lightened it.
    /// </summary>
    Routine? fadeBack;

    float Blackness
    {
        get => Links.BlackScreen.Color.A;
        set => Links.BlackScreen.Color = Color.Black.WithAlpha(Calc.Clamp01(value));
    }

    public void OnPlayerDie() => AdsManager.instance.ShowAdUnit(BeginDeath, "FA_Die", false);

    public void ResetPanel()
    {
        Blackness = 0;
        Links.DeadMessageText.Text = "";
    }

    void BeginDeath()
    {
        if (deadEventTriggered)
            return;
        deadEventTriggered = true;
        fadeBack?.Stop();
        ResetPanel();
        PlayerDiedEvent?.Invoke(Time.Now);
        PlayerInteractionsManager.Instance.SwitchInOutVehicleButtons(vehicleIn: false, vehicleOut: false, wait: false);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        FactionsManager.Instance.ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
        StartRoutine(DeathRoutine());
    }

    IEnumerable<Wait> DeathRoutine()
    {
        // A death during the fade back finds the dead panel still open. Recording that one would
        // make FadeBack return to it, so the earlier panel is kept.
        if (Links.MenuManager.GetCurrentPanel() != Links.DeadPanel)
            panelBeforeDeath = Links.MenuManager.GetCurrentPanel();
        Links.MenuManager.OpenPanel(Links.DeadPanel);
        // Blackness is clamped to 1, so a higher level would never be reached without the Min. At
        // 0.1 a frame a full fade takes about ten frames.
        while (Blackness < Math.Min(BlackScreenLevel, 1))
        {
            Blackness += FadeSpeed;
            yield return Wait.EndOfFrame;
        }

        // Taken now and reported only at the end, by which time another death may have changed the
        // damage type.
        var kind = TakeKindOfDeath();
        // This and ChangeRessurectInfo read the position of the body, so both must come before
        // RessurectPlayer moves the player.
        ClearTheScene();
        ChangeRessurectInfo();
        RessurectPlayer();
        foreach (var wait in TypeMessage(LocalizationManager.Instance.Translate(DeadMessage)))
            yield return wait;

        // Waived when the player has less than half the price. At 500, somebody with 249 pays
        // nothing and somebody with 300 pays all 300.
        PayRessurectCost(answer: PlayerInfoManager.Money < currentRessurectInfo.RessurectCost / 2);
        // Cleared before the fade back, so that a death from here on starts its own flow.
        deadEventTriggered = false;
        SectorManager.Instance.CatchUp();
        fadeBack = StartRoutine(FadeBack());
        yield return Wait.For(fadeBack);

        // A death behind the black screen found this flow still running.
        if (Player.Dead)
            BeginDeath();
        yield return Wait.Seconds(DeadEventDelay);
        OnPlayerDieEvent?.Raise();
        GameEventManager.instance.OrNull()?.Event.PlayerDeadEvent(kind);
    }

    static void ClearTheScene()
    {
        EntityManager.Instance.ReturnToPoolAllEnemiesAroundPoint(Player.Transform.Position, ClearAroundRadius);
        SectorManager.Instance.PlayerDieEvent();
        LocationsManager.Instance?.PlayerDieEvent();
    }

    /// <summary>
    /// "abc" shows a, ab, abc, then ab, a and nothing. An empty message only waits out WaitingTime.
    /// </summary>
    IEnumerable<Wait> TypeMessage(string message)
    {
        for (int letters = 1; letters <= message.Length; letters++)
        {
            Links.DeadMessageText.Text = message[..letters];
            yield return Wait.RealSeconds(TextTypingDelay);
        }

        yield return Wait.RealSeconds(WaitingTime);
        for (int letters = message.Length - 1; letters >= 0; letters--)
        {
            Links.DeadMessageText.Text = message[..letters];
            yield return Wait.RealSeconds(TextTypingDelay / 2);
        }
    }

    IEnumerable<Wait> FadeBack()
    {
        // The clamp in Blackness stops the last step at exactly 0. FadeSpeed must be above 0, or
        // neither fade ends.
        while (Blackness > 0)
        {
            Blackness -= 2 * FadeSpeed;
            yield return Wait.EndOfFrame;
        }

        if (panelBeforeDeath is not null)
            Links.MenuManager.OpenPanel(panelBeforeDeath);
        Controls.SetControlsSubPanel(ControlsType.Character, 0);
    }

    /// <summary>
    /// The car flag outranks the damage type and is cleared on reading, so it counts for one death
    /// only.
    /// </summary>
    SuicideAchievment.DethType TakeKindOfDeath()
    {
        bool inCar = dieInCar;
        dieInCar = false;
        return Player.LastDamageType switch
        {
            _ when inCar => SuicideAchievment.DethType.CarAccident,
            DamageType.Water => SuicideAchievment.DethType.Drowing,
            DamageType.Explosion => SuicideAchievment.DethType.Explosion,
            DamageType.Collision => SuicideAchievment.DethType.Falling,
            DamageType.Bullet => SuicideAchievment.DethType.Shooting,
            _ => SuicideAchievment.DethType.None,
        };
    }

    /// <summary>The parts of the interface that a death shows.</summary>
    public sealed class UILinks
    {
        public MenuPanelManager MenuManager = null!;
        public PanelAnimator DeadPanel = null!;
        public Picture BlackScreen = null!;
        public Label DeadMessageText = null!;
    }
}
