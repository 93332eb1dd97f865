namespace Game.Interface.Transitions;

/// <summary>A tab button, and the object whose being shown makes it the active one.</summary>
public readonly record struct ObserveImage(Picture buttonImage, Transform transformImage, SceneObject? observeObject);

/// <summary>Eases a row of tab buttons towards their active and inactive looks, also during a pause.</summary>
public sealed class TabViewController : Component, IUICustomizer
{
    public string customizationKey = "";

    /// <summary>The share of the remaining change made in a real second.</summary>
    public float m_AnimationDurationScale = 5;

    public ImageDependenceTransitor transitor = new();
    public List<ObserveImage> m_Images = [];

    /// <summary>The tabs stand still while this is shown.</summary>
    public SceneObject? m_AnimationBlocker;

    /// <summary>Follow the observed objects instead of <see cref="m_CurrentTab"/>.</summary>
    public bool m_AutoControlTabs = true;

    public int m_CurrentTab;

    public string GetCustomizationKey() => customizationKey;

    public void Setup(ImageDependenceTransitor? defaultTransitor)
    {
        if (defaultTransitor is null)
            return;
        transitor = defaultTransitor;
        DeselectAll();
    }

    public void DeselectAll()
    {
        m_CurrentTab = 0;
        foreach (var tab in m_Images)
            transitor.UpdateViewState(tab, false, 1);
    }

    public void Clear() => m_Images.Clear();

    public void AddTabObserver(Picture image, Transform transform, SceneObject? observed) =>
        m_Images.Add(new(image, transform, observed));

    protected override void OnEnable() => DeselectAll();

    protected override void OnFrame()
    {
        if (m_AnimationBlocker is { ActiveInHierarchy: true })
            return;

        for (int i = 0; i < m_Images.Count; i++)
        {
            bool active = m_AutoControlTabs ? m_Images[i].observeObject is { ActiveInHierarchy: true } : i == m_CurrentTab;
            transitor.UpdateViewState(m_Images[i], active, Time.RealDelta * m_AnimationDurationScale);
        }
    }
}
