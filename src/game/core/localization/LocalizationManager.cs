using System.Text;

namespace Game.Core.Localization;

/// <summary>Holds the current language and translates texts into it. One for the whole run.</summary>
public sealed class LocalizationManager : Component
{
    public const string CurrentLanguageKey = "LocalizationCurrentLanguage";

    public LanguageParameters[] SpecificParameters = [];

    /// <summary>For translators: on quitting, the keys that had no translation are added to the files.</summary>
    public bool WriteUnusedKeysInFiles;

    readonly HashSet<string> unusedKeys = [];
    Dictionary<string, string> translations = [];
    Dictionary<LanguageType, LanguageParameters> typeToParameters = [];
    LocalizationFileManager fileManager = null!;
    LanguageType currentLanguage;

    /// <summary>Raised after every change of language.</summary>
    public static event Action? OnLocalizationIsReady;

    public static LocalizationManager Instance { get; private set; } = null!;

    /// <summary>What the player chose, which may be the automatic choice.</summary>
    public static LanguageType SavedChoice =>
        BaseProfile.ResolveValue(CurrentLanguageKey, LanguageType.None) is var choice && Enum.IsDefined(choice)
            ? choice : LanguageType.None;

    public bool IsReady { get; private set; }

    /// <summary>The keys that were asked for and have no translation.</summary>
    public IReadOnlyCollection<string> UnusedKeys => unusedKeys;

    public void ChangeLanguage(LanguageType newLanguage)
    {
        var systemLanguage = App.SystemLanguage == "ru" ? LanguageType.Ru : LanguageType.En;
        currentLanguage = newLanguage == LanguageType.None ? systemLanguage : newLanguage;
        translations.Clear();
        translations = fileManager.Read(currentLanguage);

        OnLocalizationIsReady?.Invoke();
        IsReady = true;
        BaseProfile.StoreValue(newLanguage, CurrentLanguageKey);
    }

    /// <summary>
    /// Translates a key, or keys and blanks joined by "~". If any key is unknown, the whole text comes back unchanged.
    /// </summary>
    public string Translate(string text)
    {
        if (!text.Contains('~'))
            return Lookup(text) is { } single ? Tidy(single) : text;

        var result = new StringBuilder();
        foreach (string piece in text.Split('~', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Lookup(piece) is not { } translated)
                return text;
            result.Append(translated);
        }

        return Tidy(result.ToString());
    }

    public string GetLanguageName(LanguageType languageType) => languageType switch
    {
        LanguageType.None => "Auto",
        LanguageType.En => "English",
        LanguageType.Ru => "Русский",
        _ => throw new ArgumentException($"Not found language name for type: '{languageType}'."),
    };

    public IEnumerable<LanguageType> GetAvailableLanguages() => fileManager.Languages;

    public LanguageType GetCurrentLanguageType() => currentLanguage;

    public Font GetFontForLanguage(LanguageType languageType) =>
        typeToParameters.GetValueOrDefault(languageType)?.LanguageFont ?? Font.Regular;

    public Font GetFontForCurrentLanguage() => GetFontForLanguage(currentLanguage);

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Remove();
            return;
        }

        Instance = this;
        Transform.SetParent(null);
        Object.KeepAcrossScenes();
        typeToParameters = SpecificParameters.ToDictionary(parameters => parameters.LanguageType);
        fileManager = new();
        ChangeLanguage(SavedChoice);
    }

    protected override void OnQuit()
    {
        if (WriteUnusedKeysInFiles)
            fileManager.AddKeys(unusedKeys);
    }

    string? Lookup(string piece)
    {
        if (piece.AsSpan().Trim(' ').IsEmpty)
            return piece;
        if (translations.TryGetValue(piece, out string? translated))
            return translated;

        unusedKeys.Add(piece);
        return null;
    }

    static string Tidy(string translated) => translated.Replace("\r", "").Replace("\\n", "\n");
}
