/*
 * Asks after each frame which solid the near plane is in, and trips as the camera enters one,
 * reporting the view mode and where the hero is.
 */
using Playtests.CameraInput;

namespace Playtests.Soak.Watches;

/// <summary>
/// The camera stays out of solids: its near plane is never inside a collider, other than one marked see-through.
/// </summary>
sealed class CameraWatch(Playtest game, FaultList faults) : Watch(faults)
{
    bool wasInside;

    public override void Look()
    {
        var solid = IsLive ? Eye.SolidInNearPlane() : null;
        if (solid is not null && !wasInside)
        {
            var mode = CameraManager.Instance.GetCurrentCameraMode();
            Trip($"Camera inside {Describe(solid)}",
                $"in mode {mode?.Type}, camera at {Sight.Eye:F1}, hero at {game.HeroPosition:F1}"
                + $"{(game.Hub.inVehicle ? $" driving {Name(game.Hub.LastDrivableVehicle!)}" : " on foot")}");
        }

        // A stay inside trips once, even if the solid changes; a frame that is not live clears
        // this, so a camera still inside afterwards trips again.
        wasInside = solid is not null;
    }

    static string Describe(Collider collider)
    {
        // A vehicle's part is named by its vehicle, any other by its scene root.
        var owner = collider.GetInParent<DrivableVehicle>()?.Object ?? collider.Transform.Root.Object;
        return $"{collider.GetType().Name} of {(collider.Object == owner ? owner.Name : $"{owner.Name}/{collider.Object.Name}")}"
            + $" on layer {collider.Object.Layer}";
    }
}
