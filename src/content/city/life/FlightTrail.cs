/*
 * Hangs a smoke emitter on the hero that does not start by itself, and hands it to a
 * VFXTriggerableOnFly that has the hero's AnimationController as its flyer.
 */
namespace Content.City.Life;

/// <summary>Wisps of vapour that trail behind the hero in super flight.</summary>
public static class FlightTrail
{
    public static void AddTo(Player hero)
    {
        var trail = hero.Object.AddChild("Flight trail", Vector3.Up * 0.7f);
        var vapour = Effects.Smoke(trail, size: 0.45f, Color.White.WithAlpha(0.22f));
        (vapour.PlayOnEnable, vapour.Rate, vapour.Lifetime, vapour.Speed, vapour.Gravity) = (false, 90, (0.4f, 0.6f), 0, 0);
        vapour.Area = new(0.15f);
        trail.Add(new VFXTriggerableOnFly { Flyer = hero.Require<AnimationController>(), Emitters = [vapour] });
    }
}
