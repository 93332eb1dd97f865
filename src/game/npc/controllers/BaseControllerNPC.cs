namespace Game.Npc.Controllers;

/// <summary>A pooled mind that runs one person for a while and brings its own animations.</summary>
public class BaseControllerNPC : Component
{
    public AnimationGraph? AnimatorWithController;

    public bool IsInited { get; private set; }
    protected BaseNPC CurrentControlledNpc { get; private set; } = null!;

    public virtual void Init(BaseNPC controlledNPC)
    {
        CurrentControlledNpc = controlledNPC;
        IsInited = true;
        if (AnimatorWithController is not null)
            controlledNPC.NPCAnimator.Graph = AnimatorWithController;
    }

    public virtual void DeInit()
    {
        CurrentControlledNpc = null!;
        IsInited = false;
    }
}
