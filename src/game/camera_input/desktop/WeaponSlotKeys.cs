namespace Game.CameraInput.Desktop;

/// <summary>The keys 1 to 9 choose the player's filled weapon slots.</summary>
public sealed class WeaponSlotKeys : Component
{
    protected override void OnFrame()
    {
        for (int index = 0; index < 9 && Time.Scale > 0; index++)
        {
            if (Keyboard.WasPressed(Key.Digit1 + index))
                Choose(index);
        }
    }

    static void Choose(int index)
    {
        var hub = PlayerInteractionsManager.Instance;
        if (hub.inVehicle || hub.Player is not { IsRunning: true, Dead: false, WeaponController: var weapons })
            return;

        // Choosing the weapon in hand again would be a free reload.
        if (weapons.WeaponSet.HasSlot(index) && weapons.WeaponSet.Slots[index].WeaponInstance is { } weapon
            && weapon != weapons.CurrentWeapon)
            weapons.ChooseSlot(index);
    }
}
