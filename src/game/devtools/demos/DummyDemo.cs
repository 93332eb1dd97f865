/*
 * Offers eight camera modes and wraps the shared switch: effects are stopped before it, the cursor
 * is suited to the mode after it, and the profiler times the whole.
 */
namespace Game.Devtools.Demos;

/// <summary>The demonstration of every camera mode, on a dummy.</summary>
public sealed class DummyDemo : CameraDemo
{
    protected override string ModesTitle => "Camera modes";

    protected override Modes.Type[] ModeButtons { get; } =
    [
        Modes.Type.ThirdPerson, Modes.Type.Dead, Modes.Type.RPG, Modes.Type.Debug,
        Modes.Type.RTS, Modes.Type.FPS, Modes.Type.Orbit, Modes.Type.LookAt,
    ];

    public override void SetMode(Modes.Type mode)
    {
        Profiler.Start("Switch");
        EffectManager.Instance?.StopAll();
        base.SetMode(mode);
        // This runs even when the base method returned early for want of a character.
        SuitCursorTo(mode);
        Profiler.Stop("Switch");
    }

    protected override void DrawMore(GuiColumn menu) => DrawEffects(menu);
}
