namespace Game.Characters.Players;

/// <summary>Sets a character's parts up in the order in which they depend on each other.</summary>
public sealed class PlayerInitializer : Component
{
    public void Initialaize()
    {
        var animation = Require<AnimationController>();
        animation.Initialization();
        Require<WeaponController>().Initialization();
        Require<Player>().Initialization(setUpHealth: true, registerIManager: true);
        animation.SurfaceSensor.Init();
    }
}
