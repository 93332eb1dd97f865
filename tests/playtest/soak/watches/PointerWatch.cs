namespace Playtests.Soak.Watches;

/// <summary>
/// The mouse is free while a window waits for a click: a button under the middle of the screen is never out of the
/// pointer's reach because play still holds the mouse captured, as when an ad opened by a key in play kept its Close
/// unclickable.
/// </summary>
sealed class PointerWatch(FaultList faults) : Watch(faults)
{
    readonly List<SceneObject> hits = [];

    public override void Look()
    {
        if (!RandomPlayer.InCity || !Mouse.Captured)
            return;

        UiPointer.HitTest(Screen.Size / 2, hits);
        var button = hits.Select(hit => hit.GetInParent<Button>()).FirstOrDefault(found => found is { Interactable: true });
        if (button is not null)
            Trip($"The mouse is captured under {Name(button)}", $"at {Screen.Size / 2}, on top {Name(hits[0])}");
    }
}
