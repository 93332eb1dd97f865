namespace Game.Quests.Views;

/// <summary>Shows texts that code chooses in the player's language.</summary>
static class TranslatedLabels
{
    public static void ShowTranslated(this Label label, string key) => label.Text = LocalizationManager.instance.Translate(key);
}
