namespace Game.Characters.Sensors;

/// <summary>A trigger volume that tells when the player walks into it.</summary>
public sealed class PlayerDetector : Component
{
    public Action? onCharacterEnter;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CharacterSensor>() is not null)
            onCharacterEnter?.Invoke();
    }
}
