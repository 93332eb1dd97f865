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

    protected override void OnOpened() => (viewGambleBG.Active, viewBackButton.Active) = (false, true);

    protected override void OnStateChanged(GambleState state)
    {
        viewGambleBG.Active = viewBackButton.Active = state is GambleState.Win or GambleState.Lose;
        viewGambleResult.ShowResult(state);
        if (state == GambleState.Win)
            StartRoutine(DropCoins());
    }

    IEnumerable<Wait> DropCoins()
    {
        yield return Wait.RealSeconds(coinsSoundDelay);
        coinsSound.Play();
    }
}
