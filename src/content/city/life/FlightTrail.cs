namespace Content.City.Life;

/// <summary>Wisps of vapour that trail behind the hero in super flight.</summary>
public static class FlightTrail
{
    public static void AddTo(Player hero)
    {
        var trail = hero.Object.AddChild("Flight trail", Vector3.Up * 0.7f);
        var vapour = Effects.Smoke(trail, size: 0.3f, Color.White.WithAlpha(0.3f));
        (vapour.PlayOnEnable, vapour.Rate, vapour.Lifetime, vapour.Speed, vapour.Gravity) = (false, 45, (0.3f, 0.5f), 0, 0);
        vapour.Area = new(0.35f);
        trail.Add(new VFXTriggerableOnFly { Flyer = hero.Require<AnimationController>(), Emitters = [vapour] });
    }
}
