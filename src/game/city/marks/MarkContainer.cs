namespace Game.City.Marks;

/// <summary>An on-screen mark together with the thing it points at.</summary>
public sealed class MarkContainer
{
    public UIMarkViewBase mark = null!;
    public Transform? target;

    /// <summary>The mark hides when the player is nearer than this, in metres.</summary>
    public float MinDistanceView = 3;
    public Vector3 offset;

    public void SetupMark(MarkDetails details)
    {
        mark.SetIconSprite(details.icon);
        mark.IconColor = details.color;
        mark.Transform.LocalScale = details.scale;
        MinDistanceView = details.hideDistance;
        offset = new(details.offset, 0);
    }

    public void FreeResources()
    {
        target = null;
        if (mark.Exists())
            mark.Object.Destroy();
    }
}
