namespace Game.Casino.Slots;

/// <summary>A symbol. Its id is the angle of a solid reel, or the offset of a drawn one, at which it shows.</summary>
public sealed record Slot(int id, Sprite? Picture = null);

/// <summary>The symbols of a spin, or a pattern that pays.</summary>
public sealed class SlotCombination(params IReadOnlyList<Slot> slots) : ICombination
{
    public IReadOnlyList<Slot> GetSlots() => slots;

    /// <summary>Whether the longer of the two holds every symbol of the shorter, as often and in any order.</summary>
    public bool Matches(SlotCombination other)
    {
        var (shorter, longer) = slots.Count <= other.GetSlots().Count ? (slots, other.GetSlots()) : (other.GetSlots(), slots);
        var unclaimed = longer.Select(slot => slot.id).ToList();
        return shorter.All(slot => unclaimed.Remove(slot.id));
    }
}
