namespace Game.City.Marks;

/// <summary>
/// Lays marks over the things that quests point at, and holds them at the screen's border when those are out of view.
/// </summary>
public sealed class UIMarkManager : Component
{
    static readonly Vector3 CenterViewPort = new(0.5f, 0.5f, 0);

    /// <summary>The quest target's mark.</summary>
    public MarkContainer m_StaticMark = null!;

    /// <summary>Where marks may sit, in shares of the screen.</summary>
    public Rect m_RectView = new(0.1f, 0.1f, 0.8f, 0.8f);
    public Camera m_Camera = null!;

    /// <summary>All marks hide while this is active.</summary>
    public SceneObject? m_DialogWindow;
    public MarkListBase m_MarksData = null!;
    public Transform m_MarkParent = null!;
    public Template<UIMarkViewBase> m_MarkViewPrefab = null!;

    static UIMarkManager? instance;

    readonly List<MarkContainer> m_DinamicMarks = [];

    public static UIMarkManager Instance => instance!;

    public static bool InstanceExist => instance.Exists();

    public IReadOnlyList<MarkContainer> DinamicMarks => m_DinamicMarks;

    public Transform? TargetStaticMark
    {
        get => m_StaticMark.target;
        set => m_StaticMark.target = value;
    }

    public void ActivateStaticMark(bool value) => m_StaticMark.mark.Object.Active = value;

    public MarkContainer AddDinamicMark(Transform? target, string typeMark)
    {
        var container = new MarkContainer { mark = m_MarkViewPrefab.Instantiate(m_MarkParent), target = target };
        container.SetupMark(m_MarksData.GetMarkByType(typeMark));
        container.mark.Hide(true);
        m_DinamicMarks.Add(container);
        return container;
    }

    public void RemoveDinamicMarks(MarkContainer mark)
    {
        if (m_DinamicMarks.Remove(mark))
            mark.FreeResources();
    }

    protected override void OnCreate() => instance = this;

    // After the camera has moved, or the marks would trail behind their targets.
    protected override void OnAfterFrame()
    {
        var allowed = !m_DialogWindow.Exists() || !m_DialogWindow.ActiveInHierarchy;
        Show(m_StaticMark, allowed);
        foreach (var container in m_DinamicMarks)
            Show(container, allowed && container.target.Exists() && container.target.Object.ActiveInHierarchy);
    }

    void Show(MarkContainer container, bool allowed)
    {
        if (!allowed || !container.target.Exists())
        {
            container.mark.Hide(true);
            return;
        }

        var distance = Vector3.Distance(PlayerPosition(), container.target.Position);
        container.mark.Hide(distance < container.MinDistanceView);
        var screen = new Vector2(Screen.Width, Screen.Height);
        var wanted = ViewportPlace(container.target.Position, container.offset, out bool aside);
        var place = aside ? AtSideEdge(wanted, m_RectView)
            : FastMath.PointInRect(wanted, m_RectView) ? wanted
            : FastMath.LineIntersectionRect(CenterViewPort, wanted, m_RectView);
        container.mark.Rect.ScreenPosition = place.XY * screen;
        container.mark.PointAlong((wanted - place).XY * screen);
        if (container == m_StaticMark && container.mark is UIMarkView view)
            view.UpdateDistanceLabel(distance);
    }

    Vector3 PlayerPosition() => PlayerInteractionsManager.Instance.Exists()
        ? PlayerInteractionsManager.Instance.GetPlayerPosition()
        : m_Camera.Transform.Position + m_Camera.Transform.Forward * 0.5f;

    /// <summary>
    /// Where the target would fall on the screen. It is aside when it lies beyond the screen's left or right side or
    /// behind the camera, where what tells the player which way to turn is the side it is on.
    /// </summary>
    Vector3 ViewportPlace(Vector3 target, Vector3 offset, out bool aside)
    {
        var place = m_Camera.WorldToViewport(target + offset);
        aside = place.Z < 0 || place.X is < 0 or > 1;
        if (place.Z < 0)
        {
            // Behind the camera the projection is mirrored, so the mark goes to the opposite edge.
            var away = (CenterViewPort - m_Camera.WorldToViewport(target)) with { Z = 0 };
            place = CenterViewPort + FastMath.SetVectorLength(away, 20);
        }

        return place;
    }

    /// <summary>
    /// The crossing of the line toward the target with the left or right edge, held within the edge's length. The line
    /// itself would leave through the top or bottom for a target low behind the camera, and the bottom of the clear
    /// area runs past the hero, so the mark would stand beside him instead of at the side to turn to.
    /// </summary>
    static Vector3 AtSideEdge(Vector3 wanted, Rect rect)
    {
        var toward = wanted - CenterViewPort;
        float edge = toward.X >= 0 ? rect.Max.X : rect.Min.X;
        float height = toward.X == 0
            ? (toward.Y >= 0 ? rect.Max.Y : rect.Min.Y)
            : CenterViewPort.Y + toward.Y * (edge - CenterViewPort.X) / toward.X;
        return new(edge, Math.Clamp(height, rect.Min.Y, rect.Max.Y), 0);
    }
}
