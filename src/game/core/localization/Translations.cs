namespace Game.Core.Localization;

/// <summary>Short ways to translate. Without the localization service they leave texts as they are.</summary>
public static class Translations
{
    public static string Translated(this string key) => LocalizationManager.Instance.OrNull()?.Translate(key) ?? key;

    /// <summary>Shows a text that is already translated, in the current language's font.</summary>
    public static void ShowLocal(this Label label, string text)
    {
        label.Text = text;

        // The standard font covers every language, and setting it would lose a label's own weight.
        if (LocalizationManager.Instance.OrNull()?.GetFontForCurrentLanguage() is { } font && font != Font.Regular)
            label.Font = font;
    }

    public static void ShowTranslated(this Label label, string key) => label.ShowLocal(key.Translated());
}
