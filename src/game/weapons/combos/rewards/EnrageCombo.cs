namespace Game.Weapons.Combos.Rewards;

/// <summary>A show of fury that changes no numbers, fit to be a finisher.</summary>
public sealed class EnrageCombo : ComboManager.BaseComboEffect;
