/*
 * Keeps the list of camera effects that are stepped together, and finds or adds effect components
 * on its own object. Create itself leaves the list alone: an effect is stepped only once Register
 * has put it there, and until Delete takes it out. PostUpdate then steps those that are playing.
 */
namespace Game.CameraInput.Shakes;

/// <summary>Holds one camera effect of each kind and advances those that play.</summary>
public sealed class EffectManager : Component
{
    readonly List<CameraEffect> effects = [];

    public static EffectManager? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => Instance = this;

    public CameraEffect? Create(CameraEffect.Type type) => type switch
    {
        CameraEffect.Type.Explosion => Create<ExplosionCFX>(),
        CameraEffect.Type.Stomp => Create<Stomp>(),
        CameraEffect.Type.Earthquake => Create<Earthquake>(),
        CameraEffect.Type.Yes => Create<Yes>(),
        CameraEffect.Type.No => Create<No>(),
        CameraEffect.Type.FireKick => Create<FireKick>(),
        CameraEffect.Type.SprintShake => Create<SprintShake>(),
        _ => null,
    };

    public T Create<T>() where T : CameraEffect, new() => Object.GetOrAdd<T>();

    public void Register(CameraEffect effect) => effects.Add(effect);

    public void Delete(CameraEffect effect) => effects.Remove(effect);

    public void StopAll()
    {
        foreach (var effect in effects)
            effect.Stop();
    }

    public void PostUpdate()
    {
        // Counting by index lets an effect register or delete during its own step, where a foreach
        // would throw.
        for (int i = 0; i < effects.Count; i++)
        {
            if (effects[i].Playing)
                effects[i].PostUpdate();
        }
    }
}
