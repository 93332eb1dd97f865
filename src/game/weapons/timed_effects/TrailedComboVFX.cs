/*
 * Adds trail objects to the combo's particles; a renewal calls ActivateFX again with no stop
 * between, so the trails simply stay on.
 */
namespace Game.Weapons.TimedEffects;

/// <summary>A buff's particles, with trails as well.</summary>
public sealed class TrailedComboVFX : BaseComboVFX
{
    public TrailVisual[] Trails = [];

    public override void ActivateFX()
    {
        base.ActivateFX();
        foreach (var trail in Trails)
            trail.Object.Active = true;
    }

    public override void DeactivateFX()
    {
        base.DeactivateFX();
        foreach (var trail in Trails)
            trail.Object.Active = false;
    }
}
