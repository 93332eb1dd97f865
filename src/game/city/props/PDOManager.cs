namespace Game.City.Props;

/// <summary>Caps the speed of flying props.</summary>
public sealed class PDOManager : Component
{
    public PdoConfiguration[] m_PdoConfigs = [];

    protected override void OnPhysicsStep()
    {
        foreach (var config in m_PdoConfigs)
            config.CallOnFixedUpdate();
    }
}
