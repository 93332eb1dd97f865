namespace Game.City.Collectibles;

/// <summary>Walks the person whom the respawner beside it puts out to and fro, for as long as nothing upsets them.</summary>
public sealed class Stroll : Component
{
    /// <summary>Seconds of lingering at either end.</summary>
    const float ShortestRest = 1, LongestRest = 6;

    /// <summary>Seconds of being held up after which the walker turns back.</summary>
    const float Patience = 3;

    public Vector3 FarEnd;

    readonly SlowUpdateProc tick;
    bool isGoingOut;
    float standingLeft;

    public Stroll() => tick = new(TurnWhenRested, 0.5f);

    protected override void OnPhysicsStep() => tick.ProceedOnFixedUpdate();

    void TurnWhenRested()
    {
        var person = Require<ObjectRespawner>().ControlledObject.OrNull()?.Get<BaseNPC>();
        if (person?.CurrentController is not SimpleHumanoidController walker)
            return;

        if (walker.IsMoving)
        {
            standingLeft = Rng.Range(ShortestRest, LongestRest);
            return;
        }

        standingLeft -= tick.DeltaTime;
        if (standingLeft > 0)
            return;

        (isGoingOut, standingLeft) = (!isGoingOut, Patience);
        walker.SetMovePoint(isGoingOut ? FarEnd : Transform.Position);
    }
}
