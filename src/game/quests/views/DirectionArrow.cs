namespace Game.Quests.Views;

/// <summary>The arrow over the player that points at the followed quest's target.</summary>
public sealed class DirectionArrow : Component
{
    /// <summary>Metres by which the arrow bobs along its length.</summary>
    const float AmpValue = 0.3f;

    /// <summary>The steepest that the arrow ever points, up or down, in degrees.</summary>
    const float SteepestPitch = 75;

    /// <summary>
    /// Metres from the camera within which the arrow shrinks with the distance, so that a camera pulled in by a wall
    /// sees it no larger than from here, instead of having it fill the view.
    /// </summary>
    public const float FullSizeDistance = 4;

    public Vector3 Shift;

    /// <summary>Radians of the bob in each physics step.</summary>
    public float AnimSpeed = 0.4f;

    /// <summary>
    /// Degrees by which the nose points higher than the target when the target lies ahead of the camera, so that the
    /// arrow is not seen end-on from behind.
    /// </summary>
    public float NoseLift;

    /// <summary>Metres ahead of the player, towards the target, at which the arrow stays when on foot.</summary>
    public float Lead;

    float animValue;
    Vector3 anchor;
    Vector3 fullScale;
    Visual? shape;

    protected override void OnCreate()
    {
        fullScale = Transform.LocalScale;
        shape = Get<Visual>();
    }

    protected override void OnPhysicsStep() => animValue = (animValue + AnimSpeed) % MathF.Tau;

    protected override void OnAfterFrame()
    {
        if (GameEventManager.Instance.MarkedTarget is not { } target)
        {
            Object.Active = false;
            return;
        }

        // Over his body while he lies dead it would guide nobody, and only cover him.
        bool dead = PlayerInteractionsManager.Instance.Player.Dead;
        shape?.Enabled = !dead;
        if (dead)
            return;

        anchor = FindAnchor();
        var place = GameEventManager.Instance.DrivenVehicle is null
            ? anchor + (target.Position - anchor).Flat.Normalized * Lead
            : anchor;
        Transform.Position = place;
        Transform.Rotation = Pointing(target.Position - place, place);
        Transform.Position += Transform.Forward * (MathF.Cos(animValue) * AmpValue);
        Transform.LocalScale = fullScale * NearShrink(Transform.Position);
    }

    static float NearShrink(Vector3 position) => Camera.Main is { } camera
        ? Calc.Clamp01(Vector3.Distance(camera.Transform.Position, position) / FullSizeDistance)
        : 1;

    /// <summary>Towards the target with the nose lifted, and turned about its length to show its face to the camera.</summary>
    Quaternion Pointing(Vector3 toTarget, Vector3 place)
    {
        var level = toTarget.Flat.Normalized;
        if (level == Vector3.Zero)
            return Quaternion.Look(toTarget);

        float pitch = MathF.Atan2(toTarget.Y, toTarget.Flat.Length()) * Calc.RadToDeg + NoseLift * Away(level);
        pitch = Calc.Clamp(pitch, -SteepestPitch, SteepestPitch);
        var way = level * Calc.Cos(pitch) + Vector3.Up * Calc.Sin(pitch);

        var facing = Vector3.Up;
        if (Camera.Main is { } camera)
        {
            var toEye = (camera.Transform.Position - place).Normalized;
            var across = toEye - way * Vector3.Dot(toEye, way);
            if (across.Length() > 0.05f)
                facing = across;
        }
        return Quaternion.Look(way, facing);
    }

    /// <summary>
    /// 1 when the arrow points the way the camera looks, -1 when it points back at it. Pointing back, a lifted nose would
    /// stand above the tail on screen just as it does pointing ahead, and send the player away from a target behind
    /// him; so the nose dips instead, and the arrow reads as pointing down the screen.
    /// </summary>
    static float Away(Vector3 level) =>
        Camera.Main?.Transform.Forward.Flat.Normalized is { } look && look != Vector3.Zero ? Vector3.Dot(level, look) : 1;

    Vector3 FindAnchor()
    {
        var player = PlayerInteractionsManager.Instance.Player;
        if (GameEventManager.Instance.DrivenVehicle is { } vehicle)
            return vehicle.Transform.TransformPoint(vehicle.VehicleSpecificPrefab.Prototype.ArrowPosOffset);
        if (player.GetRagdollHips() is { } hips)
            return Calc.Lerp(anchor, hips.Position + Shift, Time.Delta * 5);
        return player.Transform.Position + Shift + player.NPCShootVectorOffset;
    }
}
