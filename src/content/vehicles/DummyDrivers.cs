/*
 * Makes the driver templates for traffic, police, soldiers and riders from the templates of people
 * on foot. Seated pairs a model in the person's outfit with the person's own template, which is
 * how the figure at the wheel and the one who gets out match.
 */
using Content.Characters.Humans;
using Content.Npc;

namespace Content.Vehicles;

/// <summary>The people seen at the wheel, each of whom gets out as the same person.</summary>
public static class DummyDrivers
{
    public static readonly Template<DummyDriver>[] Civilians = [.. NpcTemplates.Civilians.Take(6).Select(Seated)];
    public static readonly Template<DummyDriver> Officer = Seated(NpcTemplates.Officer);
    public static readonly Template<DummyDriver> Soldier = Seated(NpcTemplates.Soldier);
    /// <summary>
    /// The first six civilians drive cars and the seventh rides, so NpcTemplates.Civilians needs at
    /// least seven entries.
    /// </summary>
    public static readonly Template<DummyDriver> Rider = Seated(NpcTemplates.Civilians[6]);

    static Template<DummyDriver> Seated(Template<BaseNPC> person)
    {
        var model = new Template($"{person.Name}AtTheWheel", root => People.Build(root, NpcTemplates.OutfitOf(person)));
        return new($"{person.Name}Driver", root => root.Add(new DummyDriver
        {
            DriverModel = model,
            DriverNPC = person,
            DriverVehStatusPrefab = NpcTemplates.SeatedDriver,
            getOutAnimationLength = 1.2f,
        }));
    }
}
