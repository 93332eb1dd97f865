/*
 * Hands the player to LocationsManager when a character enters the trigger, passing this exterior
 * along with locationInfo; the subscription is made once, in OnStart.
 */
namespace Game.City.Locations;

/// <summary>The club's street door.</summary>
public sealed class StripClubExterior : Component, ILocationExterior
{
    public TriggerPoint triggerPoint = null!;
    public Transform exitPoint = null!;
    public LocationInfo locationInfo = null!;

    public Transform GetExitPoint() => exitPoint;

    protected override void OnStart() =>
        triggerPoint.m_OnCharacterEnter += () => LocationsManager.Instance.PlayerTryEnterLocation(this, locationInfo);
}
