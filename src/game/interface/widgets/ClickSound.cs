namespace Game.Interface.Widgets;

/// <summary>Plays the sound on its object whenever the player works a control.</summary>
public sealed class ClickSound : Component
{
    protected override void OnEnable() => Control.Used += Play;

    protected override void OnDisable() => Control.Used -= Play;

    void Play(Control control) => PanelSound.Play(Object);
}
