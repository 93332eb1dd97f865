namespace Engine.Animation;

/// <summary>Behaviour on a graph state. A state is entered as the transition to it starts.</summary>
public abstract class StateHook
{
    public virtual void OnEnter(Animator animator, in AnimStateInfo state) { }

    public virtual void OnUpdate(Animator animator, in AnimStateInfo state) { }
}

/// <summary>A playing state. Its normalised time keeps growing past 1; its length is the clip's at the state's speed.</summary>
public readonly record struct AnimStateInfo(string Name, float NormalizedTime, float Length, float ClipLength);
