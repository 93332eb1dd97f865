namespace Game.Npc;

/// <summary>A person with a human skeleton, whose ground smash goes off at an event of its clip.</summary>
public sealed class HumanoidNPC : BaseNPC, IClipEventReceiver
{
    public void OnClipEvent(string name)
    {
        if (name == nameof(Smash))
            Smash();
    }

    public void Smash() => (CurrentController as SmartHumanoidController)?.AnimationController.Smash(StatusNpc, Object);
}
