using Content.Scenes;

namespace Playtests.Runner;

public sealed partial class Playtest
{
    /// <summary>Starts the program as one who has been through the consent, the first-run check and the news.</summary>
    public void StartInMenu()
    {
        Store.SetInt(PrivacyPolicyManager.AcceptedKey, 1);
        PerformanceDetecting.IsDone = true;
        QualityManager.QualityLevel = QualityManager.HighQualityLevelIndex;
        DailyBonusesManager.MarkClaimedToday();
        BaseProfile.StoreValue(true, PrivacyViewController.ConfirmedKey);
        BaseProfile.StoreValue(App.Version, NewContentInfoView.VersionSaveKey);
        Load(SceneList.First);
        AwaitScene("Menu");
    }

    /// <summary>Waits until a scene is loaded and its waiting panel has gone.</summary>
    public void AwaitScene(string name)
    {
        Until(() => Stage.ActiveScene.Name == name, seconds: 30);
        Frames(3);
        WaitForUncovering();
    }

    /// <summary>Clicks a property's mark on the open map and waits for its card.</summary>
    public void ClickProperty(int itemId)
    {
        Wait(0.5f);
        var mark = Stage.FindAll<MarkForProperty>().Single(candidate => candidate.GameItemProperty.ID == itemId);
        var map = Stage.Find<TouchPadForUserMark>()!.MainRect.ScreenBounds;
        ClickAt(map.Min + map.Size * MiniMap.Instance.MiniMapCamera.WorldToViewport(mark.DrawedIcon!.Transform.Position).XY);
        Expect(mark.GameItemProperty.ShopVariables.Name);
        Wait(0.3f);
    }

    /// <summary>Lets a screen settle, checks its texts and takes its picture, in Russian and then in English.</summary>
    public void Inspect(string screen)
    {
        foreach (var language in new[] { LanguageType.Ru, LanguageType.En })
        {
            LocalizationManager.Instance.ChangeLanguage(language);
            Wait(0.3f);
            Shot($"{screen}-{language}".ToLowerInvariant());
            CheckTextsFit();
        }
    }
}
