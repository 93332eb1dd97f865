namespace Game.City.Traffic;

/// <summary>
/// Marks the robot cars of a wave while they hunt the player, and the robots that unfold from them while they fight, so that
/// he sees them coming from afar and can get away before they are on him.
/// </summary>
public sealed class RobotWaveMarks : Component
{
    const float Period = 0.25f;

    /// <summary>Robots have a mark of their own: the skull stands for a fight that the player goes looking for.</summary>
    public string MarkType = "Robot";

    readonly Dictionary<Transform, MarkContainer> marks = [];
    readonly HashSet<Transform> hunters = [];

    protected override void OnStart() => Every(Period, Period, Refresh);

    protected override void OnDestroy() => Clear();

    void Refresh()
    {
        if (!UIMarkManager.InstanceExist)
            return;

        hunters.Clear();
        foreach (var autopilot in Stage.FindAll<TransformerAutopilot>())
        {
            if (autopilot is { IsWorking: true, Vehicle: { } car } && car.GetVehicleStatus().Faction == Faction.Transformer)
                hunters.Add(car.Transform);
        }

        foreach (var robot in Stage.FindAll<Transformer>())
        {
            if (robot.Get<BaseNPC>() is { } npc && (robot.transformating || npc.CurrentControllerType == BaseNPC.NPCControllerType.Smart)
                && npc.StatusNpc is { IsDead: false, Faction: Faction.Transformer })
                hunters.Add(robot.Object.Transform);
        }

        foreach (var (target, mark) in marks.Where(pair => !hunters.Contains(pair.Key)).ToList())
        {
            UIMarkManager.Instance.RemoveDinamicMarks(mark);
            marks.Remove(target);
        }

        foreach (var target in hunters.Where(target => !marks.ContainsKey(target)))
            marks[target] = UIMarkManager.Instance.AddDinamicMark(target, MarkType);
    }

    void Clear()
    {
        if (UIMarkManager.InstanceExist)
            marks.Values.ToList().ForEach(UIMarkManager.Instance.RemoveDinamicMarks);
        marks.Clear();
    }
}
