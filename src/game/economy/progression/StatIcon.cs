namespace Game.Economy.Progression;

/// <summary>How a stat is shown. The two bonus values are the ends of its bar on a garment's panel.</summary>
public sealed record StatIcon(StatsList StatType, Sprite? Icon, string ShowedName, float StatMinBonusValue,
    float StatMaxBonusValue);
