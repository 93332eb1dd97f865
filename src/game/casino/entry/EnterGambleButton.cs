namespace Game.Casino.Entry;

/// <summary>A trigger in front of a machine that offers its game's start button.</summary>
public sealed class EnterGambleButton : Component
{
    public int miniGameIndex;

    MiniGame miniGame = null!;
    Collider? visitor;

    protected override void OnStart() => miniGame = MinigameManager.Instance.GetMiniGameByIndex(miniGameIndex);

    protected override void OnTriggerEnter(Collider other)
    {
        if (visitor is not null || other.Object.Tag != Tags.Player)
            return;

        visitor = other;
        miniGame.Image.Sprite = miniGame.Sprite;
        miniGame.MiniGameButton.Clicked += miniGame.Start;
        miniGame.MiniGameButton.Object.Active = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == visitor)
            Withdraw();
    }

    // A player who is knocked down or gets into a car is switched off, and never leaves the trigger.
    protected override void OnPhysicsStep()
    {
        if (visitor is { IsRunning: false })
            Withdraw();
    }

    void Withdraw()
    {
        visitor = null;
        miniGame.MiniGameButton.Clicked -= miniGame.Start;
        miniGame.MiniGameButton.Object.Active = false;
    }
}
