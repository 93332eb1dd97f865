/*
 * Passes the scene's slot machine and its pay table to the base class, and turns a combination
 * into Win or Lose by asking that table; another ICombination type fails the cast.
 */
namespace Game.Casino.Slots;

/// <summary>Plays a slot machine that is already in the scene.</summary>
public sealed class SlotMachineManager : GambleManager
{
    public SlotMachine gamble = null!;

    protected override CombinationManager PayTable => SlotCombinationManager.Instance;

    public SlotMachine GetSlotMachine() => gamble;

    protected override Gamble ProvideMachine() => gamble;

    protected override void OnGambleCombinationDefined(ICombination combination) =>
        SetGambleState(SlotCombinationManager.Instance.CheckCombination((SlotCombination)combination)
            ? GambleState.Win
            : GambleState.Lose);
}
