namespace Playtests.CameraInput;

/// <summary>What the game camera shows, in the terms of the scenarios.</summary>
static class Eye
{
    public static MultiCamera Lens => CameraManager.Instance.KelvoCamera;

    public static Vector3 Position => Lens.Transform.Position;

    public static float Heading => Lens.Transform.Forward.Heading;

    /// <summary>Degrees, positive looking down.</summary>
    public static float Pitch => -float.RadiansToDegrees(CameraMath.Elevation(Lens.Transform.Forward));

    /// <summary>Half the thickness of the slab round the near plane that is tested.</summary>
    const float Slab = 0.01f;

    static readonly List<Collider> Touching = [];

    public static Modes.Type Mode => CameraManager.Instance.GetCurrentCameraMode().Type;

    public static ControlsType Panel => ControlsPanelManager.Instance.activePanel!.ControlsType;

    /// <summary>How far down the picture a point in front of the camera is, from 0 at the top to 1 at the bottom.</summary>
    public static float Down(Vector3 point) => Lens.MainCamera.WorldToViewport(point) is { Z: > 0 } seen ? 1 - seen.Y : float.NaN;

    /// <summary>Degrees by which a sideways move of the mouse turns the view.</summary>
    public static float TurnFor(Playtest game, float pixels)
    {
        float before = Heading;
        game.MoveMouse(new(pixels, 0), frames: 4);
        return Calc.DeltaAngle(before, Heading);
    }

    /// <summary>
    /// Something solid that the near plane cuts into, so that the picture would show its inside; none if the plane is clear.
    /// See-through things, and those that the camera passes on purpose, such as the vehicle being driven, do not count.
    /// </summary>
    public static Collider? SolidInNearPlane() => InNearPlane().Find(collider =>
        ViewCollision.GetCollisionClass(collider, null, Tags.CameraTransparent) == ViewCollision.CollisionClass.Collision);

    /// <summary>What the near plane touches, solid or not.</summary>
    public static List<Collider> InNearPlane()
    {
        var view = Lens.MainCamera;
        float near = view.NearClip, halfHeight = view.HalfHeightAt(near);
        var centre = view.Transform.Position + view.Transform.Forward * near;
        var half = new Vector3(halfHeight * view.Aspect, halfHeight, Slab);
        Casts.OverlapBox(centre, half, view.Transform.Rotation, Touching, Layers.Tangible, triggers: false);
        return Touching;
    }
}
