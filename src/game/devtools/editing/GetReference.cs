/*
 * Finds the images below it by exact name, inactive ones too, and writes sprites, colours and
 * transition data straight into them. BomBom does this for the images called "back"; Icon resets
 * those called "Icon", and MainIcon builds on Icon to give them scales, tints and sprites as well.
 */
namespace Game.Devtools.Editing;

/// <summary>Restyles the backgrounds and icons of the weapon slots below it, all at once.</summary>
public sealed class GetReference : Component
{
    const ImageTransition AllLooks = ImageTransition.ColorTint | ImageTransition.SpriteSwap | ImageTransition.Scale;

    public PaletteColor color = null!;
    public Vector3 offSetActiveScale = Vector3.One;
    public Vector3 offSetInActiveScale = Vector3.One;

    /// <summary>A background for each <see cref="LevelWeapon"/>.</summary>
    public List<Sprite> ListSprite = [];

    public List<Sprite> listWeaponSprite = [];
    public List<ActivableImageComponent> listBack = [];
    public List<ActivableImageComponent> listIcon = [];

    public void BomBom()
    {
        listBack = ImagesNamed("back");
        foreach (var back in listBack)
        {
            SetScalesAndTints(back);
            (back.Transitor.Transition, back.Image.Color) = (AllLooks, Color.White);
            // The weapon's numeric value is the index into ListSprite. A value beyond the list, or
            // an empty entry, leaves the sprite as it was.
            if (ListSprite.ElementAtOrDefault((int)back.levelWeapon) is { } sprite)
                SetSprite(back, sprite);
        }
    }

    public void Icon()
    {
        listIcon = ImagesNamed("Icon");
        foreach (var icon in listIcon)
            (icon.Transitor.Transition, icon.Image.Color) = (ImageTransition.None, Color.White);
    }

    public void MainIcon()
    {
        // This must come first, since it fills listIcon for the steps below.
        Icon();
        listIcon.ForEach(SetScalesAndTints);
        // Pairs go by position and stop at the shorter list: with five icons and three sprites,
        // the last two icons keep theirs.
        foreach (var (icon, sprite) in listIcon.Zip(listWeaponSprite))
            SetSprite(icon, sprite);
    }

    static void SetSprite(ActivableImageComponent image, Sprite sprite) =>
        (image.Sprite, image.Transitor.spriteSwapData) = (sprite, new(sprite, sprite));

    void SetScalesAndTints(ActivableImageComponent image)
    {
        image.Transitor.scaleData = new(offSetActiveScale, offSetInActiveScale);
        image.Transitor.colorTintData = new(color, color);
    }

    List<ActivableImageComponent> ImagesNamed(string name) =>
        GetAllInChildren<ActivableImageComponent>(includeInactive: true).FindAll(image => image.Name == name);
}
