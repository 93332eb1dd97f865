/*
 * Moves the look point over the ground by adding drag travel to key and screen-edge travel, then
 * holds it within the map rectangle and sets its height. Drag and Push share lastPan: Drag must
 * run first, since Push ignores the screen's edge while a drag is under way.
 */
namespace Game.CameraInput.CameraModes;

/// <summary>Roams a map from above: by dragging, by keys, or with the pointer at the screen's edge.</summary>
public sealed class RTSCameraMode : OverviewCameraMode
{
    /// <summary>Metres a second for each unit of configured speed and zoom factor.</summary>
    const float MoveScale = 5;

    /// <summary>The share of an overshoot past the map's edge that is taken back in a second.</summary>
    const float BorderPull = 8;

    Vector2? lastPan;
    Vector3 momentum;

    public override Modes.Type Type => Modes.Type.RTS;

    protected override void MoveLookPoint()
    {
        var move = Drag() + Level(Push()) * (GetZoomFactor() * MoveScale * Time.Delta);
        cameraTarget += move * new Vector3(config.GetBool("DisableHorizontal")
            ? 0
            : 1, 0, config.GetBool("DisableVertical") ? 0 : 1);

        var (centre, half) = (config.GetVector2("MapCenter"), config.GetVector2("MapSize") / 2);
        var inside = Vector2.Clamp(cameraTarget.XZ, centre - half, centre + half);
        // The overshoot is capped at SoftBorder, then shrinks each frame: 2 metres over at a 0.02
        // second frame leaves 2 * 0.84 = 1.68. The clamp keeps a frame longer than an eighth of a
        // second from throwing the point back inside.
        var overshoot = (cameraTarget.XZ - inside)
            .ClampLength(config.GetFloat("SoftBorder")) * Calc.Clamp01(1 - BorderPull * Time.Delta);
        cameraTarget = (inside + overshoot)
            .AtHeight(config.GetFloat("GroundOffset") + (config.GetBool("FollowTargetY") ? TargetPosition.Y : 0));
    }

    Vector3 Level(Vector2 screenMove) =>
        CameraMath.VectorXZ(View.Right) * screenMove.X + CameraMath.VectorXZ(View.Forward) * screenMove.Y;

    Vector3 Drag()
    {
        Vector2? pan = config.GetBool("DraggingMove") && InputManager.GetInput(InputType.Pan).Valid
            ? InputManager.GetInput(InputType.Pan, Vector2.Zero)
            : null;
        float metresPerPixel = 2 * KelvoCamera.MainCamera.HalfHeightAt(targetDistance) / Screen.Height;
        float glide = config.GetFloat("DragMomentum");
        // Last minus current makes the ground follow the pointer, and the first frame of a drag
        // gives zero. Kept as metres a second, the motion glides on after release, with e^-5,
        // under one percent, left after DragMomentum seconds; zero stops it at once.
        momentum = pan is { } now
            ? Level((lastPan ?? now) - now) * metresPerPixel / Time.Delta
            : momentum * (glide > 0 ? MathF.Exp(-5 * Time.Delta / glide) : 0);
        lastPan = pan;
        return momentum * Time.Delta;
    }

    Vector2 Push()
    {
        var push = config.GetBool("KeyMove") ? InputManager.GetInput(InputType.Move, Vector2.Zero) * config.GetFloat(
            "MoveSpeed") : Vector2.Zero;
        if (!config.GetBool("ScreenBorderMove") || lastPan != null || !App.HasFocus || Mouse.Position == Vector2.Zero)
            return push;

        var border = new Vector2(config.GetFloat("ScreenBorderOffset"));
        // The difference is zero inside the border, and normalising it makes a corner push no
        // faster than an edge.
        return push + (Mouse.Position - Vector2.Clamp(Mouse.Position, border, Screen.Size - border))
            .Normalized * config.GetFloat("ScreenBorderSpeed");
    }
}
