namespace Game.Weapons.TimedEffects;

/// <summary>A visual effect that shows for a time.</summary>
public abstract class BaseFX : TimedEffect
{
    public override void StartEffect()
    {
        base.StartEffect();
        ActivateFX();
    }

    public override void StopEffect()
    {
        base.StopEffect();
        DeactivateFX();
    }

    public abstract void ActivateFX();

    public abstract void DeactivateFX();
}
