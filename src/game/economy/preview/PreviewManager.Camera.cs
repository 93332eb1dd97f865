namespace Game.Economy.Preview;

public sealed partial class PreviewManager
{
    // How close to its viewpoint the camera comes to rest, in metres and degrees.
    const float RestDistance = 0.01f;
    const float RestAngle = 1;

    const float CoveredAlpha = 0.95f;

    public Camera PreviewCamera = null!;

    /// <summary>The camera and the cover move by these times the fixed step each frame, since the game is paused.</summary>
    public float CameraLerpMult;
    public int FadeOutSpeedMultipler;

    /// <summary>Hide the start of each camera move behind the shop screen's background.</summary>
    public bool UseFadeOut;

    Transform? cameraTargetTransform;
    float currentAddCameraDistance;
    bool needToMove;
    bool faded;

    protected override void OnFrame()
    {
        if (needToMove && cameraTargetTransform is not null)
            Glide(cameraTargetTransform);
        if (UseFadeOut)
            Fade(shop.Links.Background);
    }

    void MoveCameraTo(PreviewCameraPositions position, float addDistance)
    {
        var anchor = GetTransform(CamPositionsToTransforms, position);
        if (anchor is null || (anchor == cameraTargetTransform && addDistance == currentAddCameraDistance))
            return;

        (cameraTargetTransform, currentAddCameraDistance) = (anchor, addDistance);
        (needToMove, faded) = (true, false);
    }

    void CutToViewpoint()
    {
        if (cameraTargetTransform is { } anchor)
            PreviewCamera.Transform.SetPose(anchor.Position - anchor.Forward * currentAddCameraDistance, anchor.Rotation);
    }

    void Glide(Transform anchor)
    {
        var eye = PreviewCamera.Transform;
        var goal = anchor.Position - eye.Forward * currentAddCameraDistance;
        bool far = Vector3.Distance(eye.Position, goal) > RestDistance;
        bool turned = Calc.Angle(eye.Rotation, anchor.Rotation) > RestAngle;
        if (far)
            eye.Position = Calc.Lerp(eye.Position, goal, Time.Step * CameraLerpMult);
        if (turned)
            eye.Rotation = Calc.Slerp(eye.Rotation, anchor.Rotation, Time.Step * CameraLerpMult);
        needToMove = far || turned;
    }

    void Fade(Picture cover)
    {
        float alpha = Calc.Lerp(cover.Color.A, needToMove && !faded ? 1 : 0, Time.Step * FadeOutSpeedMultipler);
        cover.Color = cover.Color.WithAlpha(alpha);
        faded |= alpha >= CoveredAlpha;
    }
}
