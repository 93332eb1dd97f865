namespace Engine.Ui.Pointer;

/// <summary>Told when the button goes down on this widget, or on one below it that does not handle that itself.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Told when the press that began on this widget ends, wherever the pointer is by then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Told of a press that began and ended on this widget.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>Told when the pointer comes over this widget or any below it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent e);
}

/// <summary>Told when the pointer has left this widget and all below it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>Told once before the first <see cref="IDrag"/> call of a press.</summary>
public interface IDragBegin
{
    void OnDragBegin(PointerEvent e);
}

/// <summary>Told of every movement of a press that began on this widget.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent e);
}

/// <summary>Told when a drag is let go.</summary>
public interface IDragEnd
{
    void OnDragEnd(PointerEvent e);
}

/// <summary>Told when the wheel turns over this widget.</summary>
public interface IPointerScroll
{
    void OnScroll(PointerEvent e);
}
