using Content.Npc;

namespace Playtests.Runner;

public sealed partial class Playtest
{
    public TrafficManager Traffic => TrafficManager.Instance;

    /// <summary>The screen point at which the open map shows a spot of the city.</summary>
    public Vector2 OnFullMap(Vector3 spot)
    {
        var view = Widget("FullMap").ScreenBounds;
        return view.Min + MiniMap.Instance.MiniMapCamera.WorldToViewport(spot with { Y = -100 }).XY * view.Size;
    }

    /// <summary>Puts the hero down and waits until the sectors around him are live.</summary>
    public void TravelTo(Vector3 position, float heading = 0)
    {
        PlaceHero(position, heading);
        Wait(2.5f);
    }

    /// <summary>Commits one crime with the fists; the victim is then taken out of the way.</summary>
    public void PunchAPasserBy()
    {
        float standing = PoliceStanding;
        var victim = Stand(NpcTemplates.Civilians[4], HeroPosition + Hero.Transform.Forward);
        Hold(MouseButton.Left);
        Until(() => PoliceStanding < standing, seconds: 4);
        Release(MouseButton.Left);
        PoolManager.Instance.ReturnToPool(victim);
        Wait(1);
    }

    /// <summary>Empties the streets for a scenario that traffic would only disturb.</summary>
    public void StopTraffic()
    {
        Traffic.EnableTrafficSpawn(false);
        Traffic.ClearTraffic();
    }
}
