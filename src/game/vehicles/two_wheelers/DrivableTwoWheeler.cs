namespace Game.Vehicles.TwoWheelers;

/// <summary>What motorcycles and bicycles share: a rider who sits in the open and can be swept off.</summary>
public abstract class DrivableTwoWheeler : DrivableVehicle
{
    public BikeTrigger? BikeTrigger;

    public Animator? animator => field ??= Get<Animator>();

    public override void Drive(Player driver)
    {
        base.Drive(driver);
        BikeTrigger?.Object.Active = true;
        BikeTrigger?.Init();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.Object.Active = false;
    }
}
