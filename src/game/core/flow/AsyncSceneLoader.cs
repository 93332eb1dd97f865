namespace Game.Core.Flow;

/// <summary>Loads a scene behind a panel with a progress bar.</summary>
public sealed class AsyncSceneLoader : Component
{
    /// <summary>Seconds for which the panel shows before loading begins.</summary>
    const float LeadIn = 0.5f;

    /// <summary>Progress ends at 0.9, so the bar runs this far ahead of it.</summary>
    const float HeadStart = 0.1f;

    public Slider m_Slider = null!;
    public SceneObject? m_Panel;

    float progress;
    bool loading;

    public void LoadScene(string scene)
    {
        if (loading)
            return;

        loading = true;
        progress = 0;
        m_Panel?.Active = true;
        StartRoutine(Load(scene));
    }

    protected override void OnFrame() => m_Slider.Value = progress + HeadStart;

    IEnumerable<Wait> Load(string scene)
    {
        yield return Wait.Seconds(LeadIn);
        var load = Stage.LoadAsync(scene);
        while (!load.IsDone)
        {
            progress = load.Progress;
            yield return Wait.NextFrame;
        }

        m_Panel?.Active = false;
        loading = false;
    }
}
