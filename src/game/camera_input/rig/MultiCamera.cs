namespace Game.CameraInput.Rig;

/// <summary>
/// One camera made of several: the nearest range is drawn in full, farther ones coarsely onto a quad behind it.
/// </summary>
public sealed class MultiCamera : Component
{
    const float DefaultNearFarClipPlan = 0.3f;

    /// <summary>Metres by which the quad stands before the main camera's far plane.</summary>
    const float ScreenHorizontalOffset = 0.5f;

    /// <summary>The quad's rise for each metre of far distance.</summary>
    const float ScreenVerticalOffset = -0.0032f;

    /// <summary>Metres by which each range reaches back into the one before.</summary>
    const float RangeOverlap = 3;

    /// <summary>Each camera after the first draws this many times fewer pixels a side than the one before.</summary>
    const int Coarsening = 4;

    /// <summary>Nearest range first.</summary>
    public Camera[] kelvoCameras = [];

    /// <summary>The quad that shows the farther cameras.</summary>
    public SceneObject? screen;

    MultiCamerasConfig? lastConfig;
    int activeCamerasNumber = 1;

    public Camera MainCamera => kelvoCameras[0];

    public float fieldOfView
    {
        get => MainCamera.FieldOfView;
        set
        {
            for (int i = 0; i < activeCamerasNumber; i++)
                kelvoCameras[i].FieldOfView = value;
            FitScreen();
        }
    }

    public float nearClipPlane { get => MainCamera.NearClip; set => MainCamera.NearClip = value; }

    public float farClipPlane { get => LastCamera.FarClip; set => SetCameraFarClipPlan(value); }

    public CameraClear clearFlags { get => LastCamera.Clear; set => LastCamera.Clear = value; }

    public Color backgroundColor { get => LastCamera.Background; set => LastCamera.Background = value; }

    public bool orthographic { get => MainCamera.Orthographic; set => MainCamera.Orthographic = value; }

    public float orthographicSize { get => MainCamera.OrthographicSize; set => MainCamera.OrthographicSize = value; }

    Camera LastCamera => kelvoCameras[activeCamerasNumber - 1];

    protected override void OnCreate()
    {
        if (lastConfig == null)
            SetDefaultCamera();
    }

    public Ray ScreenPointToRay(Vector3 point) => MainCamera.ScreenRay(point.XY);

    public Vector3 WorldToScreenPoint(Vector3 point) => MainCamera.WorldToScreen(point);

    public void SetDefaultCamera()
    {
        Stack(1);
        MainCamera.Clear = CameraClear.Sky;
    }

    /// <summary>Changes the layout and keeps the far distance, the clear mode and the background.</summary>
    public void SetMultiCamerasConfig(MultiCamerasConfig? config)
    {
        if (config == null)
        {
            Log.Error("Trying set null as config");
            return;
        }

        var (far, clear, background) = (farClipPlane, clearFlags, backgroundColor);
        lastConfig = config;
        Stack(Math.Clamp(config.CamerasNumber, 1, kelvoCameras.Length));
        (clearFlags, backgroundColor) = (clear, background);
        SetCameraFarClipPlan(far);
    }

    public void SetCameraFarClipPlan(float far)
    {
        float reached = 0;
        for (int i = 0; i < activeCamerasNumber; i++)
        {
            kelvoCameras[i].NearClip = i == 0 ? DefaultNearFarClipPlan : reached - RangeOverlap;

            // The last camera in use also covers the ranges of any that the rig lacks.
            bool coversRest = i == activeCamerasNumber - 1 && (i == 0 || activeCamerasNumber < lastConfig!.CamerasNumber);
            reached = coversRest ? far : reached + lastConfig!.GetFarClipPlan(i + 1) * far;
            kelvoCameras[i].FarClip = reached;
        }

        FitScreen();
    }

    void Stack(int count)
    {
        activeCamerasNumber = count;
        var (width, height) = (Screen.Width, Screen.Height);
        for (int i = 0; i < kelvoCameras.Length; i++)
        {
            var camera = kelvoCameras[i];
            camera.Enabled = i < count;
            camera.Clear = CameraClear.Depth;
            camera.FieldOfView = MainCamera.FieldOfView;
            camera.Target?.Resize(Math.Max(width, 1), Math.Max(height, 1));
            (width, height) = (width / Coarsening, height / Coarsening);
        }

        screen?.Active = count > 1;
    }

    void FitScreen()
    {
        if (screen is not { Active: true })
            return;

        float depth = MainCamera.FarClip - ScreenHorizontalOffset;
        float height = 2 * depth * MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        screen.Transform.LocalPosition = new(0, MainCamera.FarClip * ScreenVerticalOffset, depth);
        screen.Transform.LocalScale = new(height * MainCamera.Aspect, height, 1);
    }
}
