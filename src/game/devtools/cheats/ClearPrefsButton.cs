namespace Game.Devtools.Cheats;

/// <summary>Wipes the whole store, consent included. Managers that are running may write their values back.</summary>
public sealed class ClearPrefsButton : Component
{
    public void Click() => Store.DeleteAll();
}
