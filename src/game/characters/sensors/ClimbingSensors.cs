namespace Game.Characters.Sensors;

/// <summary>Two rays ahead of the character, one high and one low, that feel for a wall and for its top edge.</summary>
public sealed class ClimbingSensors : Component
{
    /// <summary>Seconds without a check after which the last wall is forgotten.</summary>
    const float Memory = 0.5f;

    /// <summary>Metres.</summary>
    public float RaycastLength = 1;

    public Transform TopPoint = null!;
    public Transform BottomPoint = null!;
    public Transform playerTransform = null!;
    public LayerMask HookLayerMask;

    /// <summary>Checks for which a lost wall still counts. They are refilled only by running out.</summary>
    public int maxNoWallTick = 10;

    /// <summary>Seconds without a grip after jumping off.</summary>
    public float disableTime = 1;

    bool prevHasWall;
    int timer;
    float disabledUntil;
    float lastCheckTime;

    public void CheckWall(out bool hasWall, out bool shouldClimbToTop)
    {
        if (Time.Now < disabledUntil)
        {
            hasWall = shouldClimbToTop = prevHasWall = false;
            return;
        }

        var (top, bottom) = (Feels(TopPoint), Feels(BottomPoint));
        shouldClimbToTop = bottom && !top;
        hasWall = top && bottom;
        if (!hasWall && prevHasWall && Time.Now - lastCheckTime <= Memory)
        {
            hasWall = timer < maxNoWallTick;
            timer = hasWall ? timer + 1 : 0;
        }

        prevHasWall = hasWall;
        lastCheckTime = Time.Now;
    }

    public void DisableSensorsForJumpOffTheWall() => disabledUntil = Time.Now + disableTime;

    public void EnableSensors() => disabledUntil = 0;

    bool Feels(Transform from) =>
        Casts.Ray(from.Position, playerTransform.Forward, out _, RaycastLength, HookLayerMask, triggers: false);
}
