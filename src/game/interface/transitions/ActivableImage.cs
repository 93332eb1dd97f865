/*
 * Binds a picture to the transitor that applies and checks its look, and converts to the picture
 * where one is expected.
 */
namespace Game.Interface.Transitions;

/// <summary>An image together with its two looks.</summary>
public sealed class ActivableImage(Picture image, ImageTransitor transitor)
{
    public Picture Image => image;
    public ImageTransitor Transitor { get; private set; } = transitor;

    public static implicit operator Picture(ActivableImage activable) => activable.Image;

    /// <summary>
    /// The sum is a new transitor, so the previous one stays unchanged.
    /// </summary>
    public void AddTransitor(ImageTransitor more) => Transitor += more;
    public void SetState(bool active) => Transitor.SetState(image, active);
    public bool CheckState(bool active) => Transitor.CheckState(image, active);
}
