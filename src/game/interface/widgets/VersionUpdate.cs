/*
 * Writes the version on enabling and again whenever localization reports that it is ready, so the
 * translated prefix is renewed while the label is shown.
 */
namespace Game.Interface.Widgets;

/// <summary>Writes the game's version on a label.</summary>
public sealed class VersionUpdate : Component
{
    public Label TextVersionCode = null!;

    protected override void OnEnable()
    {
        LocalizationManager.OnLocalizationIsReady += Write;
        Write();
    }

    protected override void OnDisable() => LocalizationManager.OnLocalizationIsReady -= Write;

    void Write() => TextVersionCode.Text = "Version ".Translated() + App.Version;
}
