namespace Game.Characters.Posing;

/// <summary>Restarts a cloak's cloth after its wearer reappears, so that it does not swing in from where he vanished.</summary>
public sealed class CloakResetter : Component
{
    public bool DebugLog;
    public int Frames = 1;

    Cloth? cloak;
    int framesToWait;

    protected override void OnEnable()
    {
        cloak ??= Get<Cloth>();
        cloak?.Enabled = false;
        framesToWait = Frames;
    }

    protected override void OnFrame()
    {
        if (cloak is not { Enabled: false } || framesToWait-- > 0)
            return;
        cloak.Enabled = true;
        if (DebugLog)
            Log.Info("Cloak reseted");
    }
}
