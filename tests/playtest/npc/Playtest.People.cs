using Content.City;

namespace Playtests.Runner;

// Emptying the streets and putting people on them.
public sealed partial class Playtest
{
    public float PoliceStanding => FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);

    /// <summary>Starts in the city at a place, with nobody about.</summary>
    public void StartAlone(Place place)
    {
        StartInCity();
        StopTraffic();
        PlaceHero(place);
        Wait(2.5f);
    }

    /// <summary>Stands somebody at a point, facing the hero.</summary>
    public BaseNPC Stand(Template<BaseNPC> person, Vector3 position,
        BaseNPC.NPCControllerType mind = BaseNPC.NPCControllerType.Simple)
    {
        var npc = PoolManager.Instance.GetFromPool(person, position, Quaternion.Look((HeroPosition - position).Flat));
        npc.QuietControllerType = BaseNPC.NPCControllerType.Simple;
        npc.ChangeController(mind);
        return npc;
    }
}
