using Content.Npc;

namespace Content.City.Life.Traffic;

/// <summary>
/// Who walks where. Each marker covers the sectors around it, and the rest of the city blends the nearest three.
/// </summary>
public static class Neighbourhoods
{
    /// <summary>Percentages of people who are not civilians.</summary>
    static (Place Where, PrefabDistribution.Chance[] Others)[] Mixes =>
    [
        (Places.SpireDoor, [new(NpcTemplates.Officer, 6), new(NpcTemplates.Mobster, 6)]),
        (Places.Market, [new(NpcTemplates.Gangster, 35), new(NpcTemplates.Officer, 2)]),
        (Places.GardenLane, [new(NpcTemplates.Redneck, 14)]),
        (Places.Quay, [new(NpcTemplates.Yakuza, 4), new(NpcTemplates.Redneck, 20)]),
        (Places.Fountain, [new(NpcTemplates.Officer, 4), new(NpcTemplates.Gangster, 4)]),
        (Places.Terminal, [new(NpcTemplates.Soldier, 30)]),
    ];

    public static SceneObject AddTo(SceneObject traffic)
    {
        var markers = traffic.AddChild("Neighbourhoods");
        foreach (var (where, others) in Mixes)
        {
            var eachCivilian = (100 - others.Sum(chance => chance.Percent)) / NpcTemplates.Civilians.Length;
            var civilians = NpcTemplates.Civilians.Select(person => new PrefabDistribution.Chance(person, eachCivilian));
            markers.AddChild(where.Name, where.Position)
                .Add(new CivilianWeightObject { Distribution = new() { Chances = [.. civilians, .. others] } });
        }

        return markers;
    }
}
