namespace Game.City.Gps;

/// <summary>Switches the GPS on while the player is in a vehicle that has one.</summary>
public sealed class GPSEnableHelper : Component
{
    GPSManager gpsManager = null!;
    PlayerInteractionsManager playerIntManager = null!;
    bool inVehicle;

    protected override void OnStart()
    {
        gpsManager = Require<GPSManager>();
        playerIntManager = PlayerInteractionsManager.Instance;
        Enabled = gpsManager.Exists() && playerIntManager.Exists();
    }

    protected override void OnFrame()
    {
        if (inVehicle == playerIntManager.inVehicle || playerIntManager.LastDrivableVehicle?.HasGPS() != true)
            return;

        inVehicle = playerIntManager.inVehicle;
        gpsManager.EnableGPS(inVehicle);
    }
}
