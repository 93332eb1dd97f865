/*
 * Acts only when the first object is a vehicle other than a motorbike, and hides a worn item if it
 * asks for that and does not list the vehicle's prototype name as an exception; empty slots are
 * skipped.
 */
namespace Game.Characters.Actions;

/// <summary>Hides the worn accessories that would poke through a vehicle's roof.</summary>
public sealed class HideAccessorys : BasePlayerAction
{
    public SkinSlot[] slots = [];

    public override void Act(object[] theObjects)
    {
        if (theObjects is not [DrivableVehicle vehicle, ..] || vehicle.GetVehicleType() == VehicleType.Motorbike)
            return;
        foreach (var slot in slots)
        {
            if (StuffManager.ItemInSkinSlot(slot) is GameItemAccessory { HideInVehicles: true } worn
                && !worn.ExceptVehicles.Contains(vehicle.VehicleSpecificPrefab.Prototype.Name))
                context.GetStuffHelper().GetPlaceholder(slot)?.Object.Active = false;
        }
    }
}
