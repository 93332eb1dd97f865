/*
 * Sets up one UIMarkManager with two sorts of mark. The quest mark is a single widget, placed on
 * the canvas at once but hidden; the others come from the Dynamic template, with icon, colour,
 * height and hide distance taken from the Styles table. Both sorts carry a hidden arrow from
 * Pointer. The manager gets its camera last, when the scene has been built.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.City.Life.Map;

/// <summary>The marks that quests lay over things in the world.</summary>
public static class ScreenMarks
{
    /// <summary>Marks float this many metres over their target's feet.</summary>
    const float Lift = 2.3f;

    /// <summary>The share of the screen in which a mark hides behind neither the minimap, the bars nor the wallet.</summary>
    static readonly Rect ClearOfTheDisplay = new(0.1f, 0.36f, 0.8f, 0.44f);

    /// <summary>
    /// The view component goes on last, because it gathers the group, the picture and the pointer
    /// that the steps before it add. The image starts without a sprite.
    /// </summary>
    static readonly Template<UIMarkViewBase> Dynamic = Widget.Template<UIMarkViewBase>("Mark", root => root
        .Sized(32)
        .With(new UiGroup { BlocksPointer = false })
        .Containing(Image(null, 32, 32), Pointer(Color.White).Keep(out var pointer))
        .With(view => new UIMarkViewBase { m_Image = view.Picture, m_CanvasGroup = view.Find<UiGroup>(), Pointer = pointer }));

    /// <summary>
    /// A row that gives neither lift nor hide distance gets 2.3 and 2.5. Start passes a hide
    /// distance of 15 instead, and Pickup floats at 1.
    /// </summary>
    static readonly MarkDetails[] Styles =
    [
        Style("None", Icons.Quest, Theme.Amber),
        Style("Start", Icons.Quest, Theme.Amber, hideDistance: 15),
        Style("Pickup", Icons.Hand, Theme.Gems, lift: 1),
        Style("Kill", Icons.Skull, Theme.Danger),
        Style("Robot", Icons.Robot, Theme.Danger),
        Style("Enter", Icons.Enter, Theme.Money),
        Style("Exit", Icons.Exit, Theme.Amber),
        Style("Use", Icons.Wrench, Theme.Experience),
    ];

    public static void AddTo(Scene scene, GameCanvas canvas)
    {
        // The canvas must already have its Marks layer, since the quest mark is added there while
        // the manager is being filled in. The manager receives a new list of the styles, so adding
        // to or reordering it leaves the table here as it was.
        var manager = scene.Add("Screen marks").Add(new UIMarkManager
        {
            m_StaticMark = new()
            {
                mark = QuestMark().AddTo(canvas.Marks).Find<UIMarkView>(),
                MinDistanceView = 4,
                offset = Vector3.Up * Lift,
            },
            m_MarksData = new() { m_Details = [.. Styles] },
            m_RectView = ClearOfTheDisplay,
            m_MarkParent = canvas.Marks,
            m_MarkViewPrefab = Dynamic,
        });
        // The game camera is fetched from the finished scene, so this method does not depend on
        // the camera having been added before it.
        scene.AfterBuild(() => manager.m_Camera = CityLifeContent.GameCameraOf(scene));
    }

    /// <summary>
    /// The badge is white with a dark icon, so the style's colour tints the disc while the icon
    /// stays readable.
    /// </summary>
    static MarkDetails Style(string name, Sprite icon, Color color, float lift = Lift, float hideDistance = 2.5f) =>
        new(name, MapMarks.Tintable(icon), color, Vector3.One, new(0, lift), hideDistance);

    /// <summary>
    /// The arrow is drawn pointing up, so a rotation of zero means up. It takes no clicks and
    /// begins hidden.
    /// </summary>
    static Widget Pointer(Color color) => Image(MapMarks.Arrow, 24, 24).Tinted(color).Untouchable().At(Anchor.Centre).Hidden();

    /// <summary>A cyan flag, as on the map, where amber stands for a quest that has not begun.</summary>
    static Widget QuestMark() => new Widget("QuestMark").Sized(36).With(new UiGroup { BlocksPointer = false })
        .Containing(
            Image(MapMarks.Tintable(Icons.Flag), 36, 36), Value("", 16).Bold().Shadowed().Centred().At(Anchor.Centre, 0, -30))
        .Containing(Pointer(Theme.Gems).Keep(out var pointer))
        .With(view => new UIMarkView
        {
            m_Image = view.Picture,
            m_CanvasGroup = view.Find<UiGroup>(),
            Pointer = pointer,
            m_DistanceLabel = view.Label,
            m_ColorA = Theme.Gems,
            m_ColorB = Theme.Text,
            m_Curve = new((0, 0), (0.6f, 0.6f), (1.2f, 0)) { Loops = true },
        })
        .Hidden();
}
