namespace Game.Characters.Actions;

/// <summary>Shows whatever is worn in its slots.</summary>
public sealed class ShowAccessorys : BasePlayerAction
{
    public SkinSlot[] slots = [];

    public override void Act(object[] theObjects)
    {
        foreach (var slot in slots)
            context.GetStuffHelper().GetPlaceholder(slot)?.Object.Active = true;
    }
}
