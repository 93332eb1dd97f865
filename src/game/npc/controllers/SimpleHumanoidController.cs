namespace Game.Npc.Controllers;

/// <summary>The calm mind: steers to a point, waits while the way is blocked and gives way to the combat mind when hit.</summary>
public class SimpleHumanoidController : BaseControllerNPC
{
    public static readonly AnimParam Walk = new("Walk");

    /// <summary>Metres from the move point at which the walk ends.</summary>
    public float StoppingDistance = 1;

    public float RotateSpeed = 1;
    public DummyNPCSensor ObstacleSensor = null!;

    protected Vector3 MovePoint;

    public bool IsMoving { get; private set; }
    protected bool HasArrived => ToMovePoint.Length() <= ArrivalDistance;

    /// <summary>Metres from the move point at which he stops walking toward it.</summary>
    protected virtual float ArrivalDistance => StoppingDistance;
    Vector3 ToMovePoint => (MovePoint - CurrentControlledNpc.Transform.Position) with { Y = 0 };

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        MovePoint = controlledNPC.Transform.Position;
        controlledNPC.StatusNpc.OnHitEvent += BecomeSmartOnHit;
    }

    public override void DeInit()
    {
        CurrentControlledNpc.StatusNpc.OnHitEvent -= BecomeSmartOnHit;
        base.DeInit();
    }

    protected override void OnFrame()
    {
        if (!IsInited)
            return;

        IsMoving = !HasArrived && ObstacleSensor.CanMove;
        if (!HasArrived)
            TurnTowards(ToMovePoint.Normalized);

        if (IsMoving)
            MoveToPoint(MovePoint);
        else
            StayOnPosition();
    }

    public void SetMovePoint(Vector3 newPoint) => MovePoint = newPoint;

    public void MoveToPoint(Vector3 point)
    {
        MovePoint = point;
        CurrentControlledNpc.NPCAnimator.SetBool(Walk, true);
    }

    public void StayOnPosition() => CurrentControlledNpc.NPCAnimator.SetBool(Walk, false);

    void TurnTowards(Vector3 direction)
    {
        var body = CurrentControlledNpc.Transform;
        var awayness = (1 - Vector3.Dot(direction, body.Forward)) / 2;
        if (awayness > 0)
            body.Rotation = Quaternion.Slerp(body.Rotation, Quaternion.Look(direction),
                MathF.Min(RotateSpeed * Time.Delta / awayness, 1));
    }

    void BecomeSmartOnHit(HitEntity? disturber)
    {
        var npc = CurrentControlledNpc;
        npc?.Provoke(disturber);

        // The fighter arrives during this very blow, too late to feel it himself.
        (npc?.CurrentController as SmartHumanoidController)?.NoteBlow(disturber);
    }
}
