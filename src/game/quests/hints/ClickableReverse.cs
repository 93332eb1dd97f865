/*
 * Hit-tests the pointer's position for each event and calls the matching handlers under the
 * overlay. Handlers that were pressed or dragged are remembered along with the latest event, so
 * that EndPress and EndDrag can finish the gesture when the pointer leaves or the overlay is
 * disabled.
 */
namespace Game.Quests.Hints;

/// <summary>An overlay that catches the pointer and hands everything on to the elements beneath it.</summary>
public sealed class ClickableReverse
    : Component, IPointerDown, IPointerUp, IPointerClick, IPointerExit, IDragBegin, IDrag, IDragEnd
{
    readonly List<SceneObject> hits = [];
    readonly List<IPointerUp> downPressedComponents = [];
    /// <summary>
    /// A set, because one drag sends many events to the same handler and its end should reach it
    /// once.
    /// </summary>
    readonly HashSet<IDragEnd> dragedComponents = [];
    PointerEvent? downEventData, dragEventData;

    public void OnPointerDown(PointerEvent e)
    {
        // Stored before any handler is remembered, so EndPress has an event whenever its list is
        // not empty.
        downEventData = e;
        foreach (var handler in Beneath<IPointerDown>(e))
        {
            handler.OnPointerDown(e);
            if (handler is IPointerUp pressed)
                downPressedComponents.Add(pressed);
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        Beneath<IPointerUp>(e).ForEach(handler => handler.OnPointerUp(e));
        // The release has been delivered, so a later exit or disable must not send it again.
        downPressedComponents.Clear();
    }

    public void OnPointerClick(PointerEvent e) => Beneath<IPointerClick>(e).ForEach(handler => handler.OnPointerClick(e));

    public void OnPointerExit(PointerEvent e) => EndPress();

    public void OnDragBegin(PointerEvent e) => Beneath<IDragBegin>(e).ForEach(handler => handler.OnDragBegin(e));

    public void OnDrag(PointerEvent e)
    {
        dragEventData = e;
        foreach (var handler in Beneath<IDrag>(e))
        {
            handler.OnDrag(e);
            if (handler is IDragEnd dragged)
                dragedComponents.Add(dragged);
        }
    }

    public void OnDragEnd(PointerEvent e) => EndDrag();

    protected override void OnDisable()
    {
        EndPress();
        EndDrag();
    }

    void EndPress()
    {
        downPressedComponents.ForEach(handler => handler.OnPointerUp(downEventData!));
        downPressedComponents.Clear();
    }

    void EndDrag()
    {
        foreach (var handler in dragedComponents)
            handler.OnDragEnd(dragEventData!);
        dragedComponents.Clear();
    }

    List<T> Beneath<T>(PointerEvent e) where T : class
    {
        UiPointer.HitTest(e.Position, hits);
        // Skipping the overlay's own hit keeps it from calling itself. Several hits, such as a
        // button's label and background, can lead to one parent handler, and Distinct calls it
        // once. The result is a new list, so handlers may cause another hit test that refills
        // hits.
        return [.. hits.Where(hit => hit != Object).Select(hit => hit.GetInParent<T>()).OfType<T>().Distinct()];
    }
}
