namespace Game.Core.Localization;

/// <summary>Keeps the label beside it translated. The text that the label is authored with is the key.</summary>
public sealed class LocalizedText : Component
{
    Label uiText = null!;
    string keyString = "";

    public void TranslateText() => uiText.ShowTranslated(keyString);

    public string GetText() => uiText.Text;

    protected override void OnCreate()
    {
        uiText = Require<Label>();
        keyString = uiText.Text;
    }

    protected override void OnEnable()
    {
        LocalizationManager.OnLocalizationIsReady += TranslateText;
        if (LocalizationManager.Instance is { IsReady: true })
            TranslateText();
    }

    protected override void OnDisable() => LocalizationManager.OnLocalizationIsReady -= TranslateText;
}
