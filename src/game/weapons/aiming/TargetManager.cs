/*
 * Keeps the crosshair on screen and lets it drift towards a target. Probe looks along the resting
 * crosshair every aimingUpdateRate seconds and sets AutoAimTarget and autoAimOffset; OnFrame turns
 * these into wantedOffset and eases shownOffset after it. CurrCrosshairPosition then gives the
 * drifting or the resting place, depending on UseAutoAim, and the shooting code aims through that
 * same point. OnStart must have found a camera and both crosshair parts before the probing begins.
 */
namespace Game.Weapons.Aiming;

/// <summary>Aiming: the crosshair, the target under it, and the casts that turn a shot into a hit.</summary>
public sealed partial class TargetManager : Component
{
    const string AutoAimKey = "AutoAim";

    public LayerMask AimingLayerMask;

    public bool HideCrosshair;
    public Picture? CrosshairImage;
    public Color CrosshairColor = Color.White;

    /// <summary>Where the crosshair rests.</summary>
    public UiRect? CrosshairStart;

    /// <summary>The share of the way to its target that the crosshair covers in a second.</summary>
    public float autoAimPositioningSpeed = 1;

    /// <summary>Seconds between looks for a target.</summary>
    public float aimingUpdateRate = 0.5f;

    public bool UseAutoAim;
    public Toggle? AutoAimToggle;
    public bool MoveCrosshair = true;
    public bool ColorCrosshair = true;
    public Transform? AutoAimTarget;
    public MultiCamera Camera = null!;

    // Both are offsets from the resting place, so that a resized window cannot leave the crosshair behind.
    Vector3 wantedOffset;
    Vector3 shownOffset;
    /// <summary>
    /// Held in the target's own axes and turned by its rotation in TargetLocalOffset, so the aimed
    /// point turns with the target.
    /// </summary>
    Vector3 autoAimOffset;

    public static TargetManager? Instance { get; private set; }

    /// <summary>From the target's origin to the point on it that is aimed at.</summary>
    public Vector3 TargetLocalOffset => AutoAimTarget == null ? Vector3.Zero : AutoAimTarget.Rotation * autoAimOffset;

    public Vector3 RopeAimPosition => RestPosition + shownOffset;

    public Vector3 CurrCrosshairPosition => UseAutoAim ? RopeAimPosition : RestPosition;

    /// <summary>
    /// Without a start marker this is the middle of the screen, such as (960, 540, 0) at 1920 by
    /// 1080.
    /// </summary>
    Vector3 RestPosition => CrosshairStart?.Transform.Position ?? new(Screen.Width / 2f, Screen.Height / 2f, 0);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Camera ??= CameraManager.Instance.KelvoCamera;
        if (CrosshairImage == null)
            Log.Warning("Crosshair Image is not set!");

        bool hasCrosshair = CrosshairImage != null && CrosshairStart != null;
        UseAutoAim = hasCrosshair && BaseProfile.ResolveValue(AutoAimKey, true);
        AutoAimToggle?.SetSilently(UseAutoAim);
        if (hasCrosshair)
            StartRoutine(Probe());
    }

    protected override void OnDestroy()
    {
        // A newer manager may have taken the place already, and it must not be cleared.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFrame()
    {
        if (CrosshairImage == null)
            return;

        // At speed 1 and a frame of 0.02 seconds, a gap of 100 pixels closes by 2. The clamp keeps
        // a long frame from overshooting. The wanted offset is the one from the last visible
        // frame, as it is renewed further down.
        shownOffset = Vector3.Lerp(shownOffset, wantedOffset, Calc.Clamp01(autoAimPositioningSpeed * Time.Delta));
        CrosshairImage.Transform.Position = CurrCrosshairPosition;
        CrosshairImage.Enabled = !HideCrosshair;
        if (HideCrosshair)
            return;

        // A target can be switched off between two probes, so it is checked each visible frame.
        if (AutoAimTarget is { Object.ActiveInHierarchy: false })
            AutoAimTarget = null;
        // With no target the wanted offset is zero, which makes the crosshair glide back to rest.
        wantedOffset = AutoAimTarget != null && MoveCrosshair
            ? OffsetOf(AutoAimTarget.Position + TargetLocalOffset)
            : Vector3.Zero;
        CrosshairImage.Color = AutoAimTarget != null && ColorCrosshair && UseAutoAim ? new Color(1, 0, 0, 1) : CrosshairColor;
    }

    /// <summary>
    /// Uses the resting place, not the shown one, so the crosshair's own drift does not change
    /// which target is found.
    /// </summary>
    public Ray GetCameraScreenPointToRay() => Camera.ScreenPointToRay(RestPosition);

    public void ChangeAutoAim()
    {
        UseAutoAim = !UseAutoAim;
        AutoAimToggle?.SetSilently(UseAutoAim);
        CrosshairImage?.Transform.Position = RestPosition;
        BaseProfile.StoreValue(UseAutoAim, AutoAimKey);
    }

    Vector3 OffsetOf(Vector3 point)
    {
        var onScreen = Camera.WorldToScreenPoint(point);
        // A point behind the camera has no usable place on screen and counts as no offset.
        // Otherwise (1060, 500, 20) with rest at (960, 540, 0) gives (100, -40, 0); depth is
        // dropped because it is no screen distance.
        return onScreen.Z > 0 ? (onScreen - RestPosition) with { Z = 0 } : Vector3.Zero;
    }

    IEnumerable<Wait> Probe()
    {
        while (true)
        {
            // Cleared first, so a look that finds nobody drops the old target. No frame sees the
            // gap, since the new target is set before the yield.
            AutoAimTarget = null;
            var ray = GetCameraScreenPointToRay();
            if (Enabled && Casts.Ray(ray.Origin, ray.Direction, out var hit, Camera.farClipPlane, AimingLayerMask)
                && hit.Object.Get<HitEntity>() is { Dead: false } target && target is not Player)
            {
                AutoAimTarget = target.Transform;
                autoAimOffset = target.NPCShootVectorOffset;
            }

            yield return Wait.Seconds(aimingUpdateRate);
        }
    }
}
