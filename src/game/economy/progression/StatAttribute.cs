namespace Game.Economy.Progression;

/// <summary>What a worn item adds to a stat.</summary>
public readonly record struct StatAttribute(StatsList StatType, float GetStatValue);
