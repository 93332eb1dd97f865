namespace Game.Npc.Controllers;

/// <summary>The calm mind of somebody who strolls from one stretch of pavement to the next.</summary>
public sealed class PedestrianHumanoidController : SimpleHumanoidController
{
    /// <summary>Seconds of standing blocked after which the pedestrian turns back.</summary>
    const float StayTimeout = 4;

    SlowUpdateProc slowUpdateProc = null!;
    RoadMapPoint? currentFromPoint, currentToPoint;
    RoadMap m_Map = null!;
    int currentLine;
    float stayingTime;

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
        base.DeInit();
    }

    public void InitPedestrianPath(RoadMap map, RoadMapPoint fromPoint, RoadMapPoint toPoint, int line)
    {
        (m_Map, currentFromPoint, currentToPoint, currentLine) = (map, fromPoint, toPoint, line);
        TrafficManager.Instance.CalcTargetSidewalkPoint(map, fromPoint, toPoint, line, out _, out MovePoint);
        stayingTime = 0;
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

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
}
