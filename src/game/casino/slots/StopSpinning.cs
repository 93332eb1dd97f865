namespace Game.Casino.Slots;

/// <summary>The stop button, which is there only while the reels spin.</summary>
public sealed class StopSpinning : GambleView
{
    public SlotMachineManager slotMachineManager = null!;

    public void Stop() => slotMachineManager.GetSlotMachine().StopSpinning();

    protected override void OnOpened() => Transform.LocalScale = Vector3.Zero;

    protected override void OnStateChanged(GambleState state) =>
        Transform.LocalScale = state == GambleState.Gambling ? Vector3.One : Vector3.Zero;
}
