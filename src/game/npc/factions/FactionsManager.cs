namespace Game.Npc.Factions;

/// <summary>Answers who is friend or foe, counts the player's crimes and lets the police forget them.</summary>
public sealed class FactionsManager : Component
{
    public const string PlayerRelationsFactionsArrayName = "PlayerRelationsFactions";
    public const string PlayerRelationsValuesArrayName = "PlayerRelationsValues";

    /// <summary>Seconds without a crime before the police standing starts to recover.</summary>
    public const float PolliceAttentionTime = 20;

    /// <summary>Points regained each second after that.</summary>
    public const float PoliceRelationWarmingValue = 0.5f;

    public RelationManager m_RelationManager = null!;
    public GameEvent? m_RelationChangeEvent;

    static FactionsManager? instance;
    readonly List<HitEntity> victimsList = [];
    SlowUpdateProc slowUpdateProc = null!;
    float lastCrimeTime;

    public static FactionsManager Instance =>
        instance.Exists() ? instance : throw new InvalidOperationException("FactionsManager is not initialized");

    public static void ClearPlayerRelations()
    {
        BaseProfile.ClearArray<int>(PlayerRelationsFactionsArrayName);
        BaseProfile.ClearArray<float>(PlayerRelationsValuesArrayName);
    }

    protected override void OnCreate()
    {
        instance = this;
        slowUpdateProc = new SlowUpdateProc(WarmPolice, 1);
        m_RelationManager.LoadDefaultPlayerRelationValues();
        m_RelationManager.LoadDefaultNPCRelationValues();
        m_RelationManager.LoadPlayerRalationVariables(
            BaseProfile.ResolveArray<int>(PlayerRelationsFactionsArrayName),
            BaseProfile.ResolveArray<float>(PlayerRelationsValuesArrayName));
        ChangePlayerRelations(Faction.Police, Relations.Neutral);
        ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
    }

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();

    public Relations GetRelations(Faction entityFaction, Faction targetFaction) => (entityFaction, targetFaction) switch
    {
        (Faction.NoneFaction, _) or (_, Faction.NoneFaction) => Relations.Neutral,
        _ when entityFaction == targetFaction => Relations.Friendly,
        (Faction.Player, _) => GetPlayerRelations(targetFaction),
        (_, Faction.Player) => GetPlayerRelations(entityFaction),
        _ => GetNPCRelations(entityFaction, targetFaction),
    };

    public Relations GetPlayerRelations(Faction faction) => m_RelationManager.GetPlayerRelations(faction).CurrentRelations;

    public Relations GetNPCRelations(Faction firstFac, Faction secondFac) =>
        m_RelationManager.GetNpcRelations(firstFac, secondFac);

    public float GetPlayerRelationsValue(Faction faction) => m_RelationManager.GetPlayerRelations(faction).RelationValue;

    /// <summary>The wanted stars on screen: one for every whole two points of police standing below zero.</summary>
    public int WantedStars => (int)(MathF.Max(0, -GetPlayerRelationsValue(Faction.Police)) / PlayerRelations.OneStarWeight);

    public void ChangePlayerRelations(Faction faction, float delta)
    {
        m_RelationManager.GetPlayerRelations(faction).ChangeRelationValue(delta);
        m_RelationChangeEvent?.Raise();
    }

    public void ChangePlayerRelations(Faction faction, Relations newRelations)
    {
        m_RelationManager.GetPlayerRelations(faction).CurrentRelations = newRelations;
        m_RelationChangeEvent?.Raise();
    }

    public void ChangeFriendlyFactionsRelation(Faction rootFaction, float amount)
    {
        foreach (var partner in PartnersOf(rootFaction))
            ChangePlayerRelations(partner, amount);
    }

    public void ChangeFriendlyFactionsRelation(Faction rootFaction, Relations newRelations)
    {
        foreach (var partner in PartnersOf(rootFaction))
            ChangePlayerRelations(partner, newRelations);
    }

