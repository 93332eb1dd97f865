/*
 * Sweeps a sphere backwards from a start one radius ahead of the look point, unless TouchesSolid
 * finds that start blocked and a ray is cast instead. Either way the hits land in the shared list
 * that FreeDistance reads.
 */
namespace Game.CameraInput.Obstacles;

/// <summary>Finds the camera's room by sweeping a sphere, or with a ray where the sphere would start in a wall.</summary>
public sealed class SphericalCollision(Config config) : ViewCollision(config)
{
    readonly List<Collider> overlapping = [];

    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance, bool fade = true)
    {
        float radius = config.GetFloat("SphereCastRadius");
        float tolerance = config.GetFloat("SphereCastTolerance");
        // With a radius of 0.5 and a distance of 4, the sweep runs 4.5 and leaves the sphere's
        // centre 4 behind the look point.
        var start = cameraTarget + cameraDir * radius;
        if (TouchesSolid(start, radius))
            Casts.RayAll(start + cameraDir * radius, -cameraDir, hits, tolerance + distance - radius, triggers: false);
        else
            Casts.SphereAll(start, radius, -cameraDir, hits, radius + distance, triggers: false);
        return FreeDistance(distance, tolerance, fade);
    }

    public bool TouchesSolid(Vector3 centre, float radius)
    {
        Casts.OverlapSphere(centre, radius, overlapping, LayerMask.All);
        foreach (var collider in overlapping)
        {
            if (GetCollisionClass(collider, config) == CollisionClass.Collision)
                return true;
        }

        return false;
    }
}
