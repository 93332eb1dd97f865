namespace Game.Devtools.LoadTest;

/// <summary>
/// Moves all the units of a container from one callback. The container is active for as long as the manager lives.
/// </summary>
public sealed class UpdateManager : Component
{
    public UpdateContainer m_container = null!;

    protected override void OnCreate() => m_container.OnEnable();

    protected override void OnDestroy() => m_container.OnDisable();

    protected override void OnFrame()
    {
        if (m_container.m_Details is not { Count: var count } units)
            return;

        float deltaTime = Time.Delta;
        for (int i = 0; i < count; i++)
        {
            if (units[i].UpdateMe)
                units[i].DoUpdate(deltaTime, 1);
        }
    }
}
