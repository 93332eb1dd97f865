namespace Engine.Graphics;

/// <summary>A point of view for one pass of drawing: a camera's, or the sun's.</summary>
public readonly record struct View(Matrix4x4 ViewProjection, Vector3 Eye, Quaternion Rotation, bool Orthographic, LayerMask Mask)
{
    public Frustum Frustum { get; } = new(ViewProjection);

    public static View Of(Camera camera, float aspect) =>
        new(camera.ViewProjection(aspect), camera.Transform.Position, camera.Transform.Rotation, camera.Orthographic, camera.CullingMask);

    /// <summary>The direction in which a point is seen.</summary>
    public Vector3 Towards(Vector3 point) => Orthographic ? Rotation * Vector3.Forward : (point - Eye).Normalized;
}
