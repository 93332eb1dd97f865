/*
 * Ties the life of up to two virtual axes to that of a widget: enabling registers them and
 * disabling removes them. Derived widgets send their values through UpdateVirtualAxes and say in
 * LetGo how a drag ends, which also runs on a change of application focus.
 */
namespace Game.CameraInput.TouchWidgets;

/// <summary>A widget that writes up to two named axes, and holds their names only while it is enabled.</summary>
public abstract class AxisWidget : Component
{
    public enum AxisOption
    {
        Both,
        OnlyHorizontal,
        OnlyVertical,
    }

    public AxisOption AxesToUse;
    public string HorizontalAxisName = "Horizontal";
    public string VerticalAxisName = "Vertical";

    VirtualAxis? horizontal;
    VirtualAxis? vertical;

    protected bool UseX => AxesToUse != AxisOption.OnlyVertical;

    protected bool UseY => AxesToUse != AxisOption.OnlyHorizontal;

    protected override void OnEnable()
    {
        if (UseX)
            VirtualInput.Register(horizontal = new(HorizontalAxisName));
        if (UseY)
            VirtualInput.Register(vertical = new(VerticalAxisName));
    }

    protected override void OnDisable()
    {
        // Comes before the axes are removed, so a widget that writes zero here still reaches
        // registered ones.
        LetGo();
        if (horizontal != null)
            VirtualInput.Unregister(horizontal);
        if (vertical != null)
            VirtualInput.Unregister(vertical);
    }

    protected override void OnAppFocus(bool focused) => LetGo();

    /// <summary>Ends any drag and comes to rest.</summary>
    protected abstract void LetGo();

    protected void UpdateVirtualAxes(Vector2 value)
    {
        // An axis that was not in use on enabling is null, and its half of the value is dropped.
        horizontal?.Value = value.X;
        vertical?.Value = value.Y;
    }
}
