namespace Game.City.Locations;

/// <summary>Replaces the daylight for as long as its interior is loaded.</summary>
public sealed class InteriorLighting : Component
{
    public Lighting Lighting = Lighting.Daylight;

    protected override void OnEnable() => Atmosphere.Lighting = Lighting;

    protected override void OnDisable() => Atmosphere.Lighting = Lighting.Daylight;
}
