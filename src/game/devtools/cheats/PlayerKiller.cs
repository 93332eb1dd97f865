namespace Game.Devtools.Cheats;

/// <summary>A button and a key that kill the player, in development builds only.</summary>
public sealed class PlayerKiller : Component
{
    public SceneObject? KillButton;
    public Key KillKey = Key.KeypadMinus;

    public void KillPlayer() => PlayerManager.Instance.Player.Die();

    protected override void OnCreate() => KillButton?.Active = App.IsDevelopment;

    protected override void OnFrame()
    {
        if (App.IsDevelopment && Keyboard.WasPressed(KillKey))
            KillPlayer();
    }
}
