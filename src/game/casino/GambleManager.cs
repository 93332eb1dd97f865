namespace Game.Casino;

/// <summary>Runs one minigame's plays: takes the stake, starts the machine and pays. Only one may be active at a time.</summary>
public abstract class GambleManager : Component
{
    /// <summary>Where a machine stands, high above the city, for the chooser's camera to look at.</summary>
    public static readonly Vector3 MachinePosition = new(0, 300, 3.4f);

    public SceneObject MinigameUi = null!;

    GambleState currentGambleState;

    /// <summary>The ladder position of the stake, kept because the chosen bet can change before the play is settled.</summary>
    int stakedIndex;

    public static event Action<GambleState>? OnGambleStateChanged;
    public static event Action<int>? OnGambleMoneyChanged;

    public int Money { get; private set; }
    public Gamble? GambleInst { get; private set; }

    /// <summary>From taking a stake until settling it.</summary>
    public bool IsPlaying { get; private set; }

    protected abstract CombinationManager PayTable { get; }

    public void StartMiniGame()
    {
        MinigameUi.Active = true;
        GambleInst = GambleInst.OrNull() ?? ProvideMachine();
        Money = Currency.GetValue();
    }

    public virtual void MakeAMove()
    {
        var bets = PayTable.betManager;
        if (IsPlaying || bets.GetCurrentBetIndex() < 0 || !GambleInst.Exists())
            return;
        if (Currency.GetValue() < bets.GetCurrentBetValue())
        {
            Log.Info("Game Over!");
            return;
        }

        stakedIndex = bets.GetCurrentBetIndex();
        Currency.SubtractValue(bets.GetCurrentBetValue());
        AnnounceMoney();
        SetGambleState(GambleState.Gambling);
        GambleInst.StartGambling();
    }

    public GambleState GetCurrentGambleState() => currentGambleState;

    protected abstract Gamble ProvideMachine();

    protected abstract void OnGambleCombinationDefined(ICombination combination);

    protected void SetGambleState(GambleState state)
    {
        if (state == GambleState.Win)
        {
            Currency.Prize = PayTable.CurrentPrizes[stakedIndex];
            Currency.AddValue(Currency.Prize);
            AnnounceMoney();
        }

        Log.Info(state switch
        {
            GambleState.Gambling => "Gambling...",
            GambleState.Pause => "Paused",
            GambleState.Win => "You win",
            GambleState.Lose => "You lose",
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        });
        currentGambleState = state;
        IsPlaying = state is GambleState.Gambling or GambleState.Pause;
        OnGambleStateChanged?.Invoke(state);
    }

    protected override void OnEnable()
    {
        Gamble.OnGambleCombinationDefined += OnGambleCombinationDefined;
        currentGambleState = GambleState.Gambling;
        IsPlaying = false;
    }

    protected override void OnDisable()
    {
        Gamble.OnGambleCombinationDefined -= OnGambleCombinationDefined;
        MinigameUi.Active = false;
        GambleInst = null;
    }

    void AnnounceMoney() => OnGambleMoneyChanged?.Invoke(Money = Currency.GetValue());
}
