/*
 * Checks canvas layout, widgets, pointer hits, markup and text drawing on a screen of 2560 by
 * 1440, where one canvas unit covers two pixels. Each test hangs its objects below the canvas
 * root, and those that change a branch between frames call UiSystem.LayOut before they read
 * positions or sizes. The screen and the stage are static, so Dispose empties the stage and sets
 * the size back to 1280 by 720 for whichever test runs next.
 */
namespace Engine.Tests.Ui;

public sealed class CanvasTests : IDisposable
{
    readonly SceneObject root = new("Canvas");

    public CanvasTests()
    {
        Screen.Resize(2560, 1440);
        root.Add(new Canvas());
    }

    public void Dispose()
    {
        Stage.Clear();
        Screen.Resize(1280, 720);
    }

    [Fact]
    public void AnchorsAndTransformFollowEachOther()
    {
        var corner = root.AddChild("Corner").Rect;
        (corner.AnchorMin, corner.AnchorMax, corner.AnchoredPosition) = (Vector2.One, Vector2.One, new(-40, -10));
        // Both anchors sit in the far corner, and offsets count double in pixels: 2560 - 2 * 40 =
        // 2480 and 1440 - 2 * 10 = 1420. Moving the transform runs the sum backwards: (2360 -
        // 2560) / 2 = -100 and (1400 - 1440) / 2 = -20.
        Assert.Equal(new(2480, 1420), corner.ScreenPosition);

        corner.Transform.Position = new(2360, 1400, 0);
        Assert.Equal(new(-100, -20), corner.AnchoredPosition);

        // At a height of 720 a unit is one pixel, although the screen is wider than 1280, so the
        // corner lands at 1680 - 100 and 720 - 20.
        Screen.Resize(1680, 720);
        UiSystem.LayOut();
        Assert.Equal(new(1580, 700), corner.ScreenPosition);
    }

    [Fact]
    public void ABranchHasItsSizesAsSoonAsItIsShown()
    {
        var column = root.AddChild("Column");
        column.Active = false;
        (column.Rect.SizeDelta, column.Rect.FitsHeight) = (new(120, 0), true);
        column.Add(new StackLayout { Gap = 10, Padding = new(10) });
        column.AddChild("Fixed").Rect.SizeDelta = new(0, 30);
        var text = column.AddChild("Text").Add(new Label { Text = "wrapped wrapped wrapped", FontSize = 20, Wraps = true });
        text.Rect.FitsHeight = true;

        // No call to LayOut follows, so the sizes must be right by the time they are read. The
        // text gets 120 less 10 of padding on either side, which leaves room for one word a line,
        // hence three lines of 26.
        column.Active = true;

        Assert.Equal(100, text.Rect.Size.X);
        Assert.Equal(10 + 30 + 10 + 3 * 26 + 10, column.Rect.Size.Y, tolerance: 0.01);
    }

    [Fact]
    public void TheLayoutFollowsEveryChangeToTheBranchBetweenFrames()
    {
        var row = root.AddChild("Row").Rect;
        (row.SizeDelta, row.FitsWidth) = (new(0, 20), true);
        var stack = row.Object.Add(new StackLayout { Horizontal = true, Gap = 5 });
        var cells = Enumerable.Range(0, 4).Select(_ => Box(row.Object, 10)).ToArray();
        cells[3].Active = false;
        UiSystem.LayOut();
        Assert.Equal(40, row.Size.X);

        (Action Change, float Width)[] steps =
        [
            (() => cells[1].Active = false, 25),
            (() => cells[1].Active = true, 40),
            (() => cells[3].Active = true, 55),
            (() => stack.Enabled = false, 0),
            (() => stack.Enabled = true, 55),
            (() => cells[0].Transform.SetParent(root.Transform), 40),
            (() => Box(row.Object, 10), 55),
            (() => cells[2].Transform.SiblingIndex = 0, 55),
        ];
        // The width is 10 for each visible cell plus 5 for each gap: two cells give 25, three 40
        // and four 55. Without its stack the row has nothing to fit and shrinks to 0. The last
        // step keeps the width and changes just the order, which the assertion after the loop
        // checks.
        foreach (var (change, width) in steps)
        {
            change();
            UiSystem.LayOut();
            Assert.Equal(width, row.Size.X);
        }
        Assert.True(cells[2].Rect.ScreenPosition.X < cells[1].Rect.ScreenPosition.X);
    }

