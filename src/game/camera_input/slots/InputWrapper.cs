namespace Game.CameraInput.Slots;

/// <summary>Gives the demonstration presets either touch gestures or the keys and mouse, by one set of names.</summary>
public static class InputWrapper
{
    public static bool Mobile;

    public static float GetAxis(string name) => StandardInput.GetAxis(name);
}
