namespace Game.Quests.Missions;

/// <summary>A volume that tells when the player walks in; by default once, until it is reset.</summary>
public sealed class TriggerPoint : Component
{
    public bool m_Once = true;
    public Action? m_OnCharacterEnter, m_OnTriggerReset;

    bool triggered;

    public void Reset()
    {
        triggered = false;
        Require<Collider>().Enabled = true;
        m_OnTriggerReset?.Invoke();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CharacterSensor>() is null || (triggered && m_Once))
            return;

        triggered = true;
        if (m_Once)
            Require<Collider>().Enabled = false;
        m_OnCharacterEnter?.Invoke();
    }
}
