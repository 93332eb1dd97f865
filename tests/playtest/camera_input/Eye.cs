namespace Playtests.CameraInput;

/// <summary>What the game camera shows, in the terms of the scenarios.</summary>
static class Eye
{
    public static MultiCamera Lens => CameraManager.Instance.KelvoCamera;

    public static Vector3 Position => Lens.Transform.Position;

    public static float Heading => Lens.Transform.Forward.Heading;

    /// <summary>Degrees, positive looking down.</summary>
    public static float Pitch => -float.RadiansToDegrees(CameraMath.Elevation(Lens.Transform.Forward));

    public static Modes.Type Mode => CameraManager.Instance.GetCurrentCameraMode().Type;

    public static ControlsType Panel => ControlsPanelManager.Instance.activePanel!.ControlsType;

    /// <summary>Degrees by which a sideways move of the mouse turns the view.</summary>
    public static float TurnFor(Playtest game, float pixels)
    {
        float before = Heading;
        game.MoveMouse(new(pixels, 0), frames: 4);
        return Calc.DeltaAngle(before, Heading);
    }
}
