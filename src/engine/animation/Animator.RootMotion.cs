namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>How far the clips of the last update would move the object, in the world.</summary>
    public Vector3 DeltaPosition { get; private set; }

    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;
    public Vector3 Velocity { get; private set; }

    /// <summary>Degrees a second about the object's own up, at which the clips of the last update turn it.</summary>
    public float TurnSpeed { get; private set; }

    /// <summary>The object's rotation with the last update's turn added.</summary>
    public Quaternion RootRotation => Transform.Rotation * DeltaRotation;

    void DeliverRootMotion(RootMotion root, float seconds)
    {
        DeltaPosition = Transform.TransformDirection(root.Move * Transform.WorldScale);
        DeltaRotation = Quaternion.AngleAxis(root.Turn, Vector3.Up);
        Velocity = DeltaPosition / seconds;
        TurnSpeed = root.Turn / seconds;

        bool taken = false;
        foreach (var component in receivers)
        {
            if (component is not IRootMotionReceiver || !component.IsRunning)
                continue;
            taken = true;
            component.Guard(static (receiver, animator) => ((IRootMotionReceiver)receiver).OnRootMotion(animator), this);
        }

        if (!taken && ApplyRootMotion)
            MoveObject(turns: root.Turn != 0);
    }

    /// <summary>A free body is driven by its velocity, so that it still collides and falls.</summary>
    void MoveObject(bool turns)
    {
        if (turns)
            Transform.Rotation = RootRotation;

        if (Get<Body>() is { IsKinematic: false } body)
            body.Velocity = Velocity + Calc.Project(body.Velocity, Transform.Up);
        else
            Transform.Position += DeltaPosition;
    }
}
