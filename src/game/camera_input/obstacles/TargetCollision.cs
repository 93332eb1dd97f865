namespace Game.CameraInput.Obstacles;

/// <summary>Keeps the point that the camera looks at from passing into a wall beside the target's head.</summary>
public sealed class TargetCollision(Config config)
{
    readonly List<Hit> hits = [];

    /// <summary>How far along the line from the head the look point may stay, from 0 to 1.</summary>
    public float CalculateTarget(Vector3 targetHead, Vector3 cameraTarget)
    {
        float radius = config.GetFloat("TargetSphereRadius");
        var line = cameraTarget - targetHead;

        // The probe has this length however far off the look point is.
        Casts.RayAll(targetHead, line.Normalized, hits, radius + 1, triggers: false);
        foreach (var hit in hits)
        {
            if (ViewCollision.GetCollisionClass(hit.Collider, config) == ViewCollision.CollisionClass.Collision)
                return Calc.Clamp01((hit.Distance - radius) / line.Length());
        }

        return 1;
    }
}
