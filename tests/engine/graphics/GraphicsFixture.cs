/*
 * Gives each graphics test a cleared stage, a 1280 by 720 screen and one camera, and clears the
 * stage again on disposal. A test puts visuals before the camera with Place and reads what would
 * be drawn from Gather. The stage, screen and quality settings are static, so a change outlives
 * its test unless it is reset here.
 */
namespace Engine.Tests.Graphics;

/// <summary>An empty stage with a camera at the origin that looks along z.</summary>
public abstract class GraphicsFixture : IDisposable
{
    protected static readonly Mesh Triangle =
        new() { Positions = [new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0)], Indices = [0, 1, 2] };

    protected GraphicsFixture()
    {
        Stage.Clear();
        Screen.Resize(1280, 720);
        Camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, FarClip = 200 });
    }

    protected Camera Camera { get; }

    public void Dispose()
    {
        Stage.Clear();
        (GraphicsQuality.Level, GraphicsQuality.DetailLimit) = (GraphicsQuality.Highest, 900);
        GC.SuppressFinalize(this);
    }

    protected static T Place<T>(T visual, float x = 0, float z = 10) where T : Component
    {
        var owner = new SceneObject("Thing");
        owner.Transform.Position = new(x, 0, z);
        return owner.Add(visual);
    }

    /// <summary>
    /// Builds a new list from the stage as it stands, so a test can gather again after a change.
    /// </summary>
    protected DrawList Gather()
    {
        var list = new DrawList();
        list.Gather(View.Of(Camera, Camera.Aspect));
        return list;
    }
}
