namespace Game.Services.Promotion;

/// <summary>Swaps the property panel for a notice while the machine is offline.</summary>
public sealed class CheckInternet : Component
{
    public SceneObject Another = null!;
    public SceneObject Propertys = null!;
    public SceneObject InternetConnectionPanel = null!;

    /// <summary>True when there is NO connection.</summary>
    public static bool CheckInternetConnection() => !Outside.Platform.IsNetworkReachable;

    public void ConnectInternet()
    {
        bool offline = CheckInternetConnection();
        Another.Active = offline;
        Propertys.Active = !offline;
        InternetConnectionPanel.Active |= offline;
    }
}
