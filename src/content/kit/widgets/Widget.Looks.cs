namespace Content.Kit;

public sealed partial class Widget
{
    /// <summary>Gives the widget a rounded background, or recolours the one it has. A background stops the pointer.</summary>
    public Widget Filled(Color color, float corner = Theme.Corner)
    {
        var picture = Object.GetOrAdd<Picture>();
        (picture.Color, picture.CornerRadius) = (color, corner);
        return this;
    }

    /// <summary>Lifts a filled widget off what lies behind it, with a hairline and a shadow.</summary>
    public Widget Raised(float shadow = 24) => Set<Picture>(picture => (picture.Rim, picture.Shadow) = (Theme.Line, shadow));

    /// <summary>Lets the pointer pass through the widget and everything in it.</summary>
    public Widget Untouchable()
    {
        Object.GetOrAdd<UiGroup>().BlocksPointer = false;
        return this;
    }

    /// <summary>Colours the first picture or text at or below the widget.</summary>
    public Widget Tinted(Color color) => Set<Graphic>(graphic => graphic.Color = color);

    public Widget FontSize(float size) => Set<Label>(label => label.FontSize = size);

    public Widget Bold() => Set<Label>(label => label.Bold = true);

    public Widget Centred() => Set<Label>(label => label.Align = TextAlign.Centre);

    public Widget RightAligned() => Set<Label>(label => label.Align = TextAlign.Right);

    /// <summary>For text that stands straight over the world.</summary>
    public Widget Shadowed() => Set<Label>(label => label.Shadowed = true);

    /// <summary>
    /// Eases in whenever it is shown, from an offset and a scale. This is the animator that panel switchers take.
    /// </summary>
    public Widget Animated(float fromX = 0, float fromY = 0, float fromScale = 1)
    {
        var animator = Object.GetOrAdd<PanelAnimator>();
        (animator.SlideFrom, animator.ScaleFrom) = (new(fromX, fromY), fromScale);
        return this;
    }

    /// <summary>Gives the widget's own picture an active and an inactive colour.</summary>
    public Widget Activable(PaletteColor active, PaletteColor inactive) =>
        With(new ActivableImageComponent { activableImage = new(Picture, Theme.Looks(active, inactive)) });

    /// <summary>Makes the widget a button, if it is none yet, and binds calls that run in order.</summary>
    public Widget OnClick(params Action[] actions)
    {
        var button = Object.GetOrAdd<Button>();
        foreach (var action in actions)
            button.Clicked += action;
        return this;
    }

    /// <summary>Escape clicks this button while it is the top one. Never put it on a Yes.</summary>
    /// <param name="modal">Puts it above every other that is not, such as the pause button, for a question that must be answered.</param>
    public Widget OnBackKey(bool modal = false) => OnClick().With(new BackButton { Modal = modal });

    public Widget OnKey(Key key, bool whilePaused = false) =>
        OnClick().With(new InputButton { Key = key, WhilePaused = whilePaused });

    /// <summary>Keeps the mouse free while the widget is shown.</summary>
    public Widget FreesPointer() => With(new FreePointer());
}
