/*
 * Offers the player the nearest vehicle he can enter, and shows or hides the buttons for getting
 * in and out. Vehicles reported through NewNearestVehicle wait in a list; ChooseNearestVehicle,
 * run by the slow update, prunes it, puts the winner in LastDrivableVehicle and passes the wanted
 * state to SwitchInOutVehicleButtons. That state is remembered: while buttonsDue is set the
 * buttons stay hidden, and ShowButtonsWhenDue applies it once the wait is over.
 */
namespace Game.Characters.Hub;

public sealed partial class PlayerInteractionsManager
{
    /// <summary>Seconds after getting in or out before the opposite button appears.</summary>
    const float waitingTimeForVehicleButtons = 5;

    /// <summary>Metres from which a vehicle is no longer offered.</summary>
    const float distanceForDisableGetIn = 6;

    public SceneObject? GetInVehicleButton;

    /// <summary>One for each vehicle's control panel.</summary>
    public SceneObject[] GetOutVehicleButtons = [];

    public SceneObject? GetInMetroButton;
    public Picture? m_EnterButtonIcon;
    public SpritesForGetInButton GetInSprites = new();

    readonly List<DrivableVehicle> nearestVehicles = [];
    readonly List<DrivableVehicle> vehiclesWithObstacles = [];
    bool currentStateForGetInButton;
    bool currentStateForGetOutButton;
    /// <summary>
    /// Game time at which the wait ends, or null when none is running.
    /// </summary>
    float? buttonsDue;

    public void NewNearestVehicle(DrivableVehicle vehicle)
    {
        if (!nearestVehicles.Contains(vehicle))
            nearestVehicles.Add(vehicle);
    }

    public void ClearNearestVehicle() => nearestVehicles.Clear();

    /// <summary>Makes the walk to the door go round this vehicle.</summary>
    public void AddObstacle(DrivableVehicle vehicle)
    {
        // Recorded only if the vehicle answers true, so that RemoveObstacles undoes just what was
        // done here.
        if (!vehiclesWithObstacles.Contains(vehicle) && vehicle.AddObstacle())
            vehiclesWithObstacles.Add(vehicle);
    }

    public void RemoveObstacles()
    {
        foreach (var vehicle in vehiclesWithObstacles)
            vehicle.OrNull()?.RemoveObstacle();
        vehiclesWithObstacles.Clear();
    }

    public bool IsAbleToInteractWithVehicle() => LastDrivableVehicle.Exists() && LastDrivableVehicle.IsAbleToEnter();

    /// <summary>With <paramref name="wait"/> both buttons stay away for a while, and then show as last asked.</summary>
    public void SwitchInOutVehicleButtons(bool vehicleIn, bool vehicleOut, bool wait)
    {
        if (Player.IsTransformer)
            return;
        if (GetInVehicleButton is null || GetOutVehicleButtons.Length == 0)
        {
            Log.Warning("GetOutButton or GetInButton is not set");
            return;
        }

        (currentStateForGetInButton, currentStateForGetOutButton) = (vehicleIn, vehicleOut);
        if (LastDrivableVehicle.Exists())
            SwitchSpriteOnGetInButton(LastDrivableVehicle.GetVehicleType());
        // A wait begun at 100 s ends at 105. Calls without a wait in between leave the buttons
        // hidden, and one with a wait starts the five seconds afresh.
        if (wait)
            buttonsDue = Time.Now + waitingTimeForVehicleButtons;
        ShowButtons(vehicleIn && buttonsDue is null, vehicleOut && buttonsDue is null);
    }

    public void SwitchSpriteOnGetInButton(VehicleType type)
    {
        // A kind without an icon keeps the one shown before.
        if (GetInSprites.For(type) is { } sprite)
            m_EnterButtonIcon?.Sprite = sprite;
    }

    void ShowButtonsWhenDue()
    {
        if (buttonsDue is not { } due || Time.Now < due)
            return;
        // Cleared first, or the call below would still find a wait running and hide both buttons.
        buttonsDue = null;
        SwitchInOutVehicleButtons(currentStateForGetInButton, currentStateForGetOutButton, wait: false);
    }

    void ShowButtons(bool vehicleIn, bool vehicleOut)
    {
        GetInVehicleButton?.Active = vehicleIn;
        foreach (var button in GetOutVehicleButtons)
            button.Active = vehicleOut;
    }

    void ChooseNearestVehicle()
    {
        // LastDrivableVehicle must not change under a player who is seated or on his way to its
        // door.
        if (inVehicle || Player.MoveToCar || GetInVehicleButton is null)
            return;
        RemoveObstacles();
        var nearest = InteractionsAllowed && !Player.Dead ? NearestOpenVehicle() : null;
        // Finding nothing keeps the last vehicle and only hides the button.
        LastDrivableVehicle = nearest ?? LastDrivableVehicle;
        SwitchInOutVehicleButtons(vehicleIn: nearest is not null, vehicleOut: false, wait: false);
    }

    DrivableVehicle? NearestOpenVehicle()
    {
        DrivableVehicle? nearest = null;
        float best = distanceForDisableGetIn;
        // Runs backwards, because RemoveAt shifts the entries behind the removed one.
        for (int i = nearestVehicles.Count - 1; i >= 0; i--)
        {
            var vehicle = nearestVehicles[i];
            bool isThere = vehicle.Exists() && vehicle.Object.ActiveInHierarchy;
            // A destroyed or inactive vehicle counts as endlessly far, so the range test drops it
            // too. One in range that cannot be entered stays listed for the next pass. Of open
            // vehicles at 7, 4 and 3 m, the first is dropped and the last wins.
            float distance = isThere ? Vector3.Distance(Player.Transform.Position, vehicle.Transform.Position) : float.MaxValue;
            if (distance >= distanceForDisableGetIn)
                nearestVehicles.RemoveAt(i);
            else if (distance < best && vehicle.IsAbleToEnter())
                (nearest, best) = (vehicle, distance);
        }
        return nearest;
    }
}
