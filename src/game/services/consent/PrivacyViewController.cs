/*
 * Hides its panel on creation, then on start either switches its object off or mutes the music and
 * shows the panel. Confirming stores the answer, hides the panel, plays a sound and only then
 * brings the music back.
 */
namespace Game.Services.Consent;

/// <summary>A lighter consent panel that asks once, after the first-run check, with the music muted.</summary>
public sealed class PrivacyViewController : Component
{
    public const string ConfirmedKey = "PPConfirmed";

    public string m_Link = "";
    public UiGroup m_CanvasGroup = null!;
    public SoundClip m_AcceptSound = null!;

    /// <summary>
    /// Remembers that this panel did the muting, so that OnDestroy leaves the music alone
    /// otherwise.
    /// </summary>
    bool mutedMusic;

    public void ShowPanel(bool value) => m_CanvasGroup.Show(value);

    public void OpenLink() => Outside.Platform.OpenLink(m_Link);

    public void MuteMusic() => SoundManager.instance.MusicMuted = mutedMusic = true;

    public void UnmuteMusic() => SoundManager.instance.MusicMuted = mutedMusic = false;

    public void Confirm()
    {
        BaseProfile.StoreValue(true, ConfirmedKey);
        ShowPanel(false);
        StartRoutine(SoundAndLeave());
    }

    protected override void OnCreate() => ShowPanel(false);

    protected override void OnStart()
    {
        if (BaseProfile.ResolveValue(ConfirmedKey, false) || !PerformanceDetecting.IsDone)
        {
            Object.Active = false;
            return;
        }

        MuteMusic();
        ShowPanel(true);
    }

    protected override void OnDestroy()
    {
        if (mutedMusic)
            UnmuteMusic();
    }

    IEnumerable<Wait> SoundAndLeave()
    {
        SoundManager.PlaySoundAtPosition(m_AcceptSound, Camera.Main?.Transform.Position ?? default, SoundManager.SoundType.Sound);
        // Waits out the clip in real time, so the music returns only after the sound has had its
        // full length.
        yield return Wait.RealSeconds(m_AcceptSound.Length);
        UnmuteMusic();
        Object.Active = false;
    }
}
