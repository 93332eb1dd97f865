namespace Playtests.Soak.Watches;

/// <summary>
/// The mouse is free while a window waits for a click: a button under the middle of the screen is never out of the
/// pointer's reach because play still holds the mouse captured, as when an ad opened by a key in play kept its Close
/// unclickable.
/// </summary>
/// <remarks>
/// The capture is settled once, at the end of each frame. A window that opens later in that frame, as a conversation that
/// waited for the pause menu to close, frees the mouse at the end of the next: so a button counts from its second frame.
/// </remarks>
sealed class PointerWatch(FaultList faults) : Watch(faults)
{
    readonly List<SceneObject> hits = [];
    Button? before;

    public override void Look()
    {
        var button = RandomPlayer.InCity ? ButtonInTheMiddle() : null;
        if (button is not null && button == before && Mouse.Captured)
            Trip($"The mouse is captured under {Name(button)}", $"at {Screen.Size / 2}, on top {Name(hits[0])}");
        before = button;
    }

    Button? ButtonInTheMiddle()
    {
        UiPointer.HitTest(Screen.Size / 2, hits);
        return hits.Select(hit => hit.GetInParent<Button>()).FirstOrDefault(found => found is { Interactable: true });
    }
}
