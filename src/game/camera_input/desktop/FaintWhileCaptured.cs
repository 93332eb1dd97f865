namespace Game.CameraInput.Desktop;

/// <summary>Fades a group of mouse-worked controls back while the mouse is captured and cannot reach them.</summary>
public sealed class FaintWhileCaptured : Component
{
    const float FadePerSecond = 5;

    public float FaintAlpha;

    UiGroup Group => field ??= Require<UiGroup>();

    float Goal => CursorLocking.IsLocked || Time.Scale == 0 ? FaintAlpha : 1;

    protected override void OnEnable() => Group.Alpha = Goal;

    protected override void OnFrame() => Group.Alpha = Calc.MoveTowards(Group.Alpha, Goal, FadePerSecond * Time.RealDelta);
}
