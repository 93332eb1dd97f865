namespace Game.Interface.Panels;

/// <summary>Plays the sound that a panel or a switcher carries on its own object, if it has one.</summary>
static class PanelSound
{
    public static void Play(SceneObject owner)
    {
        if (owner.Get<SoundSource>() is { IsRunning: true } sound)
            sound.Play();
    }
}
