namespace Game.Npc.Controllers;

/// <summary>The calm mind of somebody who strolls from one stretch of pavement to the next.</summary>
public sealed class PedestrianHumanoidController : SimpleHumanoidController
{
    /// <summary>Seconds of standing blocked after which the pedestrian turns back.</summary>
    const float StayTimeout = 4;

    // Metres: how wide a way must be clear for him to walk straight along it, and at what height it is felt for, above a
    // kerb and as high as his feeler for obstacles reaches; and how near he comes to a corner of a way round, should the
    // next one still be out of his sight when he reaches it.
    const float Girth = 0.3f, FeelHeight = 1, CornerReach = 0.2f;

    /// <summary>
    /// Bounds on the search for a way round, which is short: the ground it may newly lay out, in tiles, and the patches it may
    /// open. One that finds no way within them leaves him to turn back, as blocked walkers do.
    /// </summary>
    const int MostNewTiles = 2, MostOpened = 2000;

    const string Water = "Water";

    static readonly LayerMask InTheWay = LayerMask.Of(Layers.SimpleStaticObject, Layers.ComplexStaticObject);

    SlowUpdateProc slowUpdateProc = null!;
    RoadMapPoint? currentFromPoint, currentToPoint;
    RoadMap m_Map = null!;
    int currentLine;
    float stayingTime;

    /// <summary>
    /// The corners of a way round whatever stands between him and the end of the stretch, as it does for one who is back to
    /// his stroll wherever a fight left him, such as in a yard behind a skip.
    /// </summary>
    readonly NavPath wayRound = new();

    Vector3 stretchEnd;
    int nextCorner;

    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(FollowRoute, 0.5f);

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        var traffic = TrafficManager.Instance;
        if (currentFromPoint is not null || traffic.FindClosestPedestrianPoint(controlledNPC.Transform.Position) is not { } from)
            return;

        var map = traffic.m_RoadMapPedestrian!;
        if (TrafficManager.BestDestinationPoint(map, from) is { } to)
            InitPedestrianPath(map, from, to, Rng.Range(1, from.LineCount + 1));
    }

    public override void DeInit()
    {
        currentFromPoint = currentToPoint = null;
        wayRound.Clear();
        base.DeInit();
    }

    public void InitPedestrianPath(RoadMap map, RoadMapPoint fromPoint, RoadMapPoint toPoint, int line)
    {
        (m_Map, currentFromPoint, currentToPoint, currentLine) = (map, fromPoint, toPoint, line);
        TrafficManager.Instance.CalcTargetSidewalkPoint(map, fromPoint, toPoint, line, out _, out stretchEnd);
        MovePoint = stretchEnd;
        stayingTime = 0;
        FindWayRound();
    }

    protected override void OnPhysicsStep()
    {
        FollowWayRound();
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    void FollowRoute()
    {
        if (currentFromPoint is not { } from || currentToPoint is not { } to)
            return;

        if (HasArrived && ObstacleSensor.CanMove)
        {
            TrafficManager.Instance.GetNextRoute(m_Map, ref from, ref to, ref currentLine);
            InitPedestrianPath(m_Map, from, to, currentLine);
        }
        else if (stayingTime > StayTimeout)
        {
            InitPedestrianPath(m_Map, to, from, currentLine);
        }

        stayingTime = IsMoving ? 0 : stayingTime + slowUpdateProc.DeltaTime;
    }

    protected override float ArrivalDistance => wayRound.Corners.Count > 0 ? CornerReach : StoppingDistance;

    /// <summary>Plans a way over the walkable ground when something solid stands between him and the stretch's end.</summary>
    void FindWayRound()
    {
        wayRound.Clear();
        var feet = CurrentControlledNpc.Transform.Position;
        if (IsClear(feet, stretchEnd)
            || !NavQueries.FindPath(feet, stretchEnd, wayRound, ~NavQueries.AreaMask(Water), maxNewTiles: MostNewTiles,
                maxOpened: MostOpened) || wayRound.Corners.Count == 0)
        {
            wayRound.Clear();
            return;
        }

        nextCorner = 0;
        FollowWayRound();
    }

    /// <summary>
    /// Makes for the furthest corner of the way round that he can walk to straight, which at first may be only the nearest
    /// open ground, and for the stretch's end once that is in sight: a corner that he cut would lead him into what the way
    /// goes round.
    /// </summary>
    void FollowWayRound()
    {
        var corners = wayRound.Corners;
        if (corners.Count == 0)
            return;

        var feet = CurrentControlledNpc.Transform.Position;
        bool reached = (corners[nextCorner] - feet).Flat.Length() <= CornerReach;
        if (nextCorner + 1 < corners.Count && (reached || IsClear(feet, corners[nextCorner + 1])))
            nextCorner++;

        if (nextCorner == corners.Count - 1 && IsClear(feet, stretchEnd))
        {
            MovePoint = stretchEnd;
            wayRound.Clear();
        }
        else
        {
            MovePoint = corners[nextCorner];
        }
    }

    bool IsClear(Vector3 from, Vector3 to)
    {
        var (start, ahead) = (from + Vector3.Up * FeelHeight, (to - from).Flat);
        return ahead.Length() < CornerReach
            || !Casts.Sphere(start, Girth, ahead.Normalized, out _, ahead.Length(), InTheWay, triggers: false);
    }
}
