namespace Game.Characters.Damage;

/// <summary>What flies off an entity where it is hit. Any other value shows nothing.</summary>
public enum HitEffectType
{
    Blood = 0,
    Sparks = 1,
}
