using Content.CameraInput;
using Content.Casino;
using Content.Characters;
using Content.City;
using Content.City.Life;
using Content.Core;
using Content.Devtools;
using Content.Economy;
using Content.Interface;
using Content.Npc;
using Content.Quests;
using Content.Services;
using Content.Weapons;

namespace Content.Scenes;

/// <summary>The city with everything in it. Objects are created in the order in which they are added here.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        ServicesContent.AddKept(scene);

        // Pools, sound and quality.
        CoreContent.AddTo(scene);

        // The ground and what stands on it, drawn on spare cores while the areas that do not need it are built.
        var putInStreets = StreetsContent.Begin(scene);

        // The canvas, which the other areas put their screens on.
        InterfaceContent.AddTo(scene);

        // Weapon managers.
        WeaponsContent.AddTo(scene);

        // The hero.
        CharactersContent.AddTo(scene);

        // Camera and controls.
        CameraContent.AddTo(scene);

        // Factions and waves.
        NpcContent.AddTo(scene);

        // Quests, which must listen before the collections announce themselves.
        QuestsContent.AddTo(scene);

        putInStreets();

        // Sectors, map, traffic and pickups.
        CityLifeContent.AddTo(scene);

        // The shop, which equips the hero as it is created.
        EconomyContent.AddTo(scene);

        // Vehicles.

        CasinoContent.AddTo(scene);

        // Offers and rewards.
        ServicesContent.AddTo(scene);

        DevtoolsContent.AddTo(scene);
    }
}
