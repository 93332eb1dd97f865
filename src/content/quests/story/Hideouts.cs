/*
 * Sets up two groups of enemies, each a Hideout attached to a place, with posts given as offsets
 * from that place. QuestNames are plain strings that must equal the quests' identifiers, such as
 * nameof(FieldTrial) in Storyline, so renaming a quest method means changing them too.
 */
using Content.City;
using Content.Npc;

namespace Content.Quests.Story;

/// <summary>Where the story's enemies wait for the player.</summary>
public static class Hideouts
{
    /// <summary>On the promenade, facing the lighthouse.</summary>
    public static readonly Place Smugglers = new("Smugglers", new(-325, 0, -364), 270);

    public static void AddTo(Scene scene)
    {
        Places.Courtyard.AddTo(scene, "GangHideout").Add(new Hideout
        {
            Member = NpcTemplates.Lookout,
            Posts = [new(-3, 0, -6), new(3, 0, -5), new(0, 0, -3)],
            QuestNames = ["ReturnToSender"],
        });
        Smugglers.AddTo(scene, "SmugglersHideout").Add(new Hideout
        {
            Member = NpcTemplates.Smuggler,
            Posts = [new(-4, 0, 1), new(0, 0, -2), new(4, 0, 1)],
            QuestNames = ["LowTide", "FieldTrial"],
        });
    }
}
