/*
 * Assembles the quest side of the city scene. AddTo builds the map marks and screens, then the
 * GameEventManager, which receives the templates, the phone jobs and the mission manager, and last
 * the achievements and hideouts. Links to objects that other content supplies, such as the player
 * and the shop items, wait for AfterBuild callbacks. Missions talk to their windows through event
 * channels that AddMissions binds.
 */
using Content.City.Life.Map;
using Content.Core;
using Content.Economy;
using Content.Interface;
using Content.Quests.Bosses;
using Content.Quests.Models;
using Content.Quests.Screens;
using Content.Quests.Story;
using Content.Vehicles;

namespace Content.Quests;

/// <summary>Puts the quest engine, the story, the missions and their screens into the city.</summary>
public static class QuestsContent
{
    /// <summary>
    /// Unlike a Beacon, this mark sets no arrow image, and its colour is already part of the badge.
    /// </summary>
    static readonly Template<MarkForMiniMap> MissionMark = new("MissionMark", root =>
        root.Add(new MarkForMiniMap { IconImage = MapMarks.Badge(Icons.Skull, MarkerModels.Red), IconScale = MapMarks.Scale }));

    public static void AddTo(Scene scene)
    {
        var canvas = GameCanvas.Of(scene);
        var root = scene.Add("Quests");
        var marks = root.AddChild("MapMarks");
        // Each storyline node that wants a mark gets one under its own name, switched off at
        // first. The manager below receives the parent's transform, so these names are its link to
        // the nodes.
        foreach (var node in Storyline.Roots().SelectMany(node => node.Branch()).Where(node => node.HasMapMark))
            marks.AddChild(node.Name).Add(Beacon(MarkerModels.Amber, Icons.Quest, layer: 2)).Object.Active = false;

        DialogScreen.AddTo(root, canvas);
        RewardWindows.AddTo(canvas);
        QuestListPage.AddTo(canvas.QuestsPage);
        QuestHud.AddTracker(canvas);
        root.Add(QuestHud.AddTimer(canvas));
        // The initialiser runs first, so the arrow, phone jobs and missions are already in the
        // scene when the manager itself is added. A missing quest file gives an empty string, not
        // null.
        root.Add(new GameEventManager
        {
            SerializedQwests = TextResources.Load(QwestMaker.FileName) ?? "",
            MapMarksListTransform = marks.Transform,
            MMMark = root.AddChild("TargetMark").Add(Beacon(MarkerModels.Cyan, Icons.Flag, layer: 3)),
            Arrow = QuestTemplates.AddArrow(root),
            StartPointTemplate = QuestTemplates.Start,
            PointTemplate = QuestTemplates.Point,
            VehiclePointTemplate = QuestTemplates.VehiclePoint,
            questPickUps = QuestTemplates.Items,
            SpyingCarTemplate = VehicleTemplates.Dawdler,
            SpyingSlider = QuestHud.AddSpyingSlider(canvas),
            PhonePanel = QuestHud.AddPhone(canvas),
            startSpontaniousQuest = AddPhoneJobs(scene),
            MissionManager = AddMissions(scene, canvas),
        });
        // The achievements must sit under root, since Wire searches only there for those that need
        // the pickup manager.
        AchievementList.AddTo(root);
        Hideouts.AddTo(scene);
        scene.AfterBuild(() => Wire(scene, root, canvas));
    }

    static void Wire(Scene scene, SceneObject root, GameCanvas canvas)
    {
        scene.Require<Player>().Object.Add(new PlayerTransformTracker { m_PlayerTransformDecision = BossMinds.KnowsPlayer });
        foreach (var achievement in root.GetAllInChildren<CollectionAchievement>())
            achievement.Collections = scene.Find<CollectionPickUpsManager>();
        ShopGuide.AddTo(scene, root, canvas);
    }

    static StartSpontaiousQuest AddPhoneJobs(Scene scene)
    {
        scene.Add(new questTimer());
        var jobs = scene.Add(new StartSpontaiousQuest
        {
            probability = 0.5f,
            timeBeforQuestRun = 240,
            discountValue = 0.5f,
            spontaneousQuestBranches = Storyline.PhoneJobs(),
        });
        // The rewards are items of the shop, found by searching the scene, so the lists can be
        // filled only once everything has been built.
        scene.AfterBuild(() =>
        {
            WeaponNameList[] weapons = [WeaponNameList.Shotgun, WeaponNameList.Ak74, WeaponNameList.M4A1];
            Template[] cars = [.. new[] { VehicleList.Pregunta, VehicleList.ZBird,
                VehicleList.SteelSnake }.Select(VehicleTemplates.Of)];
            jobs.bunchOfWeaponRewards = [.. weapons.Select(weapon => Catalogue.Item(scene, ItemIds.Weapon(weapon)))];
            // Cars are matched by their template, so VehicleTemplates.Of must give the same one
            // that the shop item holds. A car without a shop item is left out silently.
            jobs.bunchOfVehicleRewards = [.. scene.FindAll<GameItemVehicle>().Where(item => cars.Contains(item.VehiclePrefab))];
        });
        return jobs;
    }

    static MissionManager AddMissions(Scene scene, GameCanvas canvas)
    {
        var manager = scene.Add(new MissionManager
        {
            m_MissionsConfigs = Missions.List(),
            m_Variables = new MissionManagerVariables(),
            m_MarkObject = MissionMark,
            m_TriggerPointObject = QuestTemplates.MissionStart,
        });
        // The windows get the manager's own variables object, so both sides work on the same
        // values. Replacing it on the manager later would cut that link.
        var view = manager.Object.Add(MissionWindows.AddTo(canvas, manager.m_Variables));

        void Bind(GameEvent channel, Action response) =>
            manager.Object.Add(new GameEventListener { Event = channel, Response = response });

        Bind(manager.OnMissionSelected, view.MissionSelectedHandler);
        Bind(manager.OnMissionStarted, view.MissionStartHandler);
        Bind(manager.OnMissionDefeate, view.MissionDefeatHandler);
        Bind(manager.OnMissionComplete, view.MissionCompleteHandler);
        Bind(manager.OnMissionEnded, view.MissionEndHandler);
        // This one runs the other way: the bindings above carry the manager's events to the view,
        // while this brings the player's death to the manager.
        Bind(Channels.PlayerDied, manager.UserDieHadler);
        return manager;
    }

    /// <summary>Beyond the edge of the small map it shows as an arrow, so the way to it is always known.</summary>
    static MarkForMiniMap Beacon(Color color, Sprite icon, float layer) => new()
    {
        IconImage = MapMarks.Tintable(icon),
        ArrowImage = MapMarks.Arrow,
        Color = color,
        IconScale = MapMarks.Scale,
        SortLayer = layer,
    };
}
