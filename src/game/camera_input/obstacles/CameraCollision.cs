namespace Game.CameraInput.Obstacles;

/// <summary>Tells the camera modes how much room they have, and shortens the near plane when there is little.</summary>
public sealed class CameraCollision : Component
{
    const float DistanceToSwitchNearClipPlanes = 2;
    const float LowDistanceNearClipPlanes = 0.07f;

    /// <summary>Metres that the lens keeps from a wall, whatever else happens.</summary>
    const float LensClearance = 0.2f;

    /// <summary>Metres behind a post within which the post would fill too much of the view.</summary>
    const float PostShadow = 2.5f;

    /// <summary>Metres kept in front of a post, beyond the lens's own clearance.</summary>
    const float PostClearance = 0.3f;

    readonly List<Hit> hits = [];
    readonly List<Collider> nearby = [];
    Config config = null!;
    TargetCollision targetCollision = null!;
    SimpleCollision simpleCollision = null!;
    SphericalCollision sphericalCollision = null!;
    VolumetricCollision volumetricCollision = null!;

    public static CameraCollision Instance { get; private set; } = null!;

    float MinDistance => config.GetFloat("MinDistance");

    ViewCollision Algorithm => config.GetSelection("CollisionAlgorithm") switch
    {
        "Spherical" => sphericalCollision,
        "Volumetric" => volumetricCollision,
        _ => simpleCollision,
    };

    protected override void OnCreate()
    {
        Instance = this;
        config = Require<CollisionConfig>();
        config.EnsureLoaded();
        targetCollision = new(config);
        simpleCollision = new(config);
        sphericalCollision = new(config);
        volumetricCollision = new(config);
    }

    /// <param name="collisionTarget">How far from the head towards the look point the view may stay, from 0 to 1.</param>
    /// <param name="collisionDistance">Metres that the camera may stand back from there.</param>
    public void ProcessCollision(
        Vector3 cameraTarget, Vector3 targetHead, Vector3 dir, float distance, out float collisionTarget,
            out float collisionDistance)
    {
        collisionTarget = Enabled ? targetCollision.CalculateTarget(targetHead, cameraTarget) : 1;
        collisionDistance =
            Enabled ? Algorithm.Process(Vector3.Lerp(targetHead, cameraTarget, collisionTarget), dir, distance) : distance;
        CameraManager.Instance.KelvoCamera.nearClipPlane =
            collisionDistance < DistanceToSwitchNearClipPlanes ? LowDistanceNearClipPlanes : config.GetFloat("NearClipPlane");
    }

    /// <summary>
    /// The view passes posts and trunks that the scenery lets it ignore, but standing right behind one it would see
    /// little else. So a camera that would end that close behind one comes in front of it.
    /// </summary>
    public float ClearOfNearPosts(Vector3 cameraTarget, Vector3 dir, float distance)
    {
        Casts.RayAll(cameraTarget, -dir, hits, distance, LayerMask.Of(Layers.SimpleStaticObject), triggers: false);
        foreach (var hit in hits)
        {
            if (Enabled && hit.Distance > 0 && distance - hit.Distance < PostShadow
                && GetCollisionClass(hit.Collider) == ViewCollision.CollisionClass.Ignore)
                return Math.Max(hit.Distance - LensClearance - PostClearance, MinDistance);
        }

        return distance;
    }

    /// <summary>Shortens a camera distance that would end inside or behind something solid.</summary>
    public float LimitDistance(Vector3 cameraTarget, Vector3 dir, float distance) =>
        FindSolid(cameraTarget, -dir, distance + LensClearance, out var wall) ? Math.Max(
            wall.Distance - LensClearance, MinDistance) : distance;

    /// <summary>How far the lens gets on a straight way from a free point, stopping short of anything solid.</summary>
    public Vector3 Reach(Vector3 from, Vector3 to)
    {
        var way = to - from;
        return way != Vector3.Zero && FindSolid(from, way, way.Length() + LensClearance, out var wall)
            ? from + way.Normalized * Math.Max(wall.Distance - LensClearance, 0)
            : to;
    }

    public bool IsInWall(Vector3 position) => sphericalCollision.TouchesSolid(position, LensClearance / 2);

    /// <summary>Where a wall leaves no room for the least distance, brings the camera out of it and up over the head.</summary>
    public Vector3 KeepOutOfWalls(Vector3 targetHead, Vector3 position)
    {
        // A corner takes a push from each of its walls.
        for (int push = 0; push < 2; push++)
        {
            // Farther off, what stands in between is a post that the view passes; this near, it is a thin wall.
            var offset = position - targetHead;
            if (offset.Length() > 2 * MinDistance && !IsInWall(position))
                break;
            if (!FindSolid(targetHead, offset, offset.Length() + MinDistance, out var wall))
                break;

            position += wall.Normal * Math.Max(LensClearance - Vector3.Dot(position - wall.Point, wall.Normal), 0);
        }

        position = ClearOfGrazes(position);
        var away = position - targetHead;
        if (away.Length() >= MinDistance || FindSolid(targetHead, Vector3.Up, MinDistance + LensClearance, out _))
            return position;

        return targetHead + away with { Y = MathF.Sqrt(MinDistance * MinDistance - away.Flat.LengthSquared()) };
    }

    public ViewCollision.CollisionClass GetCollisionClass(Collider coll) => ViewCollision.GetCollisionClass(coll, config);

    public void SetCollisionConfig(string modeName) => config.SetCameraMode(modeName);

    public void Enable(bool status) => Enabled = status;

    public float GetRaycastTolerance() => config.GetFloat("RaycastTolerance");

    public float GetClipSpeed() => config.GetFloat("ClipSpeed");

    public float GetReturnSpeed() => config.GetFloat("ReturnSpeed");

    public float GetTargetClipSpeed() => config.GetFloat("TargetClipSpeed");

    public float GetReturnTargetSpeed() => config.GetFloat("ReturnTargetSpeed");

    public float GetHeadOffset() => config.GetFloat("HeadOffset");

    /// <summary>A ray that runs along a wall never meets it, however near the lens comes.</summary>
    Vector3 ClearOfGrazes(Vector3 position)
    {
        Casts.OverlapSphere(position, LensClearance, nearby, LayerMask.All);
        foreach (var collider in nearby)
        {
            if (!Enabled || GetCollisionClass(collider) != ViewCollision.CollisionClass.Collision)
                continue;

            var gap = position - collider.ClosestPoint(position);
            position += gap.Normalized * Math.Max(LensClearance - gap.Length(), 0);
        }

        return position;
    }

    bool FindSolid(Vector3 origin, Vector3 direction, float distance, out Hit solid)
    {
        Casts.RayAll(origin, direction, hits, distance, triggers: false);
        foreach (var hit in hits)
        {
            solid = hit;
            if (Enabled && GetCollisionClass(hit.Collider) == ViewCollision.CollisionClass.Collision)
                return true;
        }

        solid = default;
        return false;
    }
}
