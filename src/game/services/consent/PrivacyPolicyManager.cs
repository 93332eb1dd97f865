namespace Game.Services.Consent;

/// <summary>The gate that the game opens on until the privacy policy has been accepted.</summary>
public sealed class PrivacyPolicyManager : Component
{
    public const string AcceptedKey = "PrivacyPolicyAcceptedKey";

    /// <summary>Later platforms send the game to the background instead of quitting.</summary>
    const int LastQuittingVersion = 25;

    public string policyLink = "";

    /// <summary>Hidden for the one frame that an accepted gate lives.</summary>
    public SceneObject? screen;

    public void LoadMainScene() => Stage.Load(nameof(Constants.Scenes.Menu));

    public void ShowPrivatePolicyClicked() => Outside.Platform.OpenLink(policyLink);

    public void AcceptButtonClicked()
    {
        Store.SetInt(AcceptedKey, 1);
        LoadMainScene();
    }

    public void CloseButtonClicked()
    {
        if (Outside.Platform.Version > LastQuittingVersion)
            App.Minimise();
        else
            App.Quit();
    }

    protected override void OnCreate()
    {
        if (Store.GetInt(AcceptedKey, 0) != 1)
            return;
        screen?.Active = false;
        LoadMainScene();
    }
}
