namespace Engine.Audio;

/// <summary>The ears of the scene. The one enabled last hears; with none, spatial sounds are silent.</summary>
public sealed class SoundListener : Component
{
    static readonly List<SoundListener> enabled = [];

    public static SoundListener? Current => enabled is [.., var latest] ? latest : null;

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
