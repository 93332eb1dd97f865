/*
 * Fills the scene's one shared canvas by passing it to each part of the interface in turn, then
 * adds the question boxes to their own layer. GameCanvas.Of makes the canvas if nothing has asked
 * for it yet.
 */
using Content.Interface.Hud;
using Content.Interface.Pause;
using Content.Interface.Shared;

namespace Content.Interface;

/// <summary>The game scene's heads-up display, in-game menu and question boxes.</summary>
public static class InterfaceContent
{
    public static void AddTo(Scene scene)
    {
        var canvas = GameCanvas.Of(scene);
        HeadsUp.AddTo(scene, canvas);
        WeaponPanel.AddTo(scene, canvas);
        Overlays.AddTo(canvas);
        PauseMenu.AddTo(scene, canvas);
        ResultPanels.AddTo(canvas);
        canvas.Questions.Containing(
            QuestionBoxes.Download(), QuestionBoxes.YesNo(new UniversalYesNoPanelRewarded()),
            QuestionBoxes.YesNo(new UniversalYesNoPanel()));
    }
}
