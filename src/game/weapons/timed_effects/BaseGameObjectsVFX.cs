/*
 * Switches the listed objects on when the effect starts and off when it is stopped or its time
 * runs out.
 */
namespace Game.Weapons.TimedEffects;

/// <summary>Objects that are shown for a time.</summary>
public sealed class BaseGameObjectsVFX : BaseFX
{
    public SceneObject[] GameObjects = [];

    public override void ActivateFX() => Show(true);

    public override void DeactivateFX() => Show(false);

    void Show(bool shown)
    {
        foreach (var part in GameObjects)
            part.Active = shown;
    }
}
