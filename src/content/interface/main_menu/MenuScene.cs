/*
 * Composes the main menu scene: the kept services, the city view behind the menu, and one canvas
 * with the pages and windows. The root object carries the panel switcher, the UIMenu and the scene
 * loader, and the pages reach one another through the switcher. The order of the steps matters, as
 * later ones read fields that earlier ones set.
 */
using Content.City;
using Content.Core;
using Content.Devtools;
using Content.Interface.Shared;
using Content.Quests;
using Content.Services;
using static Content.Kit.Widgets;

namespace Content.Interface.MainMenu;

/// <summary>The main menu, over a slow view of the waterfront.</summary>
public static class MenuScene
{
    public static void Build(Scene scene)
    {
        CoreContent.AddKept(scene);
        ServicesContent.AddKept(scene);
        AchievementList.AddGetter(scene);
        AddView(scene);

        var root = scene.Add("UI");
        var switcher = root.Add(new MenuPanelManager());
        var menu = root.Add(new UIMenu { PanelManager = switcher });
        var (home, loading, cover) = (Layer("Home").Animated().Hidden(), LoadingPanel(), Layer("Cover"));
        // Home is built hidden, and the switcher is told to open it first.
        switcher.FirstOpen = home.Find<PanelAnimator>();
        menu.LoadingPanel = loading.Find<PanelAnimator>();
        menu.SceneController = root.Add(new LoadSceneController
        {
            SceneToLoad = Constants.Scenes.Game,
            Loader = root.Add(new AsyncSceneLoader { m_Panel = loading, m_Slider = loading.Slider }),
        });

        // Passed to both pages as their back action. It looks up the home panel on each call.
        void GoHome() => switcher.OpenPanel(home.Find<PanelAnimator>());
        // LevelsPage.Create reads the menu's panel manager and loading panel at once, so both are
        // set above. The two pages must also exist before HomeScreen.Fill, whose buttons open
        // them.
        var (levels, achievements) = (LevelsPage.Create(menu, GoHome), AchievementsPage.Create(GoHome));
        HomeScreen.Fill(home, menu, levels.Find<PanelAnimator>(), achievements.Find<PanelAnimator>());
        // Later children lie over earlier ones: the loading panel covers the pages and windows,
        // the question box can appear over that, and the cover lies on top.
        CanvasOn(root.AddChild("Canvas")).Containing(
            home, levels, achievements, MenuServices.Windows(menu, NewsPager.Create()), loading,
            QuestionBoxes.YesNo(new UniversalYesNoPanel()), cover);

        root.Add(new MenuPreSetter { MenuPanelManager = switcher, LevelsPanel = levels.Find<PanelAnimator>() });
        InterfaceSounds.AddTo(root, InterfaceSounds.PanelSwitch);
        CoreContent.AddQuality(scene, cover);
        DeveloperScenes.AddList(home);
        scene.Add(new PerformanceDetectingManager { MenuPanelManager = switcher })
            .Object.Add(new LoadSceneController { SceneToLoad = Constants.Scenes.PerformanceDetecting });
    }

    static void AddView(Scene scene)
    {
        StreetsContent.AddTo(scene);
        var eye = Places.MenuView.AddTo(scene);
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = 45, NearClip = 1, FarClip = 800 });
        eye.Add(new SoundListener());
        eye.Add(new DriftingView());
    }

    /// <summary>
    /// The bar's slider is the one that Build reads as loading.Slider and gives to the scene
    /// loader.
    /// </summary>
    static Widget LoadingPanel() => Layer("LoadingPanel",
        Postcards.Backdrop(Postcards.Evening),
        Column(12, Title("Loading the city…").Centred(), Bar(Theme.Amber).Named("LoadingBar")).Wide(520).At(Anchor.Bottom, 0, 56))
        .Animated().Hidden();
}
