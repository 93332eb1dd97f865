using Content.Core.Music;
using Content.Core.Sounds;
using Content.Interface;
using static Content.Kit.Widgets;

namespace Content.Core;

/// <summary>The services that everything else stands on: pools, sound, radio, quality and the objects kept for the run.</summary>
public static class CoreContent
{
    /// <summary>The game scene's share. It comes first, since the other areas use the pool as they are created.</summary>
    public static void AddTo(Scene scene)
    {
        AddKept(scene);
        scene.Add(new PoolManager());
        scene.Add(new GameManager { TransformationTypes = [ControlsType.Car] });
        scene.Add(new DataMaster());
        scene.Add(new DateMaster());
        PointSounds.AddManager(scene);
        Ambience.AddTo(scene);

        // The canvas is left for later, so that it keeps its place in the order of creation.
        scene.AfterBuild(() =>
        {
            RadioDisplay.AddTo(scene);
            AddQuality(scene, GameCanvas.Of(scene).Cover);
        });
    }

    /// <summary>Adds the objects that last for the whole run, unless an earlier scene has.</summary>
    public static void AddKept(Scene scene)
    {
        if (LocalizationManager.Instance.Exists() || scene.Find<LocalizationManager>() is not null)
            return;

        scene.Add(new LocalizationManager());
        scene.Add(new PlayerInfoManager());
        scene.Add(new MainThreadExecuter());
        scene.Add(new LoadingData()).Object.Add(new StoreNotices());
        scene.Add(new BackgroundMusic { Clips = MenuMusic.Tracks, TimeQuestClip = MenuMusic.TimedQuest })
            .Object.Add(new SoundSource());
    }

    /// <summary>Adds the quality manager, with its waiting panel on a layer that covers the screen.</summary>
    public static void AddQuality(Scene scene, Widget cover)
    {
        var panel = Layer("WaitingPanel").Filled(Theme.Solid, 0).Hidden().AddTo(cover).Containing(
            Postcards.Backdrop(Postcards.Evening), Title("Please wait…").At(Anchor.Bottom, 0, 78));
        scene.Add(new WaitingPanelController { PanelWaiting = panel });
        scene.Add(new QualityManager());
    }
}
