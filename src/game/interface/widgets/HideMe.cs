namespace Game.Interface.Widgets;

/// <summary>Hides what the player carries while they sit in a vehicle.</summary>
public sealed class HideMe : Component
{
    public SceneObject[] Models = [];

    bool isHiden;

    protected override void OnFrame()
    {
        if (PlayerInteractionsManager.Instance.inVehicle == isHiden)
            return;
        isHiden = !isHiden;
        foreach (var model in Models)
            model.Active = !isHiden;
    }
}
