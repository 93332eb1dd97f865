namespace Game.CameraInput.Obstacles;

/// <summary>Fades the things that the camera looks through, and brings them back afterwards.</summary>
public sealed class TransparencyManager : Component
{
    /// <summary>Seconds without a report after which an object starts to come back.</summary>
    const float FadeoutTimerMax = 0.1f;

    const float AlphaTolerance = 0.001f;

    // A fade changes the shared material, so the material is what is tracked, whichever objects report it.
    sealed class TransObject(float originalAlpha)
    {
        public readonly float originalAlpha = originalAlpha;
        public float fadeoutTimer;
    }

    /// <summary>The alpha of a faded object.</summary>
    public float TransparencyMax = 0.5f;

    /// <summary>Seconds of smoothing on the way back.</summary>
    public float TransparencyFadeOut = 0.2f;

    public float TransparencyFadeIn = 0.1f;

    static TransparencyManager? instance;
    readonly OrderedDictionary<Material, TransObject> objects = [];
    float fadeVelocity;

    public static TransparencyManager Instance =>
        instance.Exists() ? instance : instance = CameraInstance.CreateInstance<TransparencyManager>("TransparencyManager");

    public static float GetAlpha(SceneObject obj) => obj.Get<MeshVisual>()?.Material?.Color.A ?? 1;

    /// <summary>Reports that the camera looks through the object now.</summary>
    public void UpdateObject(SceneObject obj)
    {
        if (obj.Get<MeshVisual>()?.Material is not { } material)
            return;

        if (objects.TryGetValue(material, out var faded))
            faded.fadeoutTimer = 0;
        else
            objects[material] = new(material.Color.A);
    }

    protected override void OnFrame()
    {
        for (int i = objects.Count - 1; i >= 0 && Time.Delta > 0; i--)
        {
            var (material, faded) = objects.GetAt(i);
            faded.fadeoutTimer += Time.Delta;
            bool returning = faded.fadeoutTimer > FadeoutTimerMax;
            float alpha = returning
                ? Calc.SmoothDamp(material.Color.A, faded.originalAlpha, ref fadeVelocity, TransparencyFadeOut, Time.Delta)
                : Calc.SmoothDamp(material.Color.A, TransparencyMax, ref fadeVelocity, TransparencyFadeIn, Time.Delta);

            bool isBack = returning && Math.Abs(alpha - faded.originalAlpha) < AlphaTolerance;
            material.Color = material.Color.WithAlpha(isBack ? faded.originalAlpha : Calc.Clamp01(alpha));
            if (isBack)
                objects.RemoveAt(i);
        }
    }

    // Materials outlive the scene.
    protected override void OnDestroy()
    {
        foreach (var (material, faded) in objects)
            material.Color = material.Color.WithAlpha(faded.originalAlpha);
    }
}
