namespace Game.Economy.Abilities;

/// <summary>Landing unhurt from any height, or the blast that goes with it.</summary>
public sealed class GameItemSuperLanding : GameItemAbility
{
    public bool SuperLandingExplosion;

    protected override void Switch(bool on)
    {
        if (SuperLandingExplosion)
        {
            Hero.Player.UseSuperLandingExplosion = on;
        }
        else
        {
            SuperLandingAbility.SetEnabled(on, Hero.DefaulAnimationController);
            Hero.Player.UpdateOnFallImpact();
        }
    }
}
