/*
 * Drives a play through two moves. The first goes to the base class, which takes the stake; the
 * machine's first hand then pauses the play. The second move draws, and the next hand is checked
 * against the pay table and settled.
 */
namespace Game.Casino.Poker;

/// <summary>Plays video poker: a paid deal, a pause for holding cards, and a free draw.</summary>
public sealed class VideoPockerManager : GambleManager
{
    public Template<Videopoker> gamble = null!;

    bool dealt;

    protected override CombinationManager PayTable => CardCombinationManager.Instance;

    public override void MakeAMove()
    {
        if (GetCurrentGambleState() != GambleState.Pause)
        {
            base.MakeAMove();
            return;
        }

        // Leaving Pause first sends further clicks to the base, which ignores them while playing.
        SetGambleState(GambleState.Gambling);
        GambleInst?.ContinueGambling();
    }

    protected override Gamble ProvideMachine() => gamble.Instantiate(MachinePosition, Quaternion.Euler(0, 180, 0));

    protected override void OnGambleCombinationDefined(ICombination combination)
    {
        dealt = !dealt;
        if (dealt)
            SetGambleState(GambleState.Pause);
        else
            SetGambleState(CardCombinationManager.Instance.CheckCombination((CardCombination)combination)
                ? GambleState.Win
                : GambleState.Lose);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A play abandoned in its pause would otherwise have the next deal settled as a draw.
        dealt = false;
    }

    protected override void OnDisable()
    {
        GambleInst?.Object.Destroy();
        base.OnDisable();
    }
}
