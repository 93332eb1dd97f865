using Playtests.CameraInput;

namespace Playtests.Soak.Watches;

/// <summary>
/// The chase camera shows the road round the vehicle that the hero drives, not the vehicle's own body: the lens is never
/// inside it, and it never fills most of the picture, for longer than a turn of the view takes to settle. A stolen van
/// driven onto a sidewalk once filled the view with its own dark body, and a tank, as the player looked up, with its tracks.
/// </summary>
sealed class OwnVehicleWatch(Playtest game, FaultList faults) : Watch(faults)
{
    /// <summary>Seconds for which the view may be blinded so.</summary>
    const float Allowed = 1;

    /// <summary>The share of the picture that the vehicle may cover.</summary>
    const float MostCovered = 0.6f;

    readonly List<Collider> hull = [];
    DrivableVehicle? hullOf;
    float blindFor;

    public override void Look()
    {
        var vehicle = IsLive && IsChasing ? game.Hub.LastDrivableVehicle : null;
        float share = vehicle is null ? 0 : Eye.ShareCoveredBy(HullOf(vehicle));
        blindFor = share > MostCovered ? blindFor + Time.Delta : 0;
        if (share > MostCovered && blindFor >= Allowed && blindFor - Time.Delta < Allowed)
        {
            Trip($"The view is blinded by the {Name(vehicle!)} that the hero drives",
                $"for {Allowed} s: {share:P0} of the picture is its body, camera at {Sight.Eye:F1}, vehicle at"
                + $" {vehicle!.Transform.Position:F1} facing {vehicle.Transform.Forward.Heading:F0}, looking"
                + $" {Sight.View.Transform.Forward.Heading:F0}");
        }
    }

    bool IsChasing => game.Hub.inVehicle && !CameraManager.Instance.IsBlending
        && CameraManager.Instance.GetCurrentCameraMode() is { Type: Modes.Type.ThirdPersonVehicle };

    List<Collider> HullOf(DrivableVehicle vehicle)
    {
        if (hullOf != vehicle)
        {
            hull.Clear();
            hull.AddRange(vehicle.Object.GetAllInChildren<Collider>().Where(part => !part.IsTrigger));
            hullOf = vehicle;
        }

        return hull;
    }
}
