namespace Game.Services.Offers;

/// <summary>Sits on the offer's popup: draws a card when it opens, and starts the wait for the next when it closes.</summary>
public sealed class RewardItemController : Component
{
    protected override void OnEnable() => InterfaceConfig.getRewardInGame.ChangeItem();

    protected override void OnDisable() => InterfaceConfig.getRewardInGame.RestartPeriod();
}
