namespace Game.Economy.Abilities;

/// <summary>Landing unhurt from any height, or the blast that goes with it.</summary>
public sealed class GameItemSuperLanding : GameItemAbility
{
    public bool SuperLandingExplosion;

    protected override void Switch(bool on)
    {
        if (SuperLandingExplosion)
        {
            Hero.UseSuperLandingExplosion = on;
        }
        else
        {
            SuperLandingAbility.SetEnabled(on, Moves);
            Hero.UpdateOnFallImpact();
        }
    }
}
