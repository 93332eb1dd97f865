/*
 * RemoveComponet starts a routine that removes the object's other components in up to six passes,
 * a frame apart, logs whether any were left, and then removes this one. SetPositions stands apart
 * from that and only lists the components of the descendants in rotations.
 */
namespace Game.Devtools.Editing;

/// <summary>Strips its object of all components, itself last.</summary>
public sealed class Remove : Component
{
    /// <summary>A component may leave another behind as it goes.</summary>
    const int Passes = 6;

    public List<Component> rotations = [];

    public void SetPositions() => rotations = [.. Transform.Descendants().SelectMany(child => child.Object.Components)];

    public void RemoveComponet() => StartRoutine(Strip());

    IEnumerable<Wait> Strip()
    {
        // This component counts too, so one means that the others are gone.
        for (int pass = 0; pass < Passes && Object.Components.Count > 1; pass++)
        {
            foreach (var component in Object.Components.Where(component => component != this))
                component.Remove();
            yield return Wait.NextFrame;
        }

        Log.Warning(Object.Components.Count == 1
            ? "Cleared components from object successfully: " + Name
            : "Tried clearing object but could not finish: " + Name);
        Remove();
    }
}
