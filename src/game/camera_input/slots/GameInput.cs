/*
 * The base on which presets fill the slots that InputManager hands to UpdateInput. A preset writes
 * through SetInput, which passes over disabled slots, and sends movement through SetMove, which
 * smooths it first.
 */
namespace Game.CameraInput.Slots;

/// <summary>A preset: one way of turning raw controls into input slots.</summary>
public abstract class GameInput : Component
{
    protected readonly InputFilter mouseFilter = new(10, 0.5f);
    protected readonly InputFilter padFilter = new(10, 0.6f);

    static readonly List<Hit> hits = [];

    public abstract InputPreset PresetType { get; }

    /// <summary>Every poll starts from empty slots.</summary>
    public virtual bool ResetInputArray => true;

    /// <summary>Finds the solid point under a screen position.</summary>
    public static bool FindWaypointPosition(Vector2 screenPosition, out Vector3 position)
    {
        var ray = CameraManager.Instance.KelvoCamera.ScreenPointToRay(new(screenPosition, 0));
        Casts.RayAll(ray.Origin, ray.Direction, hits);
        // With no solid hit the index is -1 and the position is zero, so a caller must go by the
        // result and not by the position.
        int index = hits.FindIndex(
            hit => CameraCollision.Instance.GetCollisionClass(hit.Collider) == ViewCollision.CollisionClass.Collision);
        position = index >= 0 ? hits[index].Point : Vector3.Zero;
        return index >= 0;
    }

    public abstract void UpdateInput(Input[] inputs);

    protected static void SetInput<T>(Input[] inputs, InputType type, T value) where T : struct
    {
        if (inputs[(int)type].Enabled)
            inputs[(int)type].Write(value);
    }

    protected void SetMove(Input[] inputs, float x, float y)
    {
        // The sample is taken even while the Move slot is disabled, so the filter keeps following
        // the stick.
        padFilter.AddSample(x, y);
        SetInput(inputs, InputType.Move, padFilter.value);
    }
}
