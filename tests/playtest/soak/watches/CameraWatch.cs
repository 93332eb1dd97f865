namespace Playtests.Soak.Watches;

/// <summary>
/// The camera stays out of solids: its near plane is never inside a collider, other than one marked see-through.
/// </summary>
sealed class CameraWatch(Playtest game, FaultList faults) : Watch(faults)
{
    /// <summary>Half the thickness of the slab round the near plane that is tested.</summary>
    const float Slab = 0.01f;

    readonly List<Collider> touching = [];
    bool wasInside;

    public override void Look()
    {
        var solid = IsLive ? SolidAtNearPlane() : null;
        if (solid is not null && !wasInside)
        {
            var mode = CameraManager.Instance.GetCurrentCameraMode();
            Trip($"Camera inside {Describe(solid)}",
                $"in mode {mode?.Type}, camera at {Sight.Eye:F1}, hero at {game.HeroPosition:F1}"
                + $"{(game.Hub.inVehicle ? $" driving {Name(game.Hub.LastDrivableVehicle!)}" : " on foot")}");
        }

        wasInside = solid is not null;
    }

    Collider? SolidAtNearPlane()
    {
        var view = Sight.View;
        float near = view.NearClip, halfHeight = view.HalfHeightAt(near);
        var centre = view.Transform.Position + view.Transform.Forward * near;
        touching.Clear();
        var half = new Vector3(halfHeight * view.Aspect, halfHeight, Slab);
        Casts.OverlapBox(centre, half, view.Transform.Rotation, touching, Layers.Tangible, triggers: false);
        return touching.Find(collider => ViewCollision.GetCollisionClass(collider, null, Tags.CameraTransparent)
            == ViewCollision.CollisionClass.Collision);
    }

    static string Describe(Collider collider)
    {
        var owner = collider.GetInParent<DrivableVehicle>()?.Object ?? collider.Transform.Root.Object;
        return $"{collider.GetType().Name} of {(collider.Object == owner ? owner.Name : $"{owner.Name}/{collider.Object.Name}")}"
            + $" on layer {collider.Object.Layer}";
    }
}
