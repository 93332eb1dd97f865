namespace Playtests.Soak.Watches;

/// <summary>
/// Nothing pops: no vehicle or person appears or disappears in view within 60 m, except through something that the player
/// sees happen. A death or a knock-down swaps a person for a body, a door lets one out of or into a vehicle, a robot unfolds
/// from a car, a blast leaves a wreck; a loading panel or a cut of the camera starts afresh.
/// </summary>
sealed class PopWatch : Watch
{
    const float Range = 60;

    /// <summary>Metres that the camera may travel in one frame without it being a cut.</summary>
    const float CutMetres = 8;

    /// <summary>Seconds after a cut in which the city round the new place is still being woken.</summary>
    const float Settling = 3;

    /// <summary>Nearer than this to a vehicle's body, a person can have used its door.</summary>
    const float DoorReach = 2.5f;

    /// <summary>Nearer than this to where something else went or came, the two are one thing changing form.</summary>
    const float SwapReach = 4;

    readonly Dictionary<SceneObject, Seen> before = [];
    readonly Dictionary<SceneObject, Seen> now = [];
    readonly HashSet<SceneObject> knockedDown = [];
    readonly List<Collider> touching = [];
    readonly Playtest game;
    Vector3 lastEye;
    float settledAt;

    public PopWatch(Playtest game, FaultList faults)
        : base(faults)
    {
        this.game = game;
        Staging.Ended += () =>
        {
            if (IsLive)
                Gather(before);
        };
    }

    enum Kind
    {
        Vehicle,
        Person,
    }

    public override void Look()
    {
        if (!IsLive || Vector3.Distance(Sight.Eye, lastEye) > CutMetres || IsBehindAPanel() || game.Hero.Dead
            || !IsCityAwakeAround())
        {
            settledAt = Time.Real + Settling;
            before.Clear();
            lastEye = IsLive ? Sight.Eye : lastEye;
            return;
        }

        lastEye = Sight.Eye;
        Gather(now);
        if (Time.Real >= settledAt)
            Judge();
        before.Clear();
        foreach (var (thing, seen) in now)
            before[thing] = seen;
    }

    void Judge()
    {
        List<(SceneObject Thing, Seen Seen)> gone = [.. before.Where(pair => !now.ContainsKey(pair.Key)).Select(Pair)];
        List<(SceneObject Thing, Seen Seen)> come = [.. now.Where(pair => !before.ContainsKey(pair.Key)).Select(Pair)];

        foreach (var (thing, seen) in gone)
        {
            if (!seen.InView || IsNear(come, seen.Position) || WentVisibly(thing, seen))
                continue;
            Trip($"Pop: {Describe(seen)} vanished in view", Where(seen));
        }

        foreach (var (thing, seen) in come)
        {
            if (!Sight.Shows(seen.Position, Range) || IsNear(gone, seen.Position) || CameVisibly(thing, seen))
                continue;
            Trip($"Pop: {Describe(seen)} appeared in view", Where(seen));
        }

        static (SceneObject, Seen) Pair(KeyValuePair<SceneObject, Seen> pair) => (pair.Key, pair.Value);
    }

    static string Where(Seen seen) => $"at {seen.Position:F1}, {Vector3.Distance(Sight.Eye, seen.Position):F0} m from the camera";

    static string Describe(Seen seen) => $"{(seen.Kind == Kind.Vehicle ? "vehicle" : "person")} {seen.Name}{seen.State}";

    static bool IsNear(List<(SceneObject Thing, Seen Seen)> others, Vector3 point) =>
        others.Exists(other => Vector3.Distance(other.Seen.Position, point) < SwapReach);

    bool WentVisibly(SceneObject thing, Seen seen)
    {
        if (seen.Kind == Kind.Vehicle)
            return seen.Status.IsDead || IsHerosDoing(seen.Position);
        if (seen.Status.IsDead || seen.Status is HumanoidStatusNPC status && status.GetRagdollHips() is not null
            || seen.Status is RagdollStatus { wakeUper.OriginHitEntity.IsDead: true })
        {
            knockedDown.Add(thing);
            return true;
        }

        return IsAtADoor(seen.Position) || thing.Transform.Parent?.Object.GetInParent<DrivableVehicle>() is not null;
    }

    bool CameVisibly(SceneObject thing, Seen seen)
    {
        if (seen.Kind == Kind.Vehicle)
            return IsHerosDoing(seen.Position);
        return knockedDown.Remove(thing) || IsAtADoor(seen.Position);
    }

    /// <summary>The hero's own changes of form, and his own vehicle, which he sees come and go.</summary>
    bool IsHerosDoing(Vector3 point) =>
        Vector3.Distance(point, game.HeroPosition) < SwapReach * 2
        && (game.Hero.Transformer is { transformating: true } || game.Hero.IsTransformer
            || PlayerManager.Instance.IsGettingInOrOut);

    bool IsAtADoor(Vector3 point)
    {
        touching.Clear();
        Casts.OverlapSphere(point + Vector3.Up, DoorReach, touching, LayerMask.Of(Layers.BigDynamic), triggers: false);
        return touching.Exists(collider => collider.GetInParent<DrivableVehicle>() is not null);
    }

    /// <summary>After a cut, the live block of sectors follows the camera only at the grid's next tick.</summary>
    static bool IsCityAwakeAround()
    {
        var grid = SectorManager.Instance;
        return grid.GetAllActiveSectors()[^1] == grid.GetSector(Sight.Eye);
    }

    /// <summary>The metro's and the club's panels, and the black screen of a death, which fades back only slowly.</summary>
    bool IsBehindAPanel() => game.Hub.IsPlayerInMetro || LocationsManager.Instance.playerIsInLocation
        || PlayerDieManager.Instance.Links.BlackScreen is { Object.ActiveInHierarchy: true, Color.A: > 0.5f };

    void Gather(Dictionary<SceneObject, Seen> into)
    {
        into.Clear();
        foreach (var vehicle in Stage.FindAll<DrivableVehicle>())
            Add(into, vehicle, Kind.Vehicle, vehicle.GetVehicleStatus());
        foreach (var person in Stage.FindAll<BaseNPC>())
            Add(into, person, Kind.Person, person.StatusNpc);

        // A body that lies, and will get up again, stands in for its person until then.
        foreach (var body in Stage.FindAll<RagdollStatus>())
        {
            if (body.wakeUper.OriginHitEntity is not Player)
                Add(into, body, Kind.Person, body);
        }
    }

    /// <param name="status">Read again once the thing has gone: a blast or a death takes it away in the same frame.</param>
    static void Add(Dictionary<SceneObject, Seen> into, Component part, Kind kind, HitEntity status)
    {
        var position = part.Transform.Position;
        into[part.Object] = new(kind, position, status, Sight.Shows(position, Range), Name(part), StateOf(part));
    }

    static string StateOf(Component part) => part switch
    {
        DrivableVehicle vehicle => vehicle.CurrentDriver.Exists() ? ", driven"
            : vehicle.GetInChildren<TrafficDriver>() is not null ? ", in traffic"
            : vehicle.GetInChildren<Autopilot>() is not null ? ", on autopilot" : ", empty",
        BaseNPC person => $", {person.CurrentControllerType}",
        _ => "",
    };

    readonly record struct Seen(Kind Kind, Vector3 Position, HitEntity Status, bool InView, string Name, string State);
}
