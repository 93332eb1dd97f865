/*
 * Builds the radio strip and connects it to the RadioManager that runs it. The widget tree hands
 * back its logo and name through out variables, which are set while Row's arguments are evaluated
 * and so are ready when the manager is created. The strip starts hidden, and the manager receives
 * it together with Stations.All.
 */
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Core.Music;

/// <summary>The radio, and its strip on the heads-up display.</summary>
public static class RadioDisplay
{
    public static void AddTo(Scene scene)
    {
        var panel = Row(10,
                Dial("PreviousStation", Icons.Left, ",", -1),
                Image(null, 32, 32).As(out Picture logo),
                Value("", 16).Bold().Wide(124).Centred().As(out Label name),
                Dial("NextStation", Icons.Right, ".", 1))
            .Named("Radio").Padded(8, 6).Filled(Theme.Glass, Theme.Round).Animated(0, 8).Hidden()
            .At(Anchor.Top, 0, Theme.Margin - 4)
            .AddTo(GameCanvas.Of(scene).Main);
        scene.Add(new RadioManager
        {
            RadioPanel = panel,
            RadioLogoImage = logo,
            RadioNameText = name,
            m_Stations = Stations.All,
        });
    }

    /// <summary>
    /// The sign of direction picks the arrow's side as well as the step: -1 puts the icon before
    /// the key cap, 1 puts it after, and the unused place is passed as null.
    /// </summary>
    static Widget Dial(string name, Sprite icon, string key, float direction) =>
        Row(2, direction < 0 ? Icon(icon, 14) : null, KeyCap(key), direction > 0 ? Icon(icon, 14) : null)
            .Named(name).Padded(6, 4).Filled(Color.Clear).OnClick().With(new RadioButton { Direction = direction });
}