    [Fact]
    public void SliderTellsOnlyOfRealChangesAlsoByItsRange()
    {
        List<float> told = [];
        var slider = root.Add(new Slider { Max = 10, WholeNumbers = true });
        slider.Changed += told.Add;

        // 6.4 rounds to 6 and is told; 5.6 rounds to 6 again and is not. Lowering Max pulls the
        // value down to 4, which is told, and 99 is then held at 4 without a word.
        slider.Value = 6.4f;
        slider.Value = 5.6f;
        slider.Max = 4;
        slider.Value = 99;
        slider.SetSilently(1);

        Assert.Equal([6, 4], told);
    }

    [Fact]
    public void GroupsAndClipsDecideWhatThePointerMeets()
    {
        var (back, window) = (Box(root, 400), Box(root, 100));
        var inner = Box(window, 300);
        window.Rect.Clips = true;
        Assert.Equal([inner, window, back], HitsAt(Screen.Size / 2));
        // The point lies 200 pixels from the centre. The inner box reaches 300 pixels out, but the
        // window clips it at 100, so just the back box is met.
        Assert.Equal([back], HitsAt(Screen.Size / 2 + new Vector2(200, 0)));

        // A scale of zero in depth alone leaves the box its area on the screen, so it must still
        // be hit.
        inner.Transform.LocalScale = new(1, 1, 0);
        Assert.Contains(inner, HitsAt(Screen.Size / 2));
        inner.Transform.LocalScale = Vector3.Zero;
        Assert.DoesNotContain(inner, HitsAt(Screen.Size / 2));

        window.Add(new UiGroup { BlocksPointer = false });
        // The inner box is still scaled to nothing here, so what this shows is the window itself
        // letting the pointer through.
        Assert.Equal([back], HitsAt(Screen.Size / 2));
    }

    /// <summary>
    /// Tags count in either case, and a colour tag goes even if its colour is unknown. A lone
    /// "&lt;", braces and a tag that never closes stay as text.
    /// </summary>
    [Theory]
    [InlineData("<COLOR=ORANGE>a</Color> <b>b</b>", "a b")]
    [InlineData("1 < 2 {unknown} <color=nonsense>x", "1 < 2 {unknown} x")]
    [InlineData("<color=", "<color=")]
    public void MarkupIsTakenOutAndAnythingElseStays(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void AFullAtlasIsStartedAgainWithoutLosingLetters()
    {
        var label = root.AddChild("Text").Add(new Label { Text = "WЖ@M" });
        label.Rect.Stretch();
        var list = new UiDrawList();
        // 120 font sizes of four letters ask for 480 different glyphs. A lost letter would show as
        // a missing or narrow quad, and vertices left over from the previous pass would raise the
        // count above four.
        for (label.FontSize = 40; label.FontSize < 100; label.FontSize += 0.5f)
        {
            UiSystem.Draw(list);
            Assert.Equal(4, list.Vertices.ToArray().Chunk(4).Count(quad => quad[2].Position.X - quad[0].Position.X > 20));
        }
    }

    static SceneObject Box(SceneObject parent, float side)
    {
        var box = parent.AddChild("Box").Add(new Picture());
        box.Rect.SizeDelta = new(side);
        return box.Object;
    }

    static List<SceneObject> HitsAt(Vector2 point)
    {
        List<SceneObject> hits = [];
        // The hit test reads rectangles that are already laid out, so changes made since the last
        // layout have to be applied first.
        UiSystem.LayOut();
        UiPointer.HitTest(point, hits);
        return hits;
    }
}
