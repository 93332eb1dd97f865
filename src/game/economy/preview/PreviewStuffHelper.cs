namespace Game.Economy.Preview;

/// <summary>The dummy's body, which can also hold a weapon.</summary>
public sealed class PreviewStuffHelper : StuffHelper
{
    public Transform PreviewWeaponPlaceholder = null!;

    /// <summary>Takes over another body's default clothes and the fit of its accessories.</summary>
    public void MatchTo(StuffHelper original)
    {
        DefaultClotheses = original.DefaultClotheses;
        foreach (var (slot, point) in original.Placeholders)
        {
            GetPlaceholder(slot)?.SetLocalPose(point.LocalPosition, point.LocalRotation);
            GetPlaceholder(slot)?.LocalScale = point.LocalScale;
        }
    }
}
