using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>
/// Two shadow maps: one follows the camera, and one holds all the scenery and is redrawn only when that changes.
/// </summary>
sealed class SunShadows(Device device, DrawRunner runner)
{
    /// <summary>Metres towards the sun, and away from it, over which the near map collects and shows shadows.</summary>
    const float CasterRange = 190, ReceiverRange = 130;

    const int FarSize = 4096;
    const float SecondsBetweenSceneryUpdates = 1;

    /// <summary>Texels by which a surface is lifted before it is looked up, so that it does not shade itself.</summary>
    const float Lift = 1.1f;

    readonly ShadowMap near = new(TextureUnit.NearShadow);
    readonly ShadowMap far = new(TextureUnit.FarShadow);
    readonly DrawList casters = new();

    (Scene Scene, Vector3 Sun) farSetting;
    int sceneryVersion = -1;
    float farDrawnAt;
    bool hasScenery;

    public Matrix4x4 NearLookup { get; private set; }
    public Matrix4x4 FarLookup { get; private set; }

    public Vector4 Texels => new(1f / near.Size, 1f / far.Size, near.TexelWidth * Lift, far.TexelWidth * Lift);

    public void Prepare(Camera camera, in View view, Lighting lighting, bool wanted)
    {
        near.Resize(GraphicsQuality.NearShadowSize);
        far.Resize(Math.Min(FarSize, device.LargestTexture));
        NearLookup = FarLookup = ShadowMap.Nowhere;
        if (!wanted || !lighting.Shadows)
            return;

        bool sharesSun = camera.Lighting is null;
        if (sharesSun && RefreshFar(lighting))
            FarLookup = far.Lookup;
        if (!GraphicsQuality.BlobShadows && !camera.Orthographic && camera.NearClip < GraphicsQuality.NearShadowReach)
        {
            DrawNear(view, lighting, withScenery: GraphicsQuality.FineShading || !sharesSun);
            NearLookup = near.Lookup;
        }
    }

    bool RefreshFar(Lighting lighting)
    {
        var setting = (Stage.ActiveScene, lighting.TowardsSun);
        bool outdated = sceneryVersion != Visual.SceneryVersion && Time.Real - farDrawnAt > SecondsBetweenSceneryUpdates;
        if (setting == farSetting && !outdated)
            return hasScenery;

        (farSetting, sceneryVersion, farDrawnAt) = (setting, Visual.SceneryVersion, Time.Real);
        if (casters.GatherScenery() is not { } scenery)
            return hasScenery = false;

        // The margin leaves the map's rim empty, and everything beyond it is looked up there.
        var sunSpace = ShadowMap.SunSpace(lighting);
        var box = scenery.Transformed(sunSpace);
        far.Aim(sunSpace, box.Grown(1 + box.Size.Length() * 0.002f));
        far.BindAndClear();
        device.Tally?.Pass = "city shadows";
        runner.DrawDepth(casters, far.ViewProjection);
        return hasScenery = true;
    }

    void DrawNear(in View view, Lighting lighting, bool withScenery)
    {
        float reach = Math.Min(lighting.ShadowReach ?? GraphicsQuality.NearShadowReach, GraphicsQuality.NearShadowReach);
        var sunSpace = ShadowMap.SunSpace(lighting);
        var centre = Vector3.Transform(view.Eye + view.Rotation * Vector3.Forward * (reach * 0.6f), sunSpace);

        // Moving the map by whole texels keeps the edges of shadows from crawling.
        float texel = 2 * reach / near.Size;
        centre = Vector3.Round(centre / texel) * texel;
        near.Aim(sunSpace, new(centre - new Vector3(reach, reach, CasterRange),
            centre + new Vector3(reach, reach, ReceiverRange)));

        casters.GatherShadows(new(near.ViewProjection, view.Eye, view.Rotation, Orthographic: true, view.Mask), withScenery);
        near.BindAndClear();
        device.Tally?.Pass = "near shadows";
        runner.DrawDepth(casters, near.ViewProjection);
    }
}
