namespace Game.Casino.Views;

/// <summary>Keeps the keys from the buttons of the screen that this overlay covers.</summary>
public sealed class KeyShield : Component
{
    List<InputButton> covered = [];

    protected override void OnEnable()
    {
        covered = Object.Parent!.GetAllInChildren<InputButton>();
        covered.ForEach(key => key.Enabled = false);
    }

    protected override void OnDisable() => covered.ForEach(key => key.Enabled = true);
}
