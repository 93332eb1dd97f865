/*
 * Sets up a fixed camera and a SkinTest with three named skins to compare: the default, one with
 * rounder corners, and one with square corners.
 */
namespace Content.Devtools;

/// <summary>The immediate-mode controls against a plain sky.</summary>
static class SkinTestScene
{
    public static void Build(Scene scene)
    {
        DeveloperScenes.AddCamera(scene, Vector3.Zero, new(-32, 60, 0), new Camera());
        // Terminal gives no FontSize and so takes GuiSkin's default, while Paper sets 14.
        scene.Add(new SkinTest
        {
            Skins =
            [
                ("Navy", GuiSkin.Default),
                ("Paper", new(Palette.OffWhite, Palette.Sand, Palette.CourierOrange, Palette.Charcoal, FontSize: 14,
                    CornerRadius: 10)),
                ("Terminal", new(Color.Hex(0x050A06), Color.Hex(0x14301B), Color.Hex(0x52E07A), Color.Hex(0x9CF5B4),
                    CornerRadius: 0)),
            ],
        });
    }
}
