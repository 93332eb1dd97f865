/*
 * Walks an NPC from one interest point to the next, pausing at watching points. Init picks the
 * closest point, and physics steps then drive Think through slowUpdateProc. Think either counts
 * down a pause, checks for being held up, or moves on, and SetOut starts each leg.
 */
namespace Game.City.Locations;

/// <summary>Strolls between the places of an interior, stops to watch, and ignores being hit.</summary>
public sealed class VisitorHumonoidController : SimpleHumanoidController
{
    /// <summary>Seconds of being held up after which the visitor turns back.</summary>
    const float StayTimeout = 4;

    readonly SlowUpdateProc slowUpdateProc;
    MapOfInterestPoints? map;
    InterestPoint currentFromPoint = null!;
    InterestPoint currentToPoint = null!;
    float stayingTime;
    float watchingTimer;

    public VisitorHumonoidController() => slowUpdateProc = new(Think, 0.5f);

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        controlledNPC.StatusNpc.OnHitEvent = null;
        watchingTimer = 0;

        map = LocationsManager.Instance.GetCurrentLocationMap();
        if (map is null)
        {
            Log.Info("Need MapOfInterestPoints");
            return;
        }

        var nearest = map.FindClosestPoint(controlledNPC.Transform.Position);
        // With both ends the same, being held up on this first leg just retries the same point.
        SetOut(nearest, nearest);
    }

    protected override void OnPhysicsStep()
    {
        // Without a map no points are set, so Think must not run.
        if (IsInited && map is not null)
            slowUpdateProc.ProceedOnFixedUpdate();
    }

    void Think()
    {
        if (watchingTimer > 0)
        {
            watchingTimer -= slowUpdateProc.DeltaTime;
            if (watchingTimer <= 0)
                MoveOn();
        }
        else if (!HasArrived)
        {
            TurnBackWhenHeldUp();
        }
        else if (currentToPoint.TypeOfPoint == InterestType.WatchingPoint)
        {
            // The countdown begins on the next Think, and its end calls MoveOn, so one arrival
            // gives one pause.
            watchingTimer = Rng.Range(5, 25);
        }
        else
        {
            MoveOn();
        }
    }

    void TurnBackWhenHeldUp()
    {
        // Any movement resets the count. With steps of 0.5, eight still ones reach 4, which is not
        // over the limit; the ninth turns the visitor back.
        stayingTime = IsMoving ? 0 : stayingTime + slowUpdateProc.DeltaTime;
        if (stayingTime > StayTimeout)
            SetOut(currentToPoint, currentFromPoint);
    }

    void MoveOn() => SetOut(currentToPoint, map!.NextFrom(currentToPoint));

    void SetOut(InterestPoint from, InterestPoint to)
    {
        (currentFromPoint, currentToPoint) = (from, to);
        stayingTime = 0;
        SetMovePoint(to.GlobalPosition);
    }
}
