namespace Game.Interface.Widgets;

/// <summary>Marks an icon that has particles behind it.</summary>
public sealed class SwitchIcon : Component;

/// <summary>Marks the offer that is made when stamina runs out.</summary>
public sealed class Pn_OutStamina : Component;
