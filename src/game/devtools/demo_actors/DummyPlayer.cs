namespace Game.Devtools.DemoActors;

/// <summary>
/// A minimal player. While it is the camera's target it walks by the keys, or to waypoints in the views from above.
/// </summary>
public class DummyPlayer : Component
{
    /// <summary>Metres from a waypoint that count as being there.</summary>
    const float ArrivalDistance = 0.25f;

    /// <summary>Metres ahead of the camera at which it aims, and ahead of the body to which the stick leads.</summary>
    const float AimDistance = 50, StickReach = 10;

    protected DemoBody body = null!;
    protected NavAgent agent = null!;

    RTSProjector? marker;
    string parameterSet = Config.DefaultSet;
    bool wasOnStick;

    protected static InputManager Inputs => InputManager.Instance;
    protected static CameraMode? Mode => CameraManager.Instance.GetCurrentCameraMode();

    /// <summary>Metres a second on the way to a waypoint.</summary>
    protected virtual float Pace => DemoBody.RunSpeed;

    protected bool IsInControl =>
        CameraManager.Instance.CameraTarget == Transform && Mode is { Type: not (Modes.Type.Dead or Modes.Type.Debug) };

    static Transform View => CameraManager.Instance.KelvoCamera.Transform;

    /// <summary>The move input, turned to the camera's heading.</summary>
    static Vector3 Stick
    {
        get
        {
            var move = Inputs.GetInput(InputType.Move, Vector2.Zero);
            return (View.Forward.Flat.Normalized * move.Y + View.Right.Flat.Normalized * move.X).ClampLength(1);
        }
    }

    protected static bool IsHeld(InputType slot) => Inputs.GetInput(slot, false);

    protected override void OnCreate() => (body, agent) = (Require<DemoBody>(), Require<NavAgent>());

    protected override void OnStart() => marker = Stage.Find<RTSProjector>(includeInactive: true);

    // A click lasts one frame, and not every frame has a physics step.
    protected override void OnAfterFrame()
    {
        if (IsInControl && Inputs.GetInput(InputType.WaypointPos) is { Valid: true } waypoint)
            OnWaypoint(waypoint.Read(Vector3.Zero));
    }

    protected override void OnPhysicsStep()
    {
        if (IsInControl && Inputs.InputPreset is InputPreset.ThirdPerson or InputPreset.FPS)
        {
            Halt();
            FollowKeys();
            return;
        }

        FollowStick();
        FollowOrders();
    }

    protected virtual void OnWaypoint(Vector3 point)
    {
        agent.SetDestination(point);
        Mark(point, Color.White);
    }

    protected virtual void Halt() => agent.ResetPath();

    protected virtual void FollowKeys()
    {
        bool aim = IsHeld(InputType.Aim) || IsHeld(InputType.Fire), crouch = IsHeld(InputType.Crouch) && !aim;
        bool sprint = IsHeld(InputType.Sprint) && !aim && !crouch;
        float speed = crouch || IsHeld(InputType.Walk) ? DemoBody.WalkSpeed
            : aim ? DemoBody.AimSpeed
            : sprint ? DemoBody.SprintSpeed
            : DemoBody.RunSpeed;
        bool facesView = aim || (Mode!.Type == Modes.Type.FPS && !CameraManager.Instance.IsBlending);
        body.Move(Stick * speed, facesView ? View.Position + View.Forward * AimDistance : null, crouch, IsHeld(InputType.Jump));

        if (Mode!.Type == Modes.Type.ThirdPerson)
            UseParameterSet(IsHeld(InputType.Aim) ? "Aim" : sprint ? "Sprint" : Config.DefaultSet);
        else if (Mode.Type == Modes.Type.FPS)
            UseParameterSet(crouch ? "Crouch" : Config.DefaultSet);
    }

    protected virtual void FollowOrders()
    {
        if (agent.HasPath && (agent.PathEnd - Transform.Position).Flat.Length() < ArrivalDistance)
            agent.ResetPath();
        body.Move((agent.SteeringTarget - Transform.Position).Flat.Normalized * Pace,
            jump: IsInControl && IsHeld(InputType.Jump));
    }

    protected void Mark(Vector3 point, Color color) => marker?.Project(point, color);

    void FollowStick()
    {
        bool onStick = IsInControl && Inputs.InputPreset == InputPreset.RPG && Stick.Length() > 0.1f;
        if (onStick || wasOnStick)
            Halt();
        if (onStick)
        {
            // A point beyond a wall would have no path.
            var way = Stick.Normalized;
            bool blocked = Casts.Ray(Transform.Position + Vector3.Up / 2, way, out var wall, StickReach, Layers.StaticWorld,
                triggers: false);
            agent.SetDestination(Transform.Position + way * (blocked ? Math.Max(wall.Distance - agent.Radius, 0) : StickReach));
        }

        wasOnStick = onStick;
    }

    void UseParameterSet(string name)
    {
        if (name != parameterSet)
            Mode!.SetCameraConfigMode(parameterSet = name);
    }
}
