namespace Game.Interface;

/// <summary>
/// The screens of the running game scene that others reach without a reference. Each enters itself when it starts.
/// </summary>
public static class InterfaceConfig
{
    public static N_UIGame n_UIGame = null!;
    public static PlayerEquipmentAmmoDisplay playerEquipmentAmmoDisplay = null!;
    public static Timer _Timer = null!;
    public static GetRewardInGame getRewardInGame = null!;
}
