/*
 * Checks that the camera's projection, rays, culling and choice of main camera agree with one
 * another. The expected numbers rest on the fixture's camera, whose view centre is at pixel (640,
 * 360).
 */
namespace Engine.Tests.Graphics;

public sealed class CameraTests : GraphicsFixture
{
    /// <summary>
    /// At depth 10, an offset of 5 moves the point 180 pixels from the centre; at depth -10 the
    /// division flips the sign, so 820 becomes 460.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 640, 360)]
    [InlineData(5, 5, 10, 820, 540)]
    [InlineData(5, 5, -10, 460, 180)]
    public void ScreenPointsCountFromTheBottomLeftAndMirrorBehindTheCamera(float x, float y, float z, float column, float row) =>
        Assert.True(Vector3.Distance(new(column, row, z), Camera.WorldToScreen(new(x, y, z))) < 0.01f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RaysScreenPointsAndTheDrawnPictureAgree(bool orthographic)
    {
        Camera.Orthographic = orthographic;
        Camera.Transform.SetPose(new(30, 8, -4), Quaternion.Euler(25, 130, 10));
        // This pixel is half way from the centre to the right edge and half way to the bottom,
        // hence the (0.5, -0.5) expected in clip space.
        var pixel = new Vector2(960, 180);

        var point = Camera.ScreenRay(pixel).At(40);
        var clip = Vector4.Transform(new Vector4(point, 1), Camera.ViewProjection(Camera.Aspect));

        Assert.True(Vector2.Distance(pixel, Camera.WorldToScreen(point).XY) < 0.1f);
        Assert.True(Vector2.Distance(new(0.5f, -0.5f), clip.AsVector2() / clip.W) < 0.001f);
    }

    /// <summary>
    /// At a depth of 10 the view reaches about 17.8 to the side, so the box centred at 18.5 still
    /// touches it with its near side, while the one at 25 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(18.5f, 10, true)]
    [InlineData(25, 10, false)]
    [InlineData(0, -5, false)]
    [InlineData(0, 205, false)]
    public void ItSeesABoxThatTouchesItsView(float x, float z, bool seen) =>
        Assert.Equal(seen, Camera.Sees(Bounds.Around(new(x, 0, z), new(2))));

    [Fact]
    public void TheTaggedCameraIsMainEvenWhileAnotherStandsInForIt()
    {
        var tagged = new SceneObject("Game") { Tag = Camera.MainTag }.Add<Camera>();
        tagged.Enabled = false;
        new SceneObject("Showroom").Add<Camera>();

        Assert.Same(tagged, Camera.Main);
    }
}
