using Content.City;
using Content.City.Life.Club;
using Content.Core;
using Content.Devtools;
using Content.Economy.Room;
using Content.Interface.MainMenu;
using Content.Quests.Bosses;
using Content.Services;

namespace Content.Scenes;

/// <summary>Every scene of the game, by the name under which it is loaded.</summary>
public static class SceneList
{
    /// <summary>The scene that the program opens on.</summary>
    public const string First = ConsentScene.Name;

    public static void BeginWarmUp()
    {
        WarmUp.Begin(typeof(SceneList).Assembly, typeof(Layers).Assembly);
        // The city takes longest to build and needs nothing else, so spare cores start on it once the first screen shows.
        WarmUp.Ahead(StreetsContent.Prepare);
    }

    public static void RegisterAll()
    {
        LayerMatrix.Apply();
        Stage.Register(ConsentScene.Name, ConsentScene.Build);
        Stage.Register("Menu", MenuScene.Build);
        Stage.Register("Game", GameScene.Build);
        Stage.Register(ShopManager.RoomScene, ShopRoomScene.Build);
        Stage.Register("Club", NightClub.BuildScene);
        Stage.Register("PerformanceDetecting", PerformanceCheckScene.Build);
        Missions.RegisterScenes();
        DeveloperScenes.Register();
    }
}
