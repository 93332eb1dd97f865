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

    /// <summary>Degrees down at which the view rests, while the player leaves the mouse alone.</summary>
    public const float RestingPitch = 10;

    /// <summary>
    /// What is wrong with the view of a hero in a tight place, if anything. The player must see where he goes: the view
    /// tilts at most 15 degrees down from where it rests. And either his head is in the picture, no higher than a little
    /// above its middle, a step away from the lens and, within a metre, clear of the middle; or he is not drawn at all and
    /// the view is where the player turned it.
    /// </summary>
    public static string? CrampedView(Playtest game)
    {
        var head = game.HeroPosition + Vector3.Up * 1.6f;
        float away = Vector3.Distance(Position, head), down = Down(head);
        bool drawn = IsDrawn(game);
        var seen = Lens.MainCamera.WorldToViewport(head);
        bool inPicture = seen is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 };
        return Pitch > RestingPitch + 15.5f ? $"the view tilts {Pitch:F0} degrees down"
            : !drawn ? (Pitch > RestingPitch + 0.5f ? $"he is not drawn, and the view tilts {Pitch:F0} degrees down" : null)
            : !inPicture ? $"he is drawn, with his head out of the picture at {seen:F2}"
            : away < 0.6f ? $"his head is {away:F2} m from the lens"
            : down < 0.45f ? $"his head is {down:F2} down the picture"
            : away < 1 && Calc.Angle(Lens.Transform.Forward, head - Position) < 10 ? $"his head, {away:F2} m off, hides the middle"
            : null;
    }

    /// <summary>Whether any of the hero's body is in the picture, fading or not.</summary>
    public static bool IsDrawn(Playtest game) =>
        game.Hero.Object.GetAllInChildren<SkinnedVisual>().Any(visual => visual is { Enabled: true, Opacity: > 0 });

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

    /// <summary>
    /// The share of the picture, sampled on a grid of 7 by 5 rays, in which the first solid thing seen is one of these, or 1
    /// where the lens is inside one of them.
    /// </summary>
    public static float ShareCoveredBy(IReadOnlyList<Collider> parts)
    {
        if (parts.Any(part => part.Enabled && part.ClosestPoint(Position) == Position))
            return 1;

        const int Columns = 7, Rows = 5;
        int covered = 0;
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                var ray = Lens.MainCamera.ViewportRay(new((column + 0.5f) / Columns, (row + 0.5f) / Rows));
                Casts.RayAll(ray.Origin, ray.Direction, Hits, SampleReach, triggers: false);
                var first = Hits.Where(hit => hit.Distance > 0).OrderBy(hit => hit.Distance).FirstOrDefault();
                covered += first.Collider is { } solid && parts.Contains(solid) ? 1 : 0;
            }
        }

        return covered / (float)(Columns * Rows);
    }

    /// <summary>Metres of each ray of <see cref="ShareCoveredBy"/>, well past anything near the lens.</summary>
    const float SampleReach = 30;

    static readonly List<Hit> Hits = [];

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
