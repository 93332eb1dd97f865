/*
 * Gets its sticks and get-out button handled by the base classes, with a 5-second wait for the
 * button.
 */
namespace Game.CameraInput.Panels;

/// <summary>The controls of a helicopter.</summary>
public sealed class HelicopterControlPanel : GunnerControlPanel
{
    static HelicopterControlPanel? instance;

    public HelicopterControlPanel() => GetInAnimationLength = 5;

    public static HelicopterControlPanel Instance => Find(ref instance);
}
