namespace Game.Devtools.Demos;

/// <summary>An immediate-mode drop-down list.</summary>
public sealed class Popup
{
    /// <summary>Pixels.</summary>
    const float RowHeight = 20;

    bool isOpen;

    /// <summary>A click on the button opens the rows. The next release closes them, and reports the row that it was on.</summary>
    public void List(Rect area, string caption, IReadOnlyList<string> rows, Action<int> onChosen)
    {
        bool clicked = Gui.Button(area, caption, isOpen);
        if (!isOpen)
        {
            isOpen = clicked;
            return;
        }

        Gui.Box(new(area.X, area.Max.Y, area.Width, rows.Count * RowHeight));
        for (int i = 0; i < rows.Count; i++)
        {
            if (Gui.Button(new(area.X, area.Max.Y + i * RowHeight, area.Width, RowHeight), rows[i]))
                onChosen(i);
        }

        isOpen = !Mouse.WasReleased(MouseButton.Left);
    }
}
