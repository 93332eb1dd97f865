namespace Engine.Animation;

/// <summary>
/// Takes over root motion. It is called on every update in which time passes, also with root motion switched off.
/// </summary>
public interface IRootMotionReceiver
{
    void OnRootMotion(Animator animator);
}

/// <summary>Sets the animator's look-at and hand targets, after each pose and before they are solved.</summary>
public interface IIkReceiver
{
    void OnIk(Animator animator);
}

/// <summary>Hears the events of clips, also while it is disabled.</summary>
public interface IClipEventReceiver
{
    void OnClipEvent(string name);
}

/// <summary>A side of a body.</summary>
public enum Side
{
    Left,
    Right,
}

/// <summary>The clock that moves an animator.</summary>
public enum AnimatorUpdate
{
    Frame,
    PhysicsStep,
    RealTime,
}
