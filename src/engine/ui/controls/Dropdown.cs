namespace Engine.Ui.Controls;

/// <summary>A choice among a few texts, which opens as a list over everything else on its canvas.</summary>
public sealed class Dropdown : Control, IPointerClick
{
    public Label Caption = null!;

    /// <summary>The list's frame, with a layout that sets the rows in a column.</summary>
    public Template ListTemplate = null!;

    /// <summary>A row, with a label somewhere in it.</summary>
    public Template<Button> RowTemplate = null!;

    int value;
    SceneObject? cover;

    public event Action<int>? Changed;

    public List<string> Options { get; set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public void SetSilently(int index) => value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsUsable || GetInParent<Canvas>() is not { } canvas)
            return;
        NoteUse();
        Open(canvas);
    }

    protected override void OnAfterFrame() => Caption.Text = value < Options.Count ? Options[value] : "";

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    void Open(Canvas canvas)
    {
        cover = canvas.Object.AddChild("DropdownCover");
        cover.Rect.Stretch();
        cover.Add(new Picture { Color = Color.Clear });
        cover.Add<Button>().Clicked += Close;

        var list = ListTemplate.Instantiate(cover.Transform).Rect;
        list.Pivot = Vector2.UnitY;
        list.SizeDelta = new(this.Rect.Size.X, 0);
        list.ScreenPosition = this.Rect.ScreenBounds.Min - new Vector2(0, 4);
        for (int i = 0; i < Options.Count; i++)
            AddRow(list, i);
    }

    void AddRow(UiRect list, int index)
    {
        var row = RowTemplate.Instantiate(list.Transform);
        var label = row.GetInChildren<Label>()!;
        (label.Text, label.Bold) = (Options[index], index == value);
        row.Clicked += () =>
        {
            Close();
            Value = index;
        };
    }

    void Close()
    {
        cover?.Destroy();
        cover = null;
    }
}
