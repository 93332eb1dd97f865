/*
 * Opens and closes the weapon panel, each time as the callback of an ad unit, and pairs showing it
 * with a pause and hiding it with a resume.
 */
namespace Game.Interface.InGame;

/// <summary>The panel of weapon slots, which pauses the game and opens only on foot.</summary>
public sealed class ChooseWeaponPanel : Component
{
    public void OpenPanel() => AdsManager.instance.ShowAdUnit(Open, Constants.FA_ChooseWeapon, false);

    public void ClosePanel() => AdsManager.instance.ShowAdUnit(Close, Constants.FA_ClosePanel, false);

    static void Report(Feature_WEAPON_MENU.ACTION_TYPE step) =>
        AppEventTracker.Push_WeaponMenuEvent("none", Feature_WEAPON_MENU.ACTION_NAME._choose_weapon, step);

    void Open()
    {
        var hub = PlayerInteractionsManager.Instance;
        // Tested inside the callback, so it judges the player's state when the panel would open,
        // not when the button was pressed.
        if (hub.inVehicle || hub.Player.CurrentRagdoll.Exists())
            return;

        Object.Active = true;
        UIGame.Instance.Pause();
        Report(Feature_WEAPON_MENU.ACTION_TYPE._start);
    }

    void Close()
    {
        Object.Active = false;
        UIGame.Instance.Resume();
        Report(Feature_WEAPON_MENU.ACTION_TYPE._end);
    }
}
