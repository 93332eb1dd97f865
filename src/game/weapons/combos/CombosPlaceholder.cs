namespace Game.Weapons.Combos;

/// <summary>Moves a weapon's combo parts under the manager, where they keep running when the weapon is put away.</summary>
public sealed class CombosPlaceholder : Component
{
    protected override void OnStart()
    {
        if (ComboManager.Instance is { } manager)
            Transform.SetParent(manager.Transform);
    }
}
