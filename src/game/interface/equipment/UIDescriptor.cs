namespace Game.Interface.Equipment;

/// <summary>A tooltip that explains an icon for a few seconds, on the side of it that faces the middle of the screen.</summary>
public sealed class UIDescriptor : Component
{
    public UiRect Container = null!;
    public Label DescriptionText = null!;

    float hideAt = float.PositiveInfinity;

    public static UIDescriptor Instance { get; private set; } = null!;

    /// <summary>Shows the tooltip for a time in real seconds.</summary>
    public void ShowInfo(UiRect target, string description, float showedTime)
    {
        Transform.SetParent(target.Transform, keepWorldPose: false);
        Transform.LocalScale = Vector3.One;
        Container.Object.Active = true;
        var at = target.ScreenPosition;
        var side = new Vector2(at.X > Screen.Width / 2f ? -1 : 1, at.Y > Screen.Height / 2f ? -1 : 1);
        Transform.LocalPosition = new(side * (this.Rect.Size + target.Size) / 2, 0);
        DescriptionText.Text = description;
        hideAt = Time.Real + showedTime;
    }

    public void HideInfo()
    {
        Container.Object.Active = false;
        hideAt = float.PositiveInfinity;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDisable() => HideInfo();

    protected override void OnFrame()
    {
        if (Time.Real >= hideAt)
            HideInfo();
    }
}
