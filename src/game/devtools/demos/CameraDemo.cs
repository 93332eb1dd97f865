/*
 * Runs a camera demonstration from an on-screen menu. A mode button leads to SetMode, which
 * records the mode and then brings the camera's target, the camera mode, the input preset and the
 * ground marker into line with it. Subclasses supply the title, the modes on offer and, through
 * DrawMore, what follows the mode buttons; DrawEffects is there for them to call from it. Mode and
 * Character are the state the rest works from.
 */
namespace Game.Devtools.Demos;

/// <summary>What the demonstrations of the camera share: the menu, the switch between modes, and the effects.</summary>
public abstract class CameraDemo : Component
{
    const int FramesPerSecond = 60;

    /// <summary>Metres from the camera within which a blast goes off.</summary>
    const float BlastRange = 4;

    static readonly (string Name, Func<EffectManager, CameraEffect> Create)[] EffectButtons =
    [
        ("Sprint", effects => effects.Create<SprintShake>()),
        ("Stomp", effects => effects.Create<Stomp>()),
        ("Explosion", effects => effects.Create<ExplosionCFX>()),
        ("FireKick", effects => effects.Create<FireKick>()),
        ("Fall", effects => effects.Create<Fall>()),
        ("Earthquake", effects => effects.Create<Earthquake>()),
    ];

    public Transform? Character;
    public CursorLocking Cursor = null!;
    public RTSProjector Marker = null!;

    bool showModes = true;
    bool showEffects;

    /// <summary>The mode last asked for. The camera is in it whenever there is a character.</summary>
    public Modes.Type Mode { get; private set; }

    protected abstract string ModesTitle { get; }
    protected abstract Modes.Type[] ModeButtons { get; }

    public virtual void SetMode(Modes.Type mode)
    {
        Mode = mode;
        // With no character only Mode changes, so whoever supplies one later has to call SetMode
        // again for the camera to follow.
        if (!Character.Exists())
            return;

        CameraManager.Instance.SetCameraTarget(Character);
        CameraManager.Instance.SetMode(mode);
        InputManager.Instance.SetInputPreset(PresetFor(mode));
        Marker.Object.Active = mode is Modes.Type.RPG or Modes.Type.RTS;
    }

    protected override void OnStart()
    {
        Time.FrameCap = FramesPerSecond;
        // A day has 86,400,000 milliseconds, so the cast to int cannot overflow.
        Rng.Seed((int)Calendar.Now.TimeOfDay.TotalMilliseconds);
        SetMode(Modes.Type.ThirdPerson);
    }

    protected override void OnGui()
    {
        // A column moves down as it hands out rows, so each pass needs a new one: the title is at
        // y 16, the first button at 42, the second at 68.
        var menu = new GuiColumn(new(16, 16), width: 140);
        if (menu.Section(ModesTitle, ref showModes))
        {
            foreach (var mode in ModeButtons)
            {
                if (menu.Button(mode.ToString(), mode == Mode))
                    SetMode(mode);
            }
        }

        DrawMore(menu);
    }

    protected abstract void DrawMore(GuiColumn menu);

    protected void DrawEffects(GuiColumn menu)
    {
        if (!menu.Section("Camera effects", ref showEffects))
            return;

        foreach (var (name, create) in EffectButtons)
        {
            if (menu.Button(name))
                Play(create(EffectManager.Instance!));
        }
    }

    /// <summary>Takes the mouse for the modes that look with it, and frees it for those that point with it.</summary>
    protected void SuitCursorTo(Modes.Type mode) => Cursor.LockCursor = mode switch
    {
        Modes.Type.ThirdPerson or Modes.Type.FPS => true,
        Modes.Type.RPG or Modes.Type.RTS or Modes.Type.Orbit => false,
        _ => Cursor.LockCursor,
    };

    /// <summary>
    /// Modes with no preset of their own, such as Dead and LookAt, are given the third-person one.
    /// </summary>
    static InputPreset PresetFor(Modes.Type mode) => mode switch
    {
        Modes.Type.RPG => InputPreset.RPG,
        Modes.Type.RTS => InputPreset.RTS,
        Modes.Type.Orbit => InputPreset.Orbit,
        Modes.Type.FPS => InputPreset.FPS,
        _ => InputPreset.ThirdPerson,
    };

    /// <summary>
    /// A cast that fails gives null, which skips the assignment and its right side too, so a random
    /// direction is drawn only for an explosion.
    /// </summary>
    static void Play(CameraEffect effect)
    {
        (effect as ExplosionCFX)?.position =
            CameraManager.Instance.KelvoCamera.Transform.Position + Rng.OnUnitSphere * BlastRange;
        (effect as Fall)?.ImpactVelocity = 6;
        (effect as FireKick)?.KickAngle = 4;
        effect.Play();
    }
}
