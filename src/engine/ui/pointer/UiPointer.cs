/*
 * Turns the state of the mouse into calls on widget components, once per BeginFrame. The hit test
 * settles Hovered first, and press, drag, release and scroll then work from it. Press picks the
 * objects that will hear of the press and keeps them in static fields, which Drag and Release use
 * until Release clears them. Handler finds a receiver by walking up the parents, and Send delivers
 * the call to the running components of that one object.
 */
namespace Engine.Ui.Pointer;

/// <summary>Hands the mouse to the widgets. A captured mouse touches none of them.</summary>
public static class UiPointer
{
    /// <summary>How far a press on a button may wander, in canvas units, before it becomes a drag of the list under it.</summary>
    const float DragThreshold = 8;

    static readonly PointerEvent pointer = new();
    static readonly List<SceneObject> hits = [];
    /// <summary>
    /// These are set by Press and are null between presses. They may be three different objects,
    /// such as a button inside a list that can be dragged.
    /// </summary>
    static SceneObject? pressed;
    static SceneObject? clicked;
    static SceneObject? dragged;
    static bool isDragging;

    /// <summary>The topmost widget under the pointer.</summary>
    public static SceneObject? Hovered { get; private set; }

    /// <summary>Whether a click now belongs to the interface and not to the world.</summary>
    public static bool IsOverUi => Hovered is not null || Gui.HasPointer;

    /// <summary>Lists the widgets that block the pointer at a screen point, topmost first.</summary>
    public static void HitTest(Vector2 point, List<SceneObject> results)
    {
        results.Clear();
        foreach (var canvas in UiSystem.Canvases)
        {
            foreach (var node in canvas.Nodes)
            {
                bool blocks = node.Parts.Graphic is { BlocksPointer: true, IsRunning: true } && node.State.BlocksPointer;
                if (blocks && node.State.Clip.Contains(point) && node.Contains(point))
                    results.Add(node.Object);
            }
        }
        // Nodes are gathered back to front, so turning the list round puts the topmost first.
        // Widgets of later canvases come before those of earlier ones.
        results.Reverse();
    }

    internal static void BeginFrame()
    {
        Gui.BeginFrame();
        (pointer.Delta, pointer.Position, pointer.Scroll) = (Mouse.Position - pointer.Position, Mouse.Position, Mouse.Wheel);
        // With a captured mouse or a pointer over Gui the list stays empty, so Hover gets null and
        // the widgets left behind are still told of the exit.
        hits.Clear();
        if (!Mouse.Captured && !Gui.HasPointer)
            HitTest(pointer.Position, hits);
        Hover(hits.Count > 0 ? hits[0] : null);

        if (Mouse.WasPressed(MouseButton.Left))
            Press();
        else if (dragged is not null && pointer.Delta != Vector2.Zero)
            Drag();
        // This is checked after Press, so a button that went down and up within one frame still
        // gives a click. While no press is open the call does nothing.
        if (!Mouse.IsDown(MouseButton.Left) || Mouse.Captured)
            Release();
        if (pointer.Scroll != 0)
            Send<IPointerScroll>(Handler<IPointerScroll>(Hovered), handler => handler.OnScroll(pointer));
    }

    static void Hover(SceneObject? target)
    {
        var previous = Hovered;
        if (previous == target)
            return;

        Hovered = target;
        // Climbs from the old widget and stops at the first ancestor that the new one lies under.
        // Moving between two buttons of one panel thus tells the buttons but not the panel.
        for (var left = previous; left is not null && target?.Transform.IsUnder(left.Transform) != true; left = left.Parent)
            Send<IPointerExit>(left, handler => handler.OnPointerExit(pointer));
        for (var met = target; met is not null && previous?.Transform.IsUnder(met.Transform) != true; met = met.Parent)
            Send<IPointerEnter>(met, handler => handler.OnPointerEnter(pointer));
    }

    static void Press()
    {
        // Closes a press that is still open, so that its receivers hear of the end before the
        // fields are overwritten.
        Release();
        pointer.PressPosition = pointer.Position;
        clicked = Handler<IPointerClick>(Hovered);
        // A widget without a down handler can still be the pressed one, which is how it gets its
        // OnPointerUp.
        pressed = Handler<IPointerDown>(Hovered) ?? Handler<IPointerUp>(Hovered) ?? clicked;
        dragged = Handler<IDrag>(Hovered);
        Send<IPointerDown>(pressed, handler => handler.OnPointerDown(pointer));
    }

    static void Drag()
    {
        if (!isDragging)
        {
            // The threshold matters only if the press could mean something other than a drag. At a
            // canvas scale of 1.5 it is 12 pixels; a widget that takes press and drag itself, with
            // no click handler found, starts at the first movement.
            bool couldBeClick = clicked is not null || pressed != dragged;
            if (couldBeClick && Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold * Canvas.Scale)
                return;

            isDragging = true;
            // The drag takes the press away from the other widget, which gets its up call now and
            // no click later. If one object takes both, the click stays possible.
            if (pressed != dragged)
            {
                Send<IPointerUp>(pressed, handler => handler.OnPointerUp(pointer));
                pressed = clicked = null;
            }
            Send<IDragBegin>(dragged, handler => handler.OnDragBegin(pointer));
        }
        Send<IDrag>(dragged, handler => handler.OnDrag(pointer));
    }

    static void Release()
    {
        Send<IPointerUp>(pressed, handler => handler.OnPointerUp(pointer));
        // Compares the handlers and not the hovered widgets, so a press on a button's icon and a
        // release on its caption still click the button.
        if (clicked is not null && clicked == Handler<IPointerClick>(Hovered))
            Send<IPointerClick>(clicked, handler => handler.OnPointerClick(pointer));
        if (isDragging)
            Send<IDragEnd>(dragged, handler => handler.OnDragEnd(pointer));
        (pressed, clicked, dragged, isDragging) = (null, null, null, false);
    }

    /// <summary>The nearest object at or above a widget that has a running handler of a kind.</summary>
    static SceneObject? Handler<T>(SceneObject? widget)
    {
        for (; widget is not null; widget = widget.Parent)
        {
            for (int i = 0; i < widget.Components.Count; i++)
            {
                if (widget.Components[i] is T and Component { IsRunning: true })
                    return widget;
            }
        }
        return null;
    }

    static void Send<T>(SceneObject? target, Action<T> call)
    {
        // A null target makes the comparison false, so nothing is sent. The count is read anew on
        // each pass because a handler may change the list.
        for (int i = 0; i < target?.Components.Count; i++)
        {
            var component = target.Components[i];
            try
            {
                if (component is T handler && component.IsRunning)
                    call(handler);
            }
            catch (Exception error)
            {
                // Catching here lets the remaining components hear the call and lets Release go on
                // to clear its fields.
                Log.Error(error, component);
            }
        }
    }
}
