/*
 * Passes trigger contacts to two overridable handlers, so a subclass can stay detectable yet do
 * nothing. Entering prompts a greeting, while staying keeps reporting vehicles and metro entrances
 * to their managers.
 */
namespace Game.Characters.Sensors;

/// <summary>The trigger round the player that finds vehicles, metro entrances and people to be greeted by.</summary>
public class CharacterSensor : Component
{
    protected override void OnTriggerEnter(Collider other) => ProceedOnEnter(other);

    protected override void OnTriggerStay(Collider other) => ProceedOnStay(other);

    protected virtual void ProceedOnEnter(Collider other)
    {
        if (other.GetInParent<TalkingObject>() is { IsGreetingAvaible: true } talker)
            talker.TalkPhraseOfType(PhraseType.Greeting);
    }

    protected virtual void ProceedOnStay(Collider other)
    {
        var hub = PlayerInteractionsManager.Instance;
        if (other.GetInParent<DrivableVehicle>() is { } vehicle)
        {
            // While the player is on his way to a car, other vehicles are reported as obstacles
            // instead of as the nearest one to enter.
            if (hub.Player.MoveToCar)
                hub.AddObstacle(vehicle);
            else
                hub.NewNearestVehicle(vehicle);
        }

        if (other.GetInParent<Metro>() is { } metro && !hub.Player.IsFlying)
        {
            hub.GetInMetroButton?.Active = true;
            MetroManager.Instance.CurrentMetro = metro;
        }
    }
}
