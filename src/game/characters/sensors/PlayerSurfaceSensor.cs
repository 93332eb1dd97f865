namespace Game.Characters.Sensors;

/// <summary>
/// The player's surface sensor, which also drowns him in a sunken vehicle and tells the camera where the water is.
/// </summary>
public sealed class PlayerSurfaceSensor : SurfaceSensor
{
    public Player? player;

    protected override void OnPhysicsStep()
    {
        CheckSurface();
        if (player is not null && PlayerInteractionsManager.Instance.inVehicle)
            player.CheckDrowning();
        if (AboveWater || InWater)
            UnderwaterEffect.Instance?.SetDepth(waterHeight);
    }
}