    public void SetDefaultPlayerRelations(Faction faction)
    {
        m_RelationManager.GetPlayerRelations(faction).RelationValue =
            m_RelationManager.GetDefaultPlayerRelations(faction).RelationValue;
        m_RelationChangeEvent?.Raise();
    }

    public void CommitedACrime()
    {
        // His death has just cleared the stars: what the blast that killed him, or his wreck, does after it must not meet
        // him with new ones when he comes back.
        if (PlayerManager.Instance.OrNull()?.Player is { Dead: true })
            return;

        if (GetPlayerRelations(Faction.Police) != Relations.Hostile)
            ChangePoliceAndPartners(-PlayerRelations.OneStarWeight);
        lastCrimeTime = Time.SinceSceneLoad;
    }

    /// <summary>
    /// An officer whom the player struck fights him for as long as they are not friends, stars or none. So that the danger
    /// shows on screen while he does, at least one star stays lit, and the quiet spell after which they fade starts only
    /// once he has given up.
    /// </summary>
    public void OfficerFightsThePlayer()
    {
        if (PlayerManager.Instance.OrNull()?.Player is { Dead: true })
            return;

        float standing = GetPlayerRelationsValue(Faction.Police);
        if (standing > -PlayerRelations.OneStarWeight)
            ChangePoliceAndPartners(-PlayerRelations.OneStarWeight - standing);
        lastCrimeTime = Time.SinceSceneLoad;
    }

    /// <summary>Counts an attack on somebody the police protect as one crime, however many blows follow.</summary>
    public void PlayerAttackHuman(HitEntity victim)
    {
        if (GetNPCRelations(victim.Faction, Faction.Police) == Relations.Friendly)
            CountOnce(victim, victim, isACrime: true);
    }

    /// <summary>
    /// Counts taking a police vehicle as one crime, however often the player gets back in. When its officer had to be
    /// pulled out, that was the crime already.
    /// </summary>
    /// <param name="status">The vehicle's health, which stands for it among what has been counted.</param>
    /// <param name="vehicle">The pooled vehicle itself: once it has gone back to the pool, taking it counts again.</param>
    public void PlayerTookPoliceVehicle(HitEntity status, Component vehicle, bool officerPulledOut) =>
        CountOnce(status, vehicle, isACrime: !officerPulledOut);

    /// <summary>Once for each life of the pooled object in the pool.</summary>
    void CountOnce(HitEntity victim, Component pooled, bool isACrime)
    {
        if (victimsList.Contains(victim))
            return;

        victimsList.Add(victim);
        if (isACrime)
            CommitedACrime();
        PoolManager.Instance.AddBeforeReturnEvent(pooled, _ => victimsList.Remove(victim));
    }

    public void SavePlayerRelations()
    {
        List<int> factions = [];
        List<float> values = [];
        m_RelationManager.SavePlayerRelations(factions, values);
        BaseProfile.StoreArray(factions.ToArray(), PlayerRelationsFactionsArrayName);
        BaseProfile.StoreArray(values.ToArray(), PlayerRelationsValuesArrayName);
    }

    void WarmPolice()
    {
        if (Time.SinceSceneLoad > lastCrimeTime + PolliceAttentionTime && GetPlayerRelationsValue(Faction.Police) < 0)
            ChangePoliceAndPartners(PoliceRelationWarmingValue);
    }

    void ChangePoliceAndPartners(float amount)
    {
        ChangePlayerRelations(Faction.Police, amount);
        ChangeFriendlyFactionsRelation(Faction.Police, amount);
    }

    IEnumerable<Faction> PartnersOf(Faction root)
    {
        for (var i = 0; i < m_RelationManager.CountNPCRelations; i++)
        {
            if (m_RelationManager.GetNPCRelation(i).PartnerOf(root) is not Faction.NoneFaction and var partner)
                yield return partner;
        }
    }
}
