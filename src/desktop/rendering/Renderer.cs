using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>Draws the frame that the engine describes: every camera, then the interface. It needs an open window.</summary>
public sealed unsafe class Renderer
{
    /// <summary>Without a graphics card, it takes this many to draw at the window's full size.</summary>
    const int CoresForFullSize = 8;

    readonly Device device = new();
    readonly CameraPass cameraPass;
    readonly ScreenPass screenPass;
    readonly UiPass uiPass;
    readonly List<Camera> cameras = [];
    Surface? world;

    public Renderer()
    {
        var shaders = new ShaderLibrary();
        cameraPass = new(device, shaders);
        screenPass = new(device, shaders);
        uiPass = new(device, shaders);
    }

    /// <summary>Of the latest frame, shadows and interface included.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => device.Triangles;

    /// <summary>Set to have every frame's draws counted by pass, kind and mesh.</summary>
    public DrawTally? Tally { get => device.Tally; set => device.Tally = value; }

    /// <summary>The highest quality level at which this machine draws the city smoothly.</summary>
    public int SmoothLevel => !device.IsSoftware ? GraphicsQuality.Highest
        : GraphicsQuality.Lowest + (App.ProcessorCount >= CoresForFullSize ? 1 : 0);

    public void DrawToWindow(int width, int height) => Draw(new(width, height));

    /// <summary>Takes the pictures that <see cref="ScreenCapture"/> was asked for.</summary>
    public void TakeCaptures()
    {
        while (ScreenCapture.TryTake(out var request))
        {
            var (path, width, height, camera) = request;
            ScreenCapture.WritePng(path, width, height, Photograph(width, height, camera));
        }
    }

    /// <summary>The screen, or one camera's view, as RGBA bytes with the top row first.</summary>
    public byte[] Photograph(int width, int height, Camera? only = null)
    {
        using var picture = new Surface(width, height, depth: only is not null, only is null ? 0 : device.Samples);
        if (only is not null)
        {
            cameraPass.Draw(only, picture, (float)width / height, intoTexture: true, isFirst: true);
            picture.Resolve();
            return picture.Read();
        }

        Draw(new(width, height, picture));
        return [.. picture.Read().Chunk(width * 4).Reverse().SelectMany(row => row)];
    }

    void Draw(Output output)
    {
        device.BeginFrame();
        SortCameras();
        DrawIntoTextures();
        DrawWorld(output);
        uiPass.Draw(output);
        device.EndFrame();
    }

    void SortCameras()
    {
        cameras.Clear();
        for (int i = 0; i < Camera.Running.Count; i++)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > Camera.Running[i].Depth)
                place--;
            cameras.Insert(place, Camera.Running[i]);
        }
    }

    void DrawIntoTextures()
    {
        foreach (var camera in cameras)
        {
            if (camera.Target is null)
                continue;
            var surface = device.Textures[camera.Target].SurfaceFor(device.Samples);
            cameraPass.Draw(camera, surface, camera.Aspect, intoTexture: true, isFirst: true);
            surface.Resolve();
        }
    }

    void DrawWorld(Output output)
    {
        // Whatever is drawn before the last camera that clears the colour would never be seen.
        cameras.RemoveAll(static camera => camera.Target is not null);
        cameras.RemoveRange(0, Math.Max(cameras.FindLastIndex(static camera => camera.Clear != CameraClear.Depth), 0));
        if (cameras.Count == 0)
        {
            output.Bind();
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(Gl.Planes.Color);
            return;
        }

        float scale = GraphicsQuality.RenderScale;
        var surface = Surface.Fit(ref world, (int)(output.Width * scale), (int)(output.Height * scale), depth: true,
            device.Samples);
        Material? effect = null;
        foreach (var camera in cameras)
        {
            cameraPass.Draw(camera, surface, camera.Aspect, intoTexture: false, isFirst: camera == cameras[0]);
            effect = camera.Effect ?? effect;
        }
        screenPass.Present(surface, effect, output);
    }
}
