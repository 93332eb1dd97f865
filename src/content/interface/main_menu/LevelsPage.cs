/*
 * Builds the page with the grid of levels and the template for one level's button. The grid
 * carries the LevelSelectManager, which gets the template, the panel manager and the loading panel
 * from the menu, so both must be set on the menu before Create is called.
 */
using static Content.Kit.Widgets;

namespace Content.Interface.MainMenu;

/// <summary>The grid of levels.</summary>
static class LevelsPage
{
    const int StarsPerLevel = 3;

    static readonly Template<LevelButtonController> LevelButton = Widget.Template<LevelButtonController>("LevelButton", root =>
    {
        // Kept as an array because the stars are used twice. Running the query again would make
        // new icons, and the controller would hold stars that are not on the button. Each amber
        // star lies on a dark one of the same size, which remains when the amber one is hidden.
        Widget[] stars = [.. Enumerable.Range(0, StarsPerLevel).Select(_ => Icon(Icons.Star, 30, Theme.Amber))];
        var number = Value("", 64).Bold().Centred();
        var level = new LevelButtonController { Stars = [.. stars.Select(star => star.Object)], LevelText = number.Label };
        root.AsColumn(8).Justified(Placement.Centre).Filled(Theme.Control, 16).Raised(0).OnClick(level.SelectLevel).With(level)
            .Containing(
            Text("Level", 17).Centred().Tinted(Theme.Muted),
            number,
            Row(6, stars.Select(star => Icon(Icons.Star, 30, Theme.Track).Containing(star))).Justified(Placement.Centre));
        level.Button = root.Button;
    });

    public static Widget Create(UIMenu menu, Action back)
    {
        var grid = Grid(5, 232, 16).With(new LevelSelectManager
        {
            MenuPanelManager = menu.PanelManager,
            LoadingPanel = menu.LoadingPanel,
            LevelButton = LevelButton,
        });
        // The gap counts as content when the column is centred, so the grid stands 36 above the
        // middle.
        var content = Column(0, grid, new Widget("Gap").Tall(72)).Justified(Placement.Centre);
        return Page("LevelsPage", "Levels", content, width: 1040).Containing(PageBackButton("Back", back));
    }
}
