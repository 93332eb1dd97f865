namespace Game.Core.Localization;

/// <summary>The language list of the settings screen. A position in the list is the value of its language.</summary>
public sealed class LanguageView : Component
{
    public Dropdown languageDropdown = null!;

    public void SetLanguage() => LocalizationManager.Instance.ChangeLanguage((LanguageType)languageDropdown.Value);

    protected override void OnStart()
    {
        var service = LocalizationManager.Instance;
        var languages = service.GetAvailableLanguages().Prepend(LanguageType.None);
        int chosen = (int)LocalizationManager.SavedChoice;
        languageDropdown.Options = [.. languages.Select(language => service.GetLanguageName(language).ToUpperInvariant())];
        languageDropdown.Value = chosen;
    }
}
