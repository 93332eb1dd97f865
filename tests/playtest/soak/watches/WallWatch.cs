namespace Playtests.Soak.Watches;

/// <summary>
/// Vehicles near the camera, and the hero on foot, stay out of the buildings: no solid of theirs reaches into one by more
/// than a hard crash presses in for a moment, as a helicopter flown nose down at the foot of a tower once went in to its
/// cabin.
/// </summary>
sealed class WallWatch(Playtest game, FaultList faults) : Watch(faults)
{
    const int FramesBetweenLooks = 5;

    /// <summary>Metres; the solver pushes a body out of this within a few steps.</summary>
    const float Depth = 0.5f;

    const float Reach = 60;

    /// <summary>Metres: what is left of a shape thinner than twice the depth.</summary>
    const float Thinnest = 0.01f;

    static readonly LayerMask Buildings = LayerMask.Of(Layers.ComplexStaticObject);
    static readonly List<Collider> Found = [];

    readonly HashSet<SceneObject> inside = [];
    readonly List<BoxCollider> boxes = [];

    public override void Look()
    {
        if (Time.FrameCount % FramesBetweenLooks != 0)
            return;
        if (!IsLive)
        {
            inside.Clear();
            return;
        }

        foreach (var vehicle in Stage.FindAll<DrivableVehicle>())
        {
            if (Vector3.Distance(vehicle.Transform.Position, Sight.Eye) < Reach)
                Judge(vehicle.Object, FoundAround(vehicle.Object), vehicle.Transform.Position);
        }

        var hero = Hero.Himself;
        if (!game.Hub.inVehicle && hero.Get<CapsuleCollider>() is { Enabled: true } body)
            Judge(hero.Object, FoundAround(body), hero.Transform.Position);
    }

    void Judge(SceneObject thing, Collider? wall, Vector3 where)
    {
        if (wall == null)
        {
            inside.Remove(thing);
            return;
        }

        if (inside.Add(thing))
        {
            string who = thing == Hero.Himself.Object ? "The hero" : Name(thing);
            Trip($"{who} is inside a building",
                $"by more than {Depth} m at {where:F1}, in {Name(wall.Object)} at {wall.Transform.Position:F1}, camera at {Sight.Eye:F1}");
        }
    }

    Collider? FoundAround(SceneObject vehicle)
    {
        vehicle.CollectInChildren(boxes);
        Found.Clear();
        foreach (var box in boxes)
        {
            if (box is { IsTrigger: false, Enabled: true } && Casts.OverlapBox(box.Transform.TransformPoint(box.Centre),
                    Vector3.Max(box.Size / 2 - new Vector3(Depth), new(Thinnest)), box.Transform.Rotation, Found, Buildings,
                    triggers: false) > 0)
                break;
        }

        boxes.Clear();
        return Found.Count > 0 ? Found[0] : null;
    }

    /// <summary>His axis in a building puts him in it by his radius at least, which the solver never lets a step do.</summary>
    static Collider? FoundAround(CapsuleCollider body)
    {
        var (centre, axis) = (body.Transform.TransformPoint(body.Centre), body.Transform.TransformDirection(Vector3.Zero.WithElement(body.Axis, 1)));
        float half = Math.Max(0, body.Height / 2 - body.Radius);
        return Casts.OverlapCapsule(centre - axis * half, centre + axis * half, Thinnest, Found, Buildings, triggers: false) > 0
            ? Found[0]
            : null;
    }
}
