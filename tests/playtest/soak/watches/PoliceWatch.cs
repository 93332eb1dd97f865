namespace Playtests.Soak.Watches;

/// <summary>
/// Police answer crime: no officer harms the hero while no wanted star shows. One whom the hero harmed fights him on, stars
/// or none, so a star must show for as long as he does: the stars on screen are what a player reads the danger from, so
/// they are what counts.
/// </summary>
sealed class PoliceWatch : Watch
{
    readonly HashSet<SceneObject> provoked = [];
    Player? hero;

    public PoliceWatch(FaultList faults)
        : base(faults) => HitEntity.HitLanded += Record;

    public override void Stop() => HitEntity.HitLanded -= Record;

    /// <summary>Stars lit on the screen's wanted row.</summary>
    public static int StarsShown() =>
        Stage.FindAll<CurrentRelationsView>().Sum(row =>
            row.m_RelationViews.Count(star => star.Image.Object.ActiveInHierarchy && star.Image.Color == star.Color.Color));

    public override void Look()
    {
        // A new life, or a new form, starts with a clean slate.
        if (IsLive && Hero.Himself != hero)
            (hero, _) = (Hero.Himself, provoked.RemoveWhere(_ => true));
    }

    void Record(HitEntity target, DamageType kind, HitEntity? owner, float damage)
    {
        if (!IsLive || owner is null || damage <= 0)
            return;

        if (Hero.IsDealtBy(owner) && target.Faction == Faction.Police)
            provoked.Add(Hero.WholeOf(target));
        else if (owner.Faction == Faction.Police && Hero.IsHim(target) && StarsShown() == 0)
        {
            string answering = provoked.Contains(Hero.WholeOf(owner)) ? ", whom the hero struck," : "";
            Trip($"Police: {Name(Hero.WholeOf(owner))}{answering} harmed the hero with no star showing",
                $"{kind} for {damage:F1}, police standing {FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police)},"
                + $" {Vector3.Distance(owner.Transform.Position, target.Transform.Position):F0} m away,"
                + $" health {Hero.Himself.Health.Current:F0}");
        }
    }
}
