namespace Game.Quests.Cutscenes;

/// <summary>Takes the controls and walks the player to a spot, once they are out of any vehicle.</summary>
public sealed class CutscenePlayerMoveToPoint : Cutscene
{
    /// <summary>Seconds between looks at the route.</summary>
    const float RoutePeriod = 0.25f;

    public float MoveSpeed = 1;
    public Transform EndPosition = null!;

    /// <summary>Metres within which the player has arrived.</summary>
    public float DistanceToPoint = 0.5f;

    readonly AttackState noAttack = new();
    InputFilter velocityFilter = null!;
    Player player = null!;
    bool isWalking;

    NavAgent Agent => player.agent!;

    public override void StartScene()
    {
        base.StartScene();
        velocityFilter = new InputFilter(10, 1);
        player = PlayerInteractionsManager.Instance.Player;
        StartRoutine(Walk());
    }

    protected override void OnFrame()
    {
        if (!isWalking)
            return;

        var position = player.Transform.Position;
        if ((EndPosition.Position - position).Flat.Length() <= DistanceToPoint)
        {
            EndScene(true);
            return;
        }

        // The last stretch may lie off the walkable mesh, in a doorway or on stairs.
        var goal = Agent.RemainingDistance > 2 * DistanceToPoint ? Agent.SteeringTarget : EndPosition.Position;
        var direction = (goal - position).Flat.Normalized;
        velocityFilter.AddSample(direction.X, direction.Z);
        PlayerManager.Instance.AnimationController.Move(new AnimationController.Input
        {
            camMove = velocityFilter.value.AtHeight(0).Normalized * MoveSpeed,
            lookPos = EndPosition.Position + Vector3.Up,
            AttackState = noAttack,
        });
    }

    protected override void TidyUp()
    {
        StopRoutines();
        if (isWalking)
            TakeControls(false);
    }

    IEnumerable<Wait> Walk()
    {
        while (PlayerInteractionsManager.Instance.inVehicle || PlayerManager.Instance.IsGettingInOrOut)
            yield return Wait.Seconds(RoutePeriod);

        TakeControls(true);
        while (true)
        {
            Agent.SetDestination(EndPosition.Position);
            yield return Wait.Seconds(RoutePeriod);
        }
    }

    void TakeControls(bool taken)
    {
        isWalking = Agent.Enabled = taken;
        player.Enabled = !taken;
    }
}
