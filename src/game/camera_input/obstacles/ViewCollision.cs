namespace Game.CameraInput.Obstacles;

/// <summary>One way of finding how far back the camera may stand.</summary>
public abstract class ViewCollision(Config config)
{
    /// <summary>What a collider means to the camera.</summary>
    public enum CollisionClass
    {
        Collision,
        Trigger,
        Ignore,
        IgnoreTransparent,
    }

    protected readonly Config config = config;

    /// <summary>Nearest first.</summary>
    protected readonly List<Hit> hits = [];

    public static CollisionClass GetCollisionClass(Collider collider, string? ignoreTag, string? transparentTag) =>
        collider.IsTrigger ? CollisionClass.Trigger
        : collider.Object.Tag == ignoreTag
            || collider.Get<IgnoreCollision>() is { IsWorkingForCurrentCamera: true } ? CollisionClass.Ignore
        : collider.Object.Tag == transparentTag || collider.Get<TransparentCollision>() != null ? CollisionClass.IgnoreTransparent
        : CollisionClass.Collision;

    public static CollisionClass GetCollisionClass(Collider collider, Config config) =>
        GetCollisionClass(collider, config.GetString("IgnoreCollisionTag"), config.GetString("TransparentCollisionTag"));

    public static void UpdateTransparency(Collider collider) => TransparencyManager.Instance.UpdateObject(collider.Object);

    /// <param name="fade">Fades what is see-through on the way; a way that is only tried, and may not be taken, fades nothing.</param>
    public abstract float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance, bool fade = true);

    /// <summary>Fades what is see-through among the hits, and stops short of the first solid one by a margin.</summary>
    protected float FreeDistance(float distance, float margin, bool fade)
    {
        float free = distance;
        foreach (var hit in hits)
        {
            var kind = GetCollisionClass(hit.Collider, config);
            if (kind == CollisionClass.IgnoreTransparent && fade)
                UpdateTransparency(hit.Collider);
            else if (kind == CollisionClass.Collision)
                free = Math.Min(free, hit.Distance - margin);
        }

        return Math.Max(free, config.GetFloat("MinDistance"));
    }
}
