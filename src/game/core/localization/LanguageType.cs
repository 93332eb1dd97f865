namespace Game.Core.Localization;

/// <summary>A language of the game. The member names are saved, and begin the names of the translation files.</summary>
public enum LanguageType
{
    /// <summary>Whatever the system uses.</summary>
    None,
    En,
    Ru,
}
