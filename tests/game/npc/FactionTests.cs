/*
 * Checks how FactionsManager works out relations, counts crimes and saves the player's standings,
 * and how a Wave picks its reward. The constructor fills one set of default tables, and each
 * EnterCity puts a fresh manager over them on an empty stage. What a second manager still knows
 * therefore comes from the saved profile.
 */
namespace Game.Tests.Npc;

public sealed class FactionTests : IDisposable
{
    readonly RelationManager tables = new();

    public FactionTests()
    {
        // Saved standings outlive Stage.Clear, so those left by an earlier test have to be removed
        // here.
        FactionsManager.ClearPlayerRelations();
        tables.m_DefaultPlayerRaltions.Add(new(Faction.Yakuza, -10));
        tables.m_DefaultNPCRelations.Add(new(Faction.Civilian, Faction.Police, Relations.Friendly));
        tables.m_DefaultNPCRelations.Add(new(Faction.Police, Faction.Gang, Relations.Hostile));
    }

    public void Dispose() => Stage.Clear();

    /// <summary>
    /// The tables hold Police to Gang in one order only, and both orders must find it. A standing
    /// of -10 already counts as hostile, a pair without an entry is neutral, and a faction is
    /// friendly to itself except NoneFaction.
    /// </summary>
    [Theory]
    [InlineData(Faction.Police, Faction.Police, Relations.Friendly)]
    [InlineData(Faction.NoneFaction, Faction.NoneFaction, Relations.Neutral)]
    [InlineData(Faction.Gang, Faction.Police, Relations.Hostile)]
    [InlineData(Faction.Yakuza, Faction.Player, Relations.Hostile)]
    [InlineData(Faction.Player, Faction.Mafia, Relations.Neutral)]
    [InlineData(Faction.Mafia, Faction.Rednecks, Relations.Neutral)]
    public void RelationsAreTheSameFromBothSides(Faction one, Faction other, Relations expected)
    {
        var factions = EnterCity();

        Assert.Equal(expected, factions.GetRelations(one, other));
        Assert.Equal(expected, factions.GetRelations(other, one));
    }

    [Fact]
    public void CrimesStopCountingOncePoliceAreHostileAndPartnersKeepInStep()
    {
        var factions = EnterCity();
        factions.ChangePlayerRelations(Faction.Police, -9f);

        factions.CommitedACrime();
        factions.CommitedACrime();

        // Together the two crimes take 2 from Police, -9 to -11, and the same 2 from Civilian, its
        // friend in the tables. Gang, its enemy, is untouched.
        Assert.Equal(-11, factions.GetPlayerRelationsValue(Faction.Police));
        Assert.Equal(-2, factions.GetPlayerRelationsValue(Faction.Civilian));
        Assert.Equal(0, factions.GetPlayerRelationsValue(Faction.Gang));
    }

    [Fact]
    public void SavedStandingsComeBackWithoutCrimesAndANewGameForgetsThem()
    {
        var factions = EnterCity();
        factions.CommitedACrime();
        factions.ChangePlayerRelations(Faction.Yakuza, 4f);
        factions.SavePlayerRelations();
        // The crime must leave no trace in the save, so Yakuza is the only faction listed.
        Assert.Equal([(int)Faction.Yakuza], BaseProfile.ResolveArray<int>(FactionsManager.PlayerRelationsFactionsArrayName)!);

        // The default -10 plus the saved 4 gives -6. Once the save is cleared, the default is
        // back.
        Assert.Equal(-6, EnterCity().GetPlayerRelationsValue(Faction.Yakuza));

        FactionsManager.ClearPlayerRelations();
        Assert.Equal(-10, EnterCity().GetPlayerRelationsValue(Faction.Yakuza));
    }

    /// <summary>
    /// A time limit is inclusive, so 60 seconds still earns 3. 90 misses 60 but beats 120, and 400
    /// beats none and gets the reward of the 300 entry.
    /// </summary>
    [Theory]
    [InlineData(10, 3)]
    [InlineData(60, 3)]
    [InlineData(90, 2)]
    [InlineData(400, 1)]
    public void AFightSortsItsRewardsAndPaysTheFirstWhoseTimeItBeatsOrElseTheSlowest(float seconds, int money)
    {
        var wave = new Wave
        {
            rewards = [new(300, new() { MoneyReward = 1 }), new(60, new() { MoneyReward = 3 }),
            new(120, new() { MoneyReward = 2 })]
        };

        Assert.Equal(money, wave.GetReward(seconds).MoneyReward);
        // GetReward sorts the wave's own list in place, and the rewards above are given out of
        // order to show it.
        Assert.Equal([60, 120, 300], wave.rewards.Select(entry => entry.Time));
    }

    [Fact]
    public void AFightWithNoRewardsPaysNothing() => Assert.Equal(0, new Wave().GetReward(30).MoneyReward);

    FactionsManager EnterCity()
    {
        Stage.Clear();
        return Stage.ActiveScene.Add(new FactionsManager { m_RelationManager = tables });
    }
}
