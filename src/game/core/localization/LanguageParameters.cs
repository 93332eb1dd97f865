namespace Game.Core.Localization;

/// <summary>The font that a language is shown in.</summary>
public sealed record LanguageParameters(LanguageType LanguageType, Font? LanguageFont);
