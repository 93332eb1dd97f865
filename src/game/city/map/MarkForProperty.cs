/*
 * Makes a property's map icon clickable and shows that property in the panel when tapped. DrawIcon
 * adds the collider and button, through which a tap returns to MarckOnClick. That method relies on
 * the components OnStart fetched from the two panels.
 */
namespace Game.City.Map;

/// <summary>The map mark of a property for sale; a click opens its panel.</summary>
public sealed class MarkForProperty : MarkForMiniMap
{
    public GameItemProperty GameItemProperty = null!;
    public SceneObject PropertyPanel = null!;
    public SceneObject InteracitvePanel = null!;

    PanelAnimator PropertyPanelAnimator = null!;
    CheckInternet CheckInternet = null!;
    InteractivePanelContainer Container = null!;

    public override void MarckOnClick()
    {
        // The metro shows the same map, but without the property panel.
        if (MetroManager.InstanceExists && MetroManager.Instance.InMetro)
            return;

        if (CheckInternet.CheckInternetConnection())
        {
            CheckInternet.InternetConnectionPanel.Active = true;
            return;
        }

        Log.Info("MarkForProperty");
        // If a property is already showing, the opening steps are skipped and only the values
        // below change.
        if (Container.CurrentProperty is null)
        {
            PropertyPanelAnimator.SetBool("OpenPanelState", true);
            Container.Object.Active = true;
        }

        Container.SetValues(GameItemProperty, Object);
    }

    protected override void DrawIcon()
    {
        // The base call must come first, since MakeClickable attaches to the DrawedIcon it
        // creates.
        base.DrawIcon();
        MakeClickable(reach: 2);
    }

    protected override void OnStart()
    {
        PropertyPanelAnimator = PropertyPanel.Require<PanelAnimator>();
        CheckInternet = PropertyPanel.Require<CheckInternet>();
        Container = InteracitvePanel.Require<InteractivePanelContainer>();
    }
}
