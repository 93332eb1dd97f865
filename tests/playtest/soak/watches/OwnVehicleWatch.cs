namespace Playtests.Soak.Watches;

/// <summary>
/// The chase camera shows the road round the vehicle that the hero drives, not the vehicle's own body: the lens is never
/// inside it, and it never fills most of the picture, for longer than a turn of the view takes to settle. A stolen van
/// driven onto a sidewalk once filled the view with its own dark body.
/// </summary>
sealed class OwnVehicleWatch(Playtest game, FaultList faults) : Watch(faults)
{
    /// <summary>Seconds for which the view may be blinded so.</summary>
    const float Allowed = 1;

    /// <summary>The share of the picture, sampled on a grid, that the vehicle may cover.</summary>
    const float MostCovered = 0.6f;

    const int Columns = 7, Rows = 5;

    /// <summary>Metres of each sample's ray, well past the vehicle itself.</summary>
    const float Reach = 30;

    readonly List<Hit> hits = [];
    readonly List<Collider> hull = [];
    DrivableVehicle? hullOf;
    float blindFor;

    public override void Look()
    {
        var vehicle = IsLive && IsChasing ? game.Hub.LastDrivableVehicle : null;
        string? blind = vehicle is null ? null : Blinds(vehicle);
        blindFor = blind is null ? 0 : blindFor + Time.Delta;
        if (blind is not null && blindFor >= Allowed && blindFor - Time.Delta < Allowed)
        {
            Trip($"The view is blinded by the {Name(vehicle!)} that the hero drives",
                $"for {Allowed} s: {blind}, camera at {Sight.Eye:F1}, vehicle at {vehicle!.Transform.Position:F1}"
                + $" facing {vehicle.Transform.Forward.Heading:F0}, looking {Sight.View.Transform.Forward.Heading:F0}");
        }
    }

    bool IsChasing => game.Hub.inVehicle && !CameraManager.Instance.IsBlending
        && CameraManager.Instance.GetCurrentCameraMode() is { Type: Modes.Type.ThirdPersonVehicle };

    string? Blinds(DrivableVehicle vehicle)
    {
        if (hullOf != vehicle)
        {
            hull.Clear();
            hull.AddRange(vehicle.Object.GetAllInChildren<Collider>().Where(part => !part.IsTrigger));
            hullOf = vehicle;
        }

        var eye = Sight.Eye;
        if (hull.Find(part => part.Enabled && part.ClosestPoint(eye) == eye) is { } part)
            return $"the lens inside its {part.Object.Name}";

        int covered = 0;
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
                covered += IsOwn(Sight.View.ViewportRay(new((column + 0.5f) / Columns, (row + 0.5f) / Rows))) ? 1 : 0;
        }

        float share = covered / (float)(Columns * Rows);
        return share > MostCovered ? $"{share:P0} of the picture is its body" : null;
    }

    /// <summary>Whether the first solid thing along the ray is the vehicle's own body.</summary>
    bool IsOwn(Ray ray)
    {
        Casts.RayAll(ray.Origin, ray.Direction, hits, Reach, triggers: false);
        var first = hits.Where(hit => hit.Distance > 0).OrderBy(hit => hit.Distance).FirstOrDefault();
        return first.Collider is { } solid && hull.Contains(solid);
    }
}
