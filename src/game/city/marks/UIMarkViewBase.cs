namespace Game.City.Marks;

/// <summary>The icon of an on-screen mark.</summary>
public class UIMarkViewBase : Component
{
    /// <summary>From the icon's middle to the pointer's, in canvas units. Below there is the distance to get past.</summary>
    const float PointerReach = 30, ExtraReachBelow = 22;

    public Picture m_Image = null!;
    public UiGroup m_CanvasGroup = null!;

    /// <summary>An arrow, drawn pointing up, that tells a mark held at the border from one that lies on its target.</summary>
    public UiRect? Pointer;

    public Color IconColor
    {
        get => m_Image.Color;
        set => m_Image.Color = value;
    }

    public void SetIconSprite(Sprite sprite) => m_Image.Sprite = sprite;

    /// <summary>Points along a direction on the screen; zero hides the pointer.</summary>
    public void PointAlong(Vector2 direction)
    {
        if (Pointer is null)
            return;

        Pointer.Object.Active = direction != Vector2.Zero;
        if (direction == Vector2.Zero)
            return;

        direction = Vector2.Normalize(direction);
        Pointer.AnchoredPosition = direction * (PointerReach + ExtraReachBelow * MathF.Max(0, -direction.Y));
        Pointer.Transform.LocalEuler = new(0, 0, MathF.Atan2(-direction.X, direction.Y) * Calc.RadToDeg);
    }

    public void Hide(bool value) => m_CanvasGroup.Alpha = value ? 0 : 1;
}
