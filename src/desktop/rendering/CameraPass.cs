/*
 * Renders one camera into a surface. Draw gathers the visible draws, prepares shadows and light,
 * then clears and draws in colour. Solid things precede the sky, so that the depth test spares
 * what they hide, and blended ones come last, since they mix with what is already there. The
 * shadows share the runner, and the runner shares the light, so these steps depend on their order.
 */
using Desktop.Gpu;

namespace Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, solid things, the sky behind them, then whatever is see-through.</summary>
sealed unsafe class CameraPass
{
    readonly Device device;
    readonly ShaderLibrary shaders;
    readonly ViewLight light = new();
    readonly DrawList list = new();
    readonly DrawRunner runner;
    readonly SunShadows shadows;

    public CameraPass(Device device, ShaderLibrary shaders)
    {
        (this.device, this.shaders) = (device, shaders);
        runner = new(device, shaders, light);
        shadows = new(device, runner);
        NoiseTexture.Install();
        // Lets a fragment exactly at the cleared far depth pass, which the default Less would
        // reject.
        Gl.DepthFunc(Gl.Comparison.LessOrEqual);
    }

    /// <param name="isFirst">Whether the surface still holds an old picture.</param>
    public void Draw(Camera camera, Surface surface, float aspect, bool intoTexture, bool isFirst)
    {
        var view = View.Of(camera, aspect);
        device.Tally?.Eye = view.Eye;
        var lighting = camera.Lighting ?? Atmosphere.Lighting;
        list.Gather(view);
        shadows.Prepare(camera, view, lighting, wanted: AnyLit(list.Solid) || AnyLit(list.Blended));
        light.Begin(camera, view, lighting, shadows, intoTexture);

        device.Tally?.Pass = intoTexture ? "into " + camera.Name : "colour";
        surface.Bind();
        Clear(camera, isFirst);
        // Uploaded only now, because the shadows share this runner and its DrawDepth overwrites
        // the same buffers.
        runner.Upload(list);
        runner.DrawColor(list.Solid, blended: false);
        if (DrawsSky(camera))
            DrawSky(camera, aspect);
        var blended = list.Blended;
        int onTop = FirstOnTop(blended);
        runner.DrawColor(blended[..onTop], blended: true);
        if (onTop == blended.Length)
            return;

        // A clean depth lets what shows through everything still hide its own far side.
        Gl.DepthMask(true);
        Gl.Clear(Gl.Planes.Depth);
        runner.DrawColor(blended[onTop..], blended: true);
    }

    /// <summary>
    /// Walks back over the on-top draws that end the list. If the last two of five draw on top, it
    /// returns 3; if none do, it returns the length and Draw skips the second depth clear.
    /// </summary>
    static int FirstOnTop(ReadOnlySpan<Draw> blended)
    {
        int first = blended.Length;
        while (first > 0 && blended[first - 1].Material.DrawsOnTop)
            first--;
        return first;
    }

    /// <summary>
    /// A sky belongs to the camera named by ShownBy, or to the sky camera itself when that is null.
    /// </summary>
    static bool DrawsSky(Camera camera)
    {
        for (int i = 0; i < Camera.Running.Count; i++)
        {
            if (Camera.Running[i] is { Clear: CameraClear.Sky } other && (other.ShownBy ?? other) == camera)
                return true;
        }
        return false;
    }

    static bool AnyLit(ReadOnlySpan<Draw> draws)
    {
        foreach (ref readonly var draw in draws)
        {
            if (DrawRunner.IsLit(draw))
                return true;
        }
        return false;
    }

    void Clear(Camera camera, bool isFirst)
    {
        var color = camera.Clear == CameraClear.Color ? camera.Background : Color.Clear;
        color = light.IntoTexture ? color.Shaded(color.A) : color.WithAlpha(0);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        // Clearing obeys the depth mask, which earlier sky or blended draws may have left off.
        Gl.DepthMask(true);
        Gl.Clear(isFirst || camera.Clear == CameraClear.Color ? Gl.Planes.Color | Gl.Planes.Depth : Gl.Planes.Depth);
    }

    void DrawSky(Camera camera, float aspect)
    {
        var program = shaders.Use("screen.vert", "sky.frag", Switches.Fine.If(GraphicsQuality.FineShading));
        light.ApplyTo(program);
        // Half the view's height at distance 1: a field of 60 degrees gives tan 30° = 0.577. Up is
        // reversed for textures, whose picture is drawn upside down.
        float half = MathF.Tan(camera.FieldOfView * Calc.DegToRad / 2);
        var (right, up) = (camera.Transform.Right * half * aspect, camera.Transform.Up * (light.IntoTexture ? -half : half));
        program.Set(Uniform.SkyRays, [new(camera.Transform.Forward, 0), new(right, 0), new(up, 0)]);
        program.Set(Uniform.Finish, new Vector4(light.OpaqueAlpha));

        // Resets what the last draw may have left. Blending is already off, since DrawColor sets
        // it for the solid draws even when there are none.
        Gl.Enable(Gl.Capability.DepthTest);
        Gl.Disable(Gl.Capability.Culling);
        Gl.Disable(Gl.Capability.DepthOffset);
        Gl.DepthMask(false);
        device.CoverScreen();
    }
}
