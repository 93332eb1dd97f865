namespace Game.Casino.Views;

/// <summary>Shows the result of a play, and takes the way out away while one runs.</summary>
public sealed class UiGambleManager : GambleView
{
    public ViewGambleResult viewGambleResult = null!;
    public SceneObject viewGambleBG = null!;
    public SceneObject viewBackButton = null!;
    public SoundSource coinsSound = null!;

    /// <summary>Seconds of real time.</summary>
    public float coinsSoundDelay = 0.5f;

    /// <summary>The coins of the last win, which must not fall into the next play.</summary>
    Routine? coins;

    protected override void OnOpened() => (viewGambleBG.Active, viewBackButton.Active) = (false, true);

    protected override void OnStateChanged(GambleState state)
    {
        viewGambleBG.Active = viewBackButton.Active = state is GambleState.Win or GambleState.Lose;
        viewGambleResult.ShowResult(state);
        if (state == GambleState.Gambling)
            SilenceCoins();
        else if (state == GambleState.Win)
            coins = StartRoutine(DropCoins());
    }

    void SilenceCoins()
    {
        coins?.Stop();
        coins = null;
        coinsSound.Stop();
    }

    IEnumerable<Wait> DropCoins()
    {
        yield return Wait.RealSeconds(coinsSoundDelay);
        coinsSound.Play();
    }
}
