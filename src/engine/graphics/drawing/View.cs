namespace Engine.Graphics;

/// <summary>A point of view for one pass of drawing: a camera's, or the sun's.</summary>
public readonly record struct View(Matrix4x4 ViewProjection, Vector3 Eye, Quaternion Rotation, bool Orthographic, LayerMask Mask)
{
    public Frustum Frustum { get; } = new(ViewProjection);

    /// <summary>Metres at which the haze hides everything.</summary>
    public float Horizon { get; init; } = float.PositiveInfinity;

    public static View Of(Camera camera, float aspect)
    {
        var pose = camera.Transform;
        return new(camera.ViewProjection(aspect), pose.Position, pose.Rotation, camera.Orthographic, camera.CullingMask)
        {
            Horizon = camera.Orthographic ? float.PositiveInfinity : HorizonOf(camera),
        };
    }

    /// <summary>The direction in which a point is seen.</summary>
    public Vector3 Towards(Vector3 point) => Orthographic ? Rotation * Vector3.Forward : (point - Eye).Normalized;

    /// <summary>A camera stacked in front of another shares that one's haze, or the seam between them would show.</summary>
    static float HorizonOf(Camera camera)
    {
        float horizon = camera.FarClip;
        for (int i = 0; camera.Clear == CameraClear.Depth && i < Camera.Running.Count; i++)
        {
            if (Camera.Running[i] is { Orthographic: false } other)
                horizon = Math.Max(horizon, other.FarClip);
        }
        return horizon;
    }
}
