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
    static readonly List<Collider> Found = [], Cores = [];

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
                $"by more than {Depth} m at {where:F1}, in {Name(wall.Object)} round {wall.Bounds.Centre:F1}, camera at {Sight.Eye:F1}");
        }
    }

    Collider? FoundAround(SceneObject vehicle)
    {
        vehicle.CollectInChildren(boxes);
        Collider? wall = null;
        foreach (var box in boxes)
        {
            if (box is not { IsTrigger: false, Enabled: true })
                continue;
            var solid = OrientedBox.Of(box);
            Casts.OverlapBox(solid.Centre, solid.Half, solid.Rotation, Found, Buildings, triggers: false);
            wall = Found.Find(building => Reaches(solid, building));
            Found.Clear();
            if (wall != null)
                break;
        }

        boxes.Clear();
        return wall;
    }

    /// <summary>
    /// A building's box is entered deeper than the depth when the solid meets what is left of it without that skin, however
    /// thin the solid, as a motorbike's is. Of any other shape, only a solid thick enough to keep a core without that skin can
    /// tell.
    /// </summary>
    static bool Reaches(OrientedBox solid, Collider building)
    {
        if (building is BoxCollider box)
        {
            var core = OrientedBox.Of(box).Shrunk(Depth);
            return core.Half is { X: > 0, Y: > 0, Z: > 0 } && solid.Meets(core);
        }

        var thinned = solid.Shrunk(Depth, Thinnest);
        Casts.OverlapBox(thinned.Centre, thinned.Half, thinned.Rotation, Cores, Buildings, triggers: false);
        bool reaches = Cores.Contains(building);
        Cores.Clear();
        return reaches;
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
