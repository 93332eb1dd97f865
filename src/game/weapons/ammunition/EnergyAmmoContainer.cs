namespace Game.Weapons.Ammunition;

/// <summary>The player's stamina, counted as a reserve for energy weapons.</summary>
public sealed class EnergyAmmoContainer : JointAmmoContainer
{
    public bool IsPlayer;

    public override int GetAmmoCount() =>
        IsPlayer ? (int)PlayerInteractionsManager.Instance.Player.stats.stamina.Current : base.GetAmmoCount();
}
