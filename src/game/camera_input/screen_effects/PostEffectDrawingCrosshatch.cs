namespace Game.CameraInput.ScreenEffects;

/// <summary>Draws the picture of the camera beside it in pen strokes.</summary>
public sealed class PostEffectDrawingCrosshatch : Component
{
    /// <summary>Seconds after which the strokes' clock starts again.</summary>
    const float ClockPeriod = 100;

    /// <summary>The stroke width that other code asks for.</summary>
    public static float ChangeWidth;

    public float Width = 2;

    readonly Material material = new() { Shader = Shader.Crosshatch };
    float timeX = 1;

    protected override void OnCreate() => ChangeWidth = Width;

    protected override void OnEnable() => Require<Camera>().Effect = material;

    protected override void OnDisable() => Require<Camera>().Effect = null;

    protected override void OnFrame()
    {
        Width = ChangeWidth;
        timeX = (timeX + Time.Delta) % ClockPeriod;
        material.SetFloat("_TimeX", timeX);
        material.SetFloat("_Distortion", Width);
    }
}
