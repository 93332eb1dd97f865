namespace Game.Devtools.LoadTest;

/// <summary>The units that one <see cref="UpdateManager"/> moves. It has a list only while it is active.</summary>
public sealed class UpdateContainer
{
    readonly HashSet<SimpleUnit> present = [];

    public List<SimpleUnit>? m_Details { get; private set; }

    public void OnEnable() => m_Details = [];

    public void OnDisable()
    {
        Log.Info("ddd");
        m_Details = null;
        present.Clear();
    }

    public void Add(SimpleUnit unit)
    {
        if (m_Details is not null && present.Add(unit))
            m_Details.Add(unit);
    }

    public void Remove(SimpleUnit unit)
    {
        if (present.Remove(unit))
            m_Details!.Remove(unit);
    }
}
