using static Content.Kit.Widgets;

namespace Content.Economy.Screens;

/// <summary>The running power-ups, on the heads-up display.</summary>
static class PowerUpStrip
{
    const float Height = 64;

    static readonly Template<PowerUpTimeStatusItem> Cell = Widget.Template<PowerUpTimeStatusItem>("PowerUpCell", root =>
    {
        var cell = new PowerUpTimeStatusItem { ShowDescriptionOnClick = true };
        root.Filled(Theme.Control, 8).OnClick(cell.ShowDescription).With(cell).Containing(
            Image(null, 48, 48).As(out cell.ShowedImage),
            Box(Theme.Dim, 8).Stretched().Untouchable().As(out Picture spent),
            Value("", 16).Bold().Shadowed().Named("PowerUpTime").At(Anchor.BottomRight, 4, 1).As(out Label time));
        (cell.Filler, cell.TimerText) = (spent, time);
    });

    public static Widget Create()
    {
        var strip = new Widget("PowerUps").Sized(Height).Filled(Theme.Glass);
        var grid = strip.Object.Add(new GridLayout { CellSize = new(Height - 12), Spacing = new(12), Padding = new(6) });
        return strip.With(new PowerUpTimeStatusPanel
        {
            ContentContainer = strip,
            StatusItemPrefab = Cell,
            GridLayoutGroup = grid,
            RatioFitter = strip.Object.Add(new AspectFitter()),
            AdditionalAspectRatio = 0,
        });
    }
}
