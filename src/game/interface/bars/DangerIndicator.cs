namespace Game.Interface.Bars;

/// <summary>The red overlay that pulses while the player is in danger.</summary>
public sealed class DangerIndicator : Component
{
    static DangerIndicator? instance;

    /// <summary>Its picture must start at <see cref="MaxAlpha"/>, or the pulse never begins.</summary>
    public SceneObject Panel = null!;

    /// <summary>One fade, in seconds of game time.</summary>
    public float Duration = 1;

    public float MaxAlpha = 1;
    public float MinAlpha;

    Picture? picture;
    bool increase = true;

    public static DangerIndicator Instance => instance.Exists() ? instance : instance = Stage.Find<DangerIndicator>()!;

    public bool IsActive { get; private set; }

    public void Activate() => Panel.Active = IsActive = true;

    public void Deactivate() => Panel.Active = IsActive = false;

    protected override void OnCreate()
    {
        if (!instance.Exists())
            instance = this;

        picture = Panel.Get<Picture>();
        if (picture is null)
            Log.Error("Set panel for danger indicator and check that panel have component 'Image'");

        Deactivate();
    }

    protected override void OnFrame()
    {
        if (IsActive && picture is not null && (increase ? picture.FadeAlpha >= MaxAlpha : picture.FadeAlpha <= MinAlpha))
        {
            increase = !increase;
            picture.CrossFadeAlpha(increase ? MaxAlpha : MinAlpha, Duration);
        }
    }
}
