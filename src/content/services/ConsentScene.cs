/*
 * Builds the opening screen, a sheet with three buttons over a backdrop. The buttons only pass
 * clicks to a PrivacyPolicyManager, which holds the sheet as its screen and the policy link that
 * it shares with the main menu.
 */
using Content.Core;
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Services;

/// <summary>The scene that the program opens on.</summary>
public static class ConsentScene
{
    public const string Name = "Consent";

    public static void Build(Scene scene)
    {
        CoreContent.AddKept(scene);
        StandInOverlay.AddTo(scene);
        // Gate and sheet need each other: the buttons bind the gate's methods, so the gate comes
        // first and is given its screen once the sheet exists.
        var gate = scene.Add(new PrivacyPolicyManager { policyLink = MenuServices.PolicyLink });
        var sheet = Sheet(600,
            Emblem(Icons.Shield, 72, Theme.Gems),
            Title("Welcome to Port Meridian").Centred(),
            Paragraph("Nothing leaves your computer. The game keeps your saves, your settings and a short log of play "
                + "in a folder of its own, and never goes online. Its ads are placeholders.").Centred().Tinted(Theme.Muted),
            new Widget("Gap").Tall(4),
            Row(12,
                PlainButton("Close", gate.CloseButtonClicked).Grow(),
                PlainButton("Policy", gate.ShowPrivatePolicyClicked).Grow(),
                PrimaryButton("Accept", gate.AcceptButtonClicked).Grow(1.4f).OnKey(Key.Enter)));
        gate.screen = sheet;
        CanvasOn(scene.Add("UI")).Containing(Postcards.Backdrop(Postcards.Evening), sheet);
    }
}
