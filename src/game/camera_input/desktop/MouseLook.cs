namespace Game.CameraInput.Desktop;

/// <summary>Feeds the look axes from the captured mouse. The pointer is only captured while one of these runs.</summary>
public sealed class MouseLook : DesktopBinding
{
    /// <summary>At rotation speed 8 and sensitivity 1, a pixel turns the view by 0.115 degrees.</summary>
    const float PixelsPerUnit = 4000;

    static int runningCount;
    Vector2 thisFrame;

    // The vehicle camera reads in physics steps, which some frames lack.
    Vector2 sinceLastStep;

    public static bool IsWanted => runningCount > 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        runningCount++;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        runningCount--;
    }

    protected override void Sample(bool lastFrameStepped)
    {
        thisFrame = IsLive && CursorLocking.FeedsMotion ? Mouse.Delta / PixelsPerUnit : Vector2.Zero;
        sinceLastStep = lastFrameStepped ? thisFrame : sinceLastStep + thisFrame;
    }

    protected override float ValueOf(string name)
    {
        var motion = Time.InPhysicsStep ? sinceLastStep : thisFrame;
        return name == "Horizontal_R" ? motion.X : name == "Vertical_R" ? motion.Y : 0;
    }

    protected override void Release() => thisFrame = sinceLastStep = Vector2.Zero;
}
