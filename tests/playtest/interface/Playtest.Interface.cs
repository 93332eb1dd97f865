namespace Playtests.Runner;

public sealed partial class Playtest
{
    /// <summary>How long a panel may take to come up before a click on it fails.</summary>
    const float PanelSeconds = 2;

    /// <summary>Every text on screen, back to front, without markup.</summary>
    public List<string> VisibleTexts =>
        [.. VisibleLabels.Select(label => RichText.Strip(label.Text ?? "")).Where(text => text.Length > 0)];

    static IEnumerable<Label> VisibleLabels => UiSystem.VisibleGraphics.OfType<Label>().Where(label => label.Color.A > 0);

    /// <summary>Whether some text on screen contains this one.</summary>
    public bool Sees(string text) => VisibleTexts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Waits a moment for a text to be on screen.</summary>
    public void Expect(string text, float seconds = PanelSeconds)
    {
        for (float waited = 0; waited < seconds && !Sees(text); waited += Time.Step)
            Frames(1);
        Require(Sees(text), $"\"{text}\" is not on screen");
    }

    /// <summary>Whether a widget with this name, or this exact text, is on screen.</summary>
    public bool Shows(string nameOrText) => Matches(nameOrText).Any();

    /// <summary>Whether a click could go to a widget with this name, or this exact text, at once.</summary>
    public bool CanClick(string nameOrText) => !Mouse.Captured && Matches(nameOrText).ToList().Exists(IsUncovered);

    /// <summary>The topmost widget on screen with this name or exact text.</summary>
    public UiRect Widget(string nameOrText)
    {
        Require(Shows(nameOrText), $"No widget \"{nameOrText}\" is on screen");
        return Matches(nameOrText).First();
    }

    /// <summary>The texts in a widget, joined by spaces.</summary>
    public string TextOf(string name) =>
        string.Join(
            ' ', Widget(name).GetAllInChildren<Label>().Where(label => label.Enabled)
                .Select(label => RichText.Strip(label.Text)));

    /// <summary>
    /// Clicks a widget by its name or its exact English text with the real pointer, scrolling to it if need be.
    /// </summary>
    public void Click(string nameOrText) => ClickAt(Reach(nameOrText, () => Matches(nameOrText, scrolledAway: true)));

    public void Click(Component widget) => ClickAt(Reach(widget.Name, () => [widget.Rect]));

    /// <summary>Presses a slider at a fraction of its length.</summary>
    public void Slide(string name, float fraction)
    {
        var middle = Reach(name, () => Matches(name, scrolledAway: true));
        var slider = Widget(name).GetInChildren<Slider>()!;
        var track = (slider.Handle?.Transform.Parent!.Rect ?? slider.Rect).ScreenBounds;
        Drag(middle, middle with { X = track.X + track.Width * fraction }, frames: 3);
    }

    /// <summary>Fails when a text on screen is too long for its place, or runs off the window.</summary>
    public void CheckTextsFit()
    {
        var window = new Rect(0, 0, Screen.Width, Screen.Height).Grown(1);
        bool RunsOff(Label label) => label.GetInParent<ScrollView>() is null
            && !(window.Contains(label.Rect.ScreenBounds.Min) && window.Contains(label.Rect.ScreenBounds.Max));
        var misfits = VisibleLabels.Where(label => label.Text?.Length > 0 && (label.Overflows || RunsOff(label)))
            .Select(label => label.Text).ToList();
        Assert.True(misfits.Count == 0, "These texts do not fit: " + string.Join(" | ", misfits));
    }

    static IEnumerable<UiRect> Matches(string nameOrText, bool scrolledAway = false)
    {
        var graphics = UiSystem.VisibleGraphics.Reverse();
        if (scrolledAway)
            graphics = graphics.Concat(Stage.FindAll<ScrollView>().SelectMany(view => view.GetAllInChildren<Graphic>()));

        string translated = nameOrText.Translated();
        foreach (var graphic in graphics)
        {
            if (graphic is Label label
                && RichText.Strip(label.Text ?? "") is var shown && (shown == nameOrText || shown == translated))
                yield return label.Rect;
            for (var owner = graphic.Object; owner is not null; owner = owner.Parent)
            {
                if (owner.Name == nameOrText)
                    yield return owner.Rect;
            }
        }
    }

    /// <summary>Whether a click in the middle of a widget would go to it, or to the control that it is part of.</summary>
    static bool IsUncovered(UiRect widget)
    {
        widget.GetInParent<ScrollView>()?.Reveal(widget);
        UiSystem.LayOut();
        List<SceneObject> hits = [];
        UiPointer.HitTest(widget.ScreenBounds.Centre, hits);
        var target = widget.GetInParent<IPointerDown>() as Component ?? widget.GetInParent<IPointerClick>() as Component;
        return hits.Count > 0 && hits[0].Transform.IsUnder((target ?? widget).Transform);
    }

    Vector2 Reach(string name, Func<IEnumerable<UiRect>> candidates)
    {
        for (float waited = 0; ; waited += Time.Step)
        {
            var found = candidates().Distinct().OrderBy(widget => widget.GetInParent<Control>() is null).ToList()
                .Find(IsUncovered);
            if (found is not null && !Mouse.Captured)
                return found.ScreenBounds.Centre;
            if (waited >= PanelSeconds)
                Require(false, found is null
                    ? $"\"{name}\" is missing or covered"
                    : $"The mouse is captured, so \"{name}\" cannot be clicked");
            Frames(1);
        }
    }

    void Require(bool condition, string problem)
    {
        if (condition)
            return;
        Shot("failed");
        Assert.Fail($"{problem}. On screen: {string.Join(" | ", VisibleTexts)}");
    }
}
