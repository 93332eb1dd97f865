namespace Game.Interface.Transitions;

/// <summary>What differs between the two looks of an image.</summary>
[Flags]
public enum ImageTransition
{
    None = 0,
    ColorTint = 1,
    SpriteSwap = 2,
    Animation = 4,
    Scale = 8,
}

/// <summary>The active and the inactive look of an image.</summary>
public sealed class ImageTransitor
{
    /// <summary>Shown when sprites are not swapped. Taken from the image at the first switch when left empty.</summary>
    public Sprite? defaultSprite;

    public ImageTransition Transition;
    public SpriteSwapData spriteSwapData = new(null, null);
    public ColorTintData colorTintData = new(new(Color.White), new(Color.White));
    public ScaleData scaleData = new(Vector3.One, Vector3.One);

    public Sprite? Sprite => SpriteFor(true);

    /// <summary>Both sets of changes; where both make the same one, the right side wins.</summary>
    public static ImageTransitor operator +(ImageTransitor left, ImageTransitor right) => new()
    {
        Transition = left.Transition | right.Transition,
        defaultSprite = right.defaultSprite ?? left.defaultSprite,
        spriteSwapData = (right.Has(ImageTransition.SpriteSwap) ? right : left).spriteSwapData,
        colorTintData = (right.Has(ImageTransition.ColorTint) ? right : left).colorTintData,
        scaleData = (right.Has(ImageTransition.Scale) ? right : left).scaleData,
    };

    public void SetState(Picture image, bool activateState)
    {
        defaultSprite ??= image.Sprite;
        image.Sprite = SpriteFor(activateState);
        if (Has(ImageTransition.ColorTint))
            image.Color = colorTintData.For(activateState);
        if (Has(ImageTransition.Scale))
            image.Transform.LocalScale = scaleData.For(activateState);
    }

    public bool CheckState(Picture? image, bool activateState) =>
        image is not null
        && image.Sprite == SpriteFor(activateState)
        && (!Has(ImageTransition.ColorTint) || image.Color == colorTintData.For(activateState))
        && (!Has(ImageTransition.Scale) || image.Transform.LocalScale == scaleData.For(activateState));

    bool Has(ImageTransition flag) => Transition.HasFlag(flag);

    Sprite? SpriteFor(bool active) => Has(ImageTransition.SpriteSwap) ? spriteSwapData.For(active) : defaultSprite;

    /// <summary>A sprite for each look.</summary>
    public sealed record SpriteSwapData(Sprite? ActiveSprite, Sprite? InactiveSprite)
    {
        public Sprite? For(bool active) => active ? ActiveSprite : InactiveSprite;
    }

    /// <summary>A colour for each look.</summary>
    public sealed record ColorTintData(PaletteColor ActiveColor, PaletteColor InactiveColor)
    {
        public Color For(bool active) => active ? ActiveColor : InactiveColor;
    }

    /// <summary>A scale for each look.</summary>
    public sealed record ScaleData(Vector3 ActiveScale, Vector3 InactiveScale)
    {
        public Vector3 For(bool active) => active ? ActiveScale : InactiveScale;
    }
}
