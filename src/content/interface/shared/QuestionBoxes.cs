/*
 * Builds modal boxes and ties their parts to the components that run them. YesNo fills the fields
 * of a panel it is given, while Download makes its own view controller and gives it four notices,
 * all hidden at first. Both return a layer that carries the component, with the box inside it.
 */
using static Content.Kit.Widgets;

namespace Content.Interface.Shared;

/// <summary>The yes/no boxes and the windows round a download.</summary>
public static class QuestionBoxes
{
    static readonly PaletteColor Quiet = new(Color.Hex(0xC3CCDF));

    /// <summary>The component sits outside the box, which is switched off while no question is open.</summary>
    public static Widget YesNo(YesNoPanelBase panel)
    {
        var yes = PrimaryButton("Yes", panel.YesClick, panel is UniversalYesNoPanelRewarded ? Icons.Video : null).Grow();
        // The back key is bound to the No button, so backing out counts as a refusal.
        var no = PrimaryButton("No", panel.NoClick).Grow().OnBackKey(modal: true);
        var header = Value("", 24).Bold().Centred();
        var box = Modal("Box",
            Sheet(500, header, Lines("", 19).Centred().As(out panel.MessageText), new Widget("Gap").Tall(4), Row(16, no, yes)));
        (panel.m_MasterColor, panel.m_SlaveColor) = (Theme.Amber, Quiet);
        (panel.m_MasterBackground, panel.m_SlaveBackground) = (yes.Picture, no.Picture);
        (panel.Content, panel.HeaderContent, panel.HeaderText, panel.YesButton) = (box, header, header.Label, yes.Button);
        // Takes the name from the panel's runtime type, so a subclass gives its layer its own
        // name.
        return Layer(panel.GetType().Name, box).With(panel);
    }

    public static Widget Download()
    {
        // Made before the notices, because their buttons take its methods as callbacks.
        var view = new DownloadBundleViewController();
        view.questionWindow = Notice(Icons.Download, "Download extra content?",
            PlainButton("No", view.ClosePanel).OnBackKey(), PrimaryButton("Yes", view.AcceptDownload));
        view.progressWindow = Notice(Icons.Clock, "Downloading…", PlainButton("Cancel", view.ClosePanel).OnBackKey());
        view.failWindow = Notice(Icons.Warning, "The download failed.", PlainButton("Close", view.ClosePanel).OnBackKey());
        view.sorryWindow =
            Notice(Icons.Info, "Sorry, this content is not available.", PlainButton("Close", view.ClosePanel).OnBackKey());
        view.panelView =
            Modal("Box", new[] { view.questionWindow, view.progressWindow, view.failWindow, view.sorryWindow }.Select(Asleep));
        return Layer("Download", new Widget(view.panelView)).With(view);
    }

    /// <summary>A sheet with an emblem, a line of text and a row of equal buttons.</summary>
    public static Widget Notice(Sprite icon, string key, params Widget[] buttons) =>
        Sheet(480, Emblem(icon, 72, Theme.Amber), Paragraph(key, 20).Bold().Centred(),
            Row(16, buttons.Select(button => button.Grow())));

    /// <summary>
    /// The view's fields hold scene objects, so the window is wrapped in a widget again to be
    /// hidden.
    /// </summary>
    static Widget Asleep(SceneObject window) => new Widget(window).Hidden();
}
