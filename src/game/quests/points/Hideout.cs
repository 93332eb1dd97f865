namespace Game.Quests.Points;

/// <summary>Keeps a crew at a spot while a quest that needs them is on, so that it never runs out of targets.</summary>
public sealed class Hideout : Component
{
    /// <summary>Metres from the player within which the spot is manned.</summary>
    const float WakingDistance = 80;

    /// <summary>Seconds after the last of a crew has gone until the next arrives.</summary>
    const float ReliefTime = 4;

    public Template<BaseNPC> Member = null!;
    public Vector3[] Posts = [];
    public string[] QuestNames = [];

    readonly List<BaseNPC> crew = [];
    float reliefDue;

    protected override void OnStart() => Every(1, 1, LookAround);

    void LookAround()
    {
        var player = PlayerInteractionsManager.Instance.GetPlayerPosition();
        if (Vector3.Distance(player, Transform.Position) > WakingDistance || ActiveTask() is not { } task)
            return;

        // Nobody should appear out of thin air beside a player who is picking up what the last crew dropped.
        if (crew.Count > 0 || Stage.Find<QuestPickUp>() is not null)
            reliefDue = Time.Now + ReliefTime;
        else if (Time.Now >= reliefDue)
            Array.ForEach(Posts, Man);

        if (task is not PointTask)
            crew.ForEach(member => member.Provoke(PlayerManager.Instance.PlayerAsTarget));
    }

    BaseTask? ActiveTask() =>
        GameEventManager.Instance.ActiveQwests.Find(qwest => QuestNames.Contains(qwest.Name))?.GetCurrentTask();

    void Man(Vector3 post)
    {
        var member = PoolManager.Instance.GetFromPool(Member, Transform.Position + post, Quaternion.Look(-post));
        crew.Add(member);
        PoolManager.Instance.AddBeforeReturnEvent(member, _ => crew.Remove(member));
    }
}
