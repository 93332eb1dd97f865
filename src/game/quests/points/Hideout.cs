namespace Game.Quests.Points;

/// <summary>
/// Keeps a crew at a spot while a quest that needs them is on, so that it never runs out of targets. Nobody appears where
/// the player looks: a post in view is manned by somebody who sets out from where he cannot be seen and walks there.
/// </summary>
public sealed class Hideout : Component
{
    /// <summary>Metres from the player within which the spot is manned.</summary>
    const float WakingDistance = 110;

    /// <summary>Seconds after the last of a crew has gone until the next arrives.</summary>
    const float ReliefTime = 4;

    /// <summary>How far from his post, in metres, a member may set out, nearest first.</summary>
    static readonly float[] WayInRadii = [10, 16, 24, 34, 46, 60];

    const int WayInDirections = 16;

    public Template<BaseNPC> Member = null!;
    public Vector3[] Posts = [];
    public string[] QuestNames = [];

    readonly List<BaseNPC> crew = [];

    /// <summary>The posts of the shift on its way that nobody has set out for yet.</summary>
    readonly List<Vector3> unmanned = [];

    float reliefDue;

    protected override void OnStart() => Every(1, 1, LookAround);

    void LookAround()
    {
        var player = PlayerInteractionsManager.Instance.GetPlayerPosition();
        var isNear = Vector3.Distance(player, Transform.Position) <= WakingDistance;
        crew.ForEach(member => member.IsKeptInPlay = isNear);
        if (!isNear || ActiveTask() is not { } task)
            return;

        if (unmanned.Count > 0)
            unmanned.RemoveAll(TryToMan);
        else if (crew.Count > 0 || IsLootLeft)
            reliefDue = Time.Now + ReliefTime;
        else if (Time.Now >= reliefDue)
        {
            unmanned.AddRange(Posts);
            unmanned.RemoveAll(TryToMan);
        }

        if (task is not PointTask)
            crew.ForEach(member => member.Provoke(PlayerManager.Instance.PlayerAsTarget));
    }

    /// <summary>No relief comes while the player is still picking up what the last crew dropped.</summary>
    static bool IsLootLeft => Stage.Find<QuestPickUp>() is not null;

    BaseTask? ActiveTask() =>
        GameEventManager.Instance.ActiveQwests.Find(qwest => QuestNames.Contains(qwest.Name))?.GetCurrentTask();

    /// <summary>
    /// Sends somebody to the post, unless every way there is in view for now. The crew stays while the player is near, though
    /// the live sectors may not reach so far: they stand at their posts before he comes close enough to see who they are.
    /// </summary>
    bool TryToMan(Vector3 post)
    {
        var spot = Transform.Position + post;
        var start = OutOfView.At(spot) ? spot : WayInTo(spot);
        if (start is not { } from)
            return false;

        var facing = from == spot ? -post : spot - from;
        var member = PoolManager.Instance.GetFromPool(Member, from, Quaternion.Look(facing with { Y = 0 }));
        member.IsKeptInPlay = true;
        crew.Add(member);
        PoolManager.Instance.AddBeforeReturnEvent(member, _ => crew.Remove(member));
        if (from != spot)
            (member.CurrentController as SimpleHumanoidController)?.MoveToPoint(spot);
        return true;
    }

    /// <summary>
    /// The nearest spot round the post that is out of view, on the same ground, with room to stand and a clear walk to the
    /// post.
    /// </summary>
    static Vector3? WayInTo(Vector3 spot)
    {
        foreach (var radius in WayInRadii)
        {
            for (var i = 0; i < WayInDirections; i++)
            {
                var angle = MathF.Tau * i / WayInDirections;
                var probe = spot + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
                if (!Casts.Ray(probe + Vector3.Up * 3, Vector3.Down, out var ground, 6, Layers.StaticWorld, triggers: false)
                    || MathF.Abs(ground.Point.Y - spot.Y) > 1)
                    continue;

                var from = ground.Point;
                if (OutOfView.At(from) && StandingRoom.At(from)
                    && !Casts.Line(from + Vector3.Up * 0.6f, spot + Vector3.Up * 0.6f, Layers.StaticWorld, triggers: false))
                    return from;
            }
        }

        return null;
    }
}
