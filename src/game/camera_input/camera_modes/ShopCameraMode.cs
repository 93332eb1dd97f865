/*
 * Keeps a helper object as the viewpoint, placed afresh on Init and whenever the target changes,
 * and eases the view towards it every GameUpdate. Until a target has existed there is no helper,
 * and the view stays put.
 */
namespace Game.CameraInput.CameraModes;

/// <summary>Glides to a viewpoint beside an object on show.</summary>
public sealed class ShopCameraMode : CameraMode
{
    /// <summary>The share of the remaining way that is covered each frame.</summary>
    public float CameraSpeed = 0.01f;

    SceneObject? positionFinder;

    public override Modes.Type Type => Modes.Type.Shop;

    public override void Init()
    {
        base.Init();
        PlaceViewpoint();
    }

    public override void SetCameraTarget(Transform? target)
    {
        base.SetCameraTarget(target);
        PlaceViewpoint();
    }

    public override void GameUpdate()
    {
        // The share is per frame, not per second: at 0.01, about 37 percent of the way remains
        // after 100 frames.
        if (positionFinder.OrNull()?.Transform is { } viewpoint)
            View.SetPose(Calc.Lerp(View.Position, viewpoint.Position, CameraSpeed),
                Calc.Slerp(View.Rotation, viewpoint.Rotation, CameraSpeed));
    }

    void PlaceViewpoint()
    {
        if (!Target.Exists())
            return;

        positionFinder = positionFinder.OrNull() ?? new SceneObject("Position Finder");
        var viewpoint = positionFinder.Transform;
        viewpoint.SetParent(Target.Parent);
        viewpoint.SetLocalPose(Target.LocalPosition with { X = -2 }, Target.LocalRotation);
        // Comes last because it replaces the rotation just copied from the target.
        viewpoint.LookAt(Target.Position);
    }
}
