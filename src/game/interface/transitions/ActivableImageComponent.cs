namespace Game.Interface.Transitions;

/// <summary>How rare a weapon is.</summary>
public enum LevelWeapon
{
    Normal,
    Common,
    Rage,
    Epic,
    Legendary,
}

/// <summary>An image with two looks, as a component that others can point to.</summary>
public sealed class ActivableImageComponent : Component
{
    public LevelWeapon levelWeapon;
    public ActivableImage activableImage = null!;

    public Picture Image => activableImage.Image;
    public ImageTransitor Transitor => activableImage.Transitor;

    /// <summary>A sprite set here stays when the look changes, unless the looks swap sprites.</summary>
    public Sprite? Sprite
    {
        get => Image.Sprite;
        set => Image.Sprite = Transitor.defaultSprite = value;
    }

    public void AddTransitor(ImageTransitor more) => activableImage.AddTransitor(more);
    public void SetState(bool active) => activableImage.SetState(active);
    public bool CheckState(bool active) => activableImage.CheckState(active);
}
