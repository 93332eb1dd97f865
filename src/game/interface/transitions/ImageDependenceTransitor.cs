namespace Game.Interface.Transitions;

/// <summary>A pair of looks that many images share.</summary>
public sealed class ImageDependenceTransitor
{
    /// <summary>A colour this close to its goal in every channel has arrived.</summary>
    const float ColorAccuracy = 0.001f;

    public ImageTransition Transition;
    public ImageTransitor.SpriteSwapData spriteSwapData = new(null, null);
    public ImageTransitor.ColorTintData colorTintData = new(new(Color.White), new(Color.White));
    public ImageTransitor.ScaleData scaleData = new(Vector3.One, Vector3.One);

    /// <summary>A transitor with these looks and none of them switched on.</summary>
    public static explicit operator ImageTransitor(ImageDependenceTransitor shared) =>
        new() { spriteSwapData = shared.spriteSwapData, colorTintData = shared.colorTintData, scaleData = shared.scaleData };

    /// <summary>Hands the looks to an image, whose own flags still decide which of them it uses.</summary>
    public void SetTransition(ActivableImage activable)
    {
        if (Transition.HasFlag(ImageTransition.ColorTint))
            activable.Transitor.colorTintData = colorTintData;
        if (Transition.HasFlag(ImageTransition.SpriteSwap))
            activable.Transitor.spriteSwapData = spriteSwapData;
        if (Transition.HasFlag(ImageTransition.Scale))
            activable.Transitor.scaleData = scaleData;
    }

    public void SetActivate(ActivableImage activable, bool active)
    {
        SetTransition(activable);
        activable.SetState(active);
    }

    public bool CheckActivate(ActivableImage activable, bool active)
    {
        SetTransition(activable);
        return activable.CheckState(active);
    }

    /// <summary>Moves a tab a share of the remaining way to its look; 1 or more gets there at once.</summary>
    public void UpdateViewState(ObserveImage tab, bool active, float deltaTime)
    {
        var (image, color) = (tab.buttonImage, colorTintData.For(active));
        if (Transition.HasFlag(ImageTransition.ColorTint) && !image.Color.IsEqualTo(color, ColorAccuracy))
            image.Color = Color.Lerp(image.Color, color, deltaTime);
        if (Transition.HasFlag(ImageTransition.Scale))
            tab.transformImage.LocalScale =
                Vector3.Lerp(tab.transformImage.LocalScale, scaleData.For(active), Calc.Clamp01(deltaTime));
        if (Transition.HasFlag(ImageTransition.SpriteSwap))
            image.Sprite = spriteSwapData.For(active);
    }
}
