using Content.Interface;
using Content.Kit;
using static Content.Kit.Widgets;

namespace Content.Characters;

/// <summary>The black screen, with its one typed line, behind which the player is brought back.</summary>
static class DeathScreen
{
    public static PlayerDieManager.UILinks AddTo(GameCanvas canvas)
    {
        var black = Layer("BlackScreen").Filled(Color.Clear, corner: 0);
        var message = Value(size: 44).Named("DeadMessage").Bold().Centred().Tinted(Theme.Amber).Stretched();
        var panel = Layer("DeadPanel", black, message).Animated().Hidden().AddTo(canvas.Panels);
        return new()
        {
            MenuManager = canvas.Switcher,
            DeadPanel = panel.Find<PanelAnimator>(),
            BlackScreen = black.Picture,
            DeadMessageText = message.Label,
        };
    }
}
