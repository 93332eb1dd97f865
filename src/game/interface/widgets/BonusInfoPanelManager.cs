namespace Game.Interface.Widgets;

/// <summary>The list of a bonus's rewards. It only ever clears itself.</summary>
public sealed class BonusInfoPanelManager : Component
{
    public SceneObject ContentContainer = null!;

    public static BonusInfoPanelManager? Instance => field.OrNull() ?? (field = Stage.Find<BonusInfoPanelManager>());

    public void ShowInfo(Dictionary<string, Sprite> rewards, bool isAvailable) => ContentContainer.Transform.DestroyChildrens();
}
