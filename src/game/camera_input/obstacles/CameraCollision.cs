namespace Game.CameraInput.Obstacles;

/// <summary>Tells the camera modes how much room they have, and shortens the near plane when there is little.</summary>
public sealed class CameraCollision : Component
{
    const float DistanceToSwitchNearClipPlanes = 2;
    const float LowDistanceNearClipPlanes = 0.07f;

    /// <summary>Metres that the lens keeps from a wall, whatever else happens.</summary>
    const float LensClearance = 0.2f;

    /// <summary>Metres kept between the near plane's corners and anything solid, for the thickness of the plane.</summary>
    const float NearPlaneMargin = 0.03f;

    /// <summary>Metres kept between the near plane's corners and the water, for its waves.</summary>
    const float WaterMargin = 0.15f;

    /// <summary>Points tried between the lens and the head, where the lens has no way out of a mesh.</summary>
    const int DrawInSteps = 8;

    /// <summary>The radius of the ball that tells whether a point is inside something solid.</summary>
    const float InsideTest = 0.01f;

    /// <summary>Metres within which a way out of a solid is looked for.</summary>
    const float ExitSearch = 12;

    /// <summary>
    /// Metres over the roof of the vehicle that it follows at which the lens looks over it: high enough that the roof stays
    /// below the picture but for a strip, rather than fill the lower half of it.
    /// </summary>
    const float OverTheRoof = 1.8f;

    /// <summary>Rounds of pushing the lens out of what is round it; a corner takes one from each of its walls.</summary>
    const int SettlingRounds = 3;

    /// <summary>Halvings of the camera's distance in the search for the farthest point from which it sees his head.</summary>
    const int SightSteps = 6;

    /// <summary>The least upward share of a surface's normal that makes it ground to the camera, rather than a wall.</summary>
    const float GroundSlope = 0.6f;

    /// <summary>Metres behind a post within which the post would fill too much of the view.</summary>
    const float PostShadow = 2.5f;

    /// <summary>Metres kept in front of a post, beyond the lens's own clearance.</summary>
    const float PostClearance = 0.3f;

    /// <summary>Metres between the heights tried for a point that is to rise clear of what is round it.</summary>
    const float RiseStep = 0.1f;

    readonly List<Hit> hits = [];
    readonly List<Collider> nearby = [];
    readonly List<Collider> crowd = [];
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

    /// <summary>
    /// The view's own line runs from the look point over his shoulder, half a metre to the side of him, so that something
    /// that stands beside him, such as a speaker on a stage, can be between the lens and the hero while that line passes it.
    /// Then the camera comes in along its line as far as it must to see his head, and a little more, so that the head is
    /// not at the edge of what hides it.
    /// </summary>
    public float InSightOfHead(Vector3 targetHead, Vector3 cameraTarget, Vector3 dir, float distance)
    {
        if (!Enabled || !Hides(targetHead, cameraTarget - dir * distance))
            return distance;

        float seen = 0, hidden = distance;
        for (int step = 0; step < SightSteps; step++)
        {
            float middle = (seen + hidden) / 2;
            if (Hides(targetHead, cameraTarget - dir * middle))
                hidden = middle;
            else
                seen = middle;
        }

        return Math.Max(seen - LensClearance, MinDistance);
    }

    bool Hides(Vector3 targetHead, Vector3 lens) =>
        FindSolid(targetHead, lens - targetHead, Vector3.Distance(targetHead, lens), out _);

    /// <summary>
    /// Whether the first thing solid within so many metres along a way, and the lens's clearance beyond, is something to
    /// stand on, such as the ground, a kerb's top or a roof, rather than a wall.
    /// </summary>
    public bool MeetsGround(Vector3 from, Vector3 direction, float distance) =>
        FindSolid(from, direction, distance + LensClearance, out var solid) && solid.Normal.Y > GroundSlope;

    /// <summary>
    /// Metres that the camera may stand back from a point along a direction, as its own sweep finds them, for a way that is
    /// only tried: nothing on it fades.
    /// </summary>
    public float RoomBehind(Vector3 lookPoint, Vector3 dir, float distance) =>
        Enabled ? Algorithm.Process(lookPoint, dir, distance, fade: false) : distance;

    /// <summary>
    /// Metres, up to so many, by which a point must rise for the camera's sweep from it to start clear of whatever is solid
    /// round it, as beside a planter or a car; none where it is clear already, or where rising does not clear it, as under
    /// a table or against a wall.
    /// </summary>
    public float RiseToClear(Vector3 point, float most)
    {
        // The sweep starts a ball's radius out from the point, whichever way it goes.
        float reach = 2 * config.GetFloat("SphereCastRadius");
        if (!Enabled || !sphericalCollision.TouchesSolid(point, reach))
            return 0;

        for (float rise = RiseStep; rise <= most + 0.001f; rise += RiseStep)
        {
            if (FindSolid(point, Vector3.Up, rise + reach, out _))
                return 0;
            if (!sphericalCollision.TouchesSolid(point + Vector3.Up * rise, reach))
                return rise;
        }

        return 0;
    }

    /// <summary>
    /// Metres from a point in the vehicle that the camera follows to where a way back from it leaves the vehicle's body,
    /// up to so many; none for a point outside it.
    /// </summary>
    public float BodyReach(Vector3 point, Vector3 back, float most)
    {
        // Rays skip back faces, so the way is taken from its far end inwards.
        Casts.RayAll(point + back * most, -back, hits, most, triggers: false);
        float nearest = most;
        foreach (var hit in hits)
        {
            if (IsBody(hit.Collider) && hit.Collider is not CapsuleCollider)
                nearest = Math.Min(nearest, hit.Distance);
        }

        return most - nearest;
    }

    /// <summary>Metres from a point to the first thing solid along a direction, up to so many.</summary>
    public float RoomAlong(Vector3 from, Vector3 direction, float most) =>
        FindSolid(from, direction, most, out var wall) ? wall.Distance : most;

    /// <summary>How far the lens gets on a straight way from a free point, stopping short of anything solid.</summary>
    public Vector3 Reach(Vector3 from, Vector3 to)
    {
        var way = to - from;
        return way != Vector3.Zero && FindSolid(from, way, way.Length() + LensClearance, out var wall)
            ? from + way.Normalized * Math.Max(wall.Distance - LensClearance, 0)
            : to;
    }

    /// <summary>
    /// The last word on the lens, once the mode, a blend and a shake have placed it: its near plane must not cut into a
    /// wall, a vehicle or the hero's own body, since what it cuts would show its inside. The mode keeps the lens a little
    /// way from walls, but the near plane's corners stand farther out than that, and a blend or a shake moves the lens
    /// after the mode. So the near plane is the far one only where it has room; otherwise the near one, and the lens is
    /// drawn in towards the head out of anything it is in and pushed clear of whatever its near plane would touch.
    /// </summary>
    public void SettleLens(MultiCamera camera, Vector3 targetHead)
    {
        var view = camera.Transform;
        float near = LowDistanceNearClipPlanes, reach = NearPlaneReach(camera, near) + NearPlaneMargin;
        var position = AboveTheWater(view.Position, targetHead, reach);
        var crowded = false;
        for (int round = 0; Enabled && round < SettlingRounds && (crowded = Crowds(position, reach, bodies: true)); round++)
        {
            foreach (var collider in nearby)
                position = Clear(collider, position, targetHead, reach);
        }

        // The faces of a building's mesh have no inside to leave by, so the lens comes in towards the head until it is clear.
        // A lens that the rounds left with nothing round it, bodies and all, has no such face either.
        if (Enabled && crowded && Crowds(position, reach, bodies: false))
            position = DrawIn(targetHead, position, reach);

        view.Position = position;
        float far = config.GetFloat("NearClipPlane");
        bool roomy = Vector3.Distance(position, targetHead) >= DistanceToSwitchNearClipPlanes
            && !Crowds(position, NearPlaneReach(camera, far) + NearPlaneMargin, bodies: true);
        camera.nearClipPlane = roomy ? far : near;
    }

    /// <summary>
    /// Wading or swimming, his head is out of the water; a camera that looked up at him from under the surface would show
    /// nothing but the fog there, and his body without its head. So the lens stays over the water while his head does.
    /// </summary>
    static Vector3 AboveTheWater(Vector3 lens, Vector3 targetHead, float reach)
    {
        if (UnderwaterEffect.Surface is not { } surface || targetHead.Y <= surface)
            return lens;

        float lowest = surface + reach + WaterMargin;
        return lens.Y >= lowest ? lens : lens with { Y = lowest };
    }

    /// <summary>
    /// The farthest of some points between the head and the lens that has room round it, once out of the body it may be
    /// in; the lens itself if none. Pushed off the body, as off the belly of a plane on the ground, a point may land in
    /// something solid again, and then the next one in is tried.
    /// </summary>
    Vector3 DrawIn(Vector3 targetHead, Vector3 position, float reach)
    {
        for (int step = DrawInSteps - 1; step >= 0; step--)
        {
            var nearer = Vector3.Lerp(targetHead, position, step / (float)DrawInSteps);
            if (Crowds(nearer, reach, bodies: false))
                continue;
            if (!Crowds(nearer, reach, bodies: true) || FirstBody(nearby) is not { } body)
                return nearer;

            var clear = OutOfBody(body, nearer, reach);
            if (!IsCrowded(clear, reach))
                return clear;
        }

        return position;
    }

    /// <summary>Metres from the lens to a corner of its near plane.</summary>
    static float NearPlaneReach(MultiCamera camera, float near)
    {
        float slope = MathF.Tan(float.DegreesToRadians(camera.fieldOfView / 2)), aspect = camera.MainCamera.Aspect;
        return near * MathF.Sqrt(1 + slope * slope * (1 + aspect * aspect));
    }

    /// <summary>Whether anything that the lens must keep out of lies within so many metres of it; it is then in the list.</summary>
    bool Crowds(Vector3 position, float metres, bool bodies)
    {
        Casts.OverlapSphere(position, metres, nearby, Layers.Tangible, triggers: false);

        // Kept in the order found. This runs several times a frame, so it filters in place rather than through a closure.
        int kept = 0;
        for (int i = 0; i < nearby.Count; i++)
        {
            var collider = nearby[i];
            if ((bodies && IsBody(collider)) || GetCollisionClass(collider) == ViewCollision.CollisionClass.Collision)
                nearby[kept++] = collider;
        }

        nearby.RemoveRange(kept, nearby.Count - kept);
        return kept > 0;
    }

    Collider? FirstBody(List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (IsBody(collider))
                return collider;
        }

        return null;
    }

    /// <summary>
    /// The body of the one whom the camera follows, or the vehicle that he drives: the camera's rays pass it, since they
    /// start inside, but the lens must stay out of it.
    /// </summary>
    bool IsBody(Collider collider) => !collider.IsTrigger && (collider is CapsuleCollider
        ? collider.Object.Tag == config.GetString("IgnoreCollisionTag")
        : CameraManager.Instance.CameraTarget is { } target && collider.Transform.Root == target.Root
            && GetCollisionClass(collider) == ViewCollision.CollisionClass.Ignore);

    Vector3 Clear(Collider collider, Vector3 position, Vector3 targetHead, float reach)
    {
        if (IsBody(collider))
            return OutOfBody(collider, position, reach);
        if (collider is MeshCollider { Convex: false, Body: null })
            return position;

        var surface = collider.ClosestPoint(position);
        if (surface == position)
        {
            // Inside: back along the way from the head, which came in through the nearest face; or, where the head is in it
            // as well, out through whichever side is nearest.
            var drawnIn = Reach(targetHead, position);
            position = drawnIn != position && !IsCrowded(drawnIn, InsideTest) ? drawnIn : Exit(position, reach);
            surface = collider.ClosestPoint(position);
        }

        var gap = position - surface;
        return gap.Length() >= reach || gap == Vector3.Zero ? position : surface + gap.Normalized * reach;
    }

    /// <summary>The nearest point so far outside what is solid, up, back or to a side of a point inside it.</summary>
    Vector3 Exit(Vector3 position, float clearance)
    {
        var view = CameraManager.Instance.KelvoCamera.Transform;
        var back = -view.Forward.Flat.Normalized;
        var best = position;
        float shortest = float.PositiveInfinity;
        foreach (var way in (ReadOnlySpan<Vector3>)[Vector3.Up, back, view.Right.Flat.Normalized, -view.Right.Flat.Normalized])
        {
            if (way == Vector3.Zero)
                continue;

            // A ray from outside meets the face by which the point would leave, or that of a solid that it would enter
            // next, as where a vehicle's boxes overlap.
            if (FindSolid(position + way * ExitSearch, -way, ExitSearch, out var face) && ExitSearch - face.Distance < shortest)
                (shortest, best) = (ExitSearch - face.Distance, face.Point + way * clearance);
        }

        return best;
    }

    Vector3 OutOfBody(Collider body, Vector3 position, float reach) =>
        body is CapsuleCollider ? OutOfLeaningBody(body, position, reach) : OutOfRide(body, position, reach);

    /// <summary>
    /// A body that leans, as it does after a flight, stands out of its upright box on one side; so outside it, its own
    /// surface tells how near the lens is, and the lens steps back from that.
    /// </summary>
    Vector3 OutOfLeaningBody(Collider body, Vector3 position, float reach)
    {
        var surface = body.ClosestPoint(position);
        if (surface == position)
            return OutOfStandingBody(body.Bounds, position, reach);

        var gap = position - surface;
        if (gap.Length() >= reach)
            return position;

        var clear = surface + gap.Normalized * reach;
        return IsCrowded(clear, reach) ? OutOfStandingBody(body.Bounds, position, reach) : clear;
    }

    /// <summary>
    /// Keeps the lens off the vehicle that it follows. Backed up to a wall, the camera has come in over the vehicle's
    /// middle, and from inside the cabin it rises through the roof, where the view still looks the same way.
    /// </summary>
    Vector3 OutOfRide(Collider ride, Vector3 position, float reach)
    {
        var surface = ride.ClosestPoint(position);
        if (surface == position)
        {
            Casts.RayAll(position + Vector3.Up * ExitSearch, Vector3.Down, hits, ExitSearch, triggers: false);
            if (hits.Find(hit => hit.Collider == ride) is not { Collider: not null } roof)
                return position;

            // Lying on the roof, the lens would see little but the roof.
            var onRoof = roof.Point + Vector3.Up * reach;
            return Reach(onRoof, onRoof + Vector3.Up * OverTheRoof);
        }

        var gap = position - surface;
        return gap.Length() >= reach ? position : surface + gap.Normalized * reach;
    }

    /// <summary>
    /// Pushes the lens out of a standing body: the shortest way, off a side or over the head, unless that is into something
    /// solid, as under a low ceiling or between a climber and his wall; then the first that is free of straight out to
    /// the side, over the head, and to his left or right as the view sees him.
    /// </summary>
    Vector3 OutOfStandingBody(Bounds body, Vector3 position, float reach)
    {
        float radius = Math.Min(body.Size.X, body.Size.Z) / 2, half = Math.Max(body.Size.Y / 2 - radius, 0);
        var centre = body.Centre;
        var spine = centre with { Y = Calc.Clamp(position.Y, centre.Y - half, centre.Y + half) };
        var away = position - spine;
        float clear = radius + reach;
        if (away.Length() >= clear)
            return position;

        var shortest = spine + (away == Vector3.Zero ? Vector3.Up : away.Normalized) * clear;
        if (!IsCrowded(shortest, reach))
            return shortest;

        var view = CameraManager.Instance.KelvoCamera.Transform;
        var aside = (away.Flat == Vector3.Zero ? -view.Forward.Flat : away.Flat).Normalized;
        var right = view.Right.Flat.Normalized;
        var level = position with { X = centre.X, Z = centre.Z };
        foreach (var free in (ReadOnlySpan<Vector3>)[
            level + aside * clear, centre + Vector3.Up * (half + clear), level + right * clear, level - right * clear])
        {
            if (!IsCrowded(free, reach))
                return free;
        }

        return shortest;
    }

    /// <summary>Whether something solid lies within so many metres, leaving the list of what is near as it was.</summary>
    bool IsCrowded(Vector3 position, float metres)
    {
        Casts.OverlapSphere(position, metres, crowd, Layers.Tangible, triggers: false);
        foreach (var collider in crowd)
        {
            if (GetCollisionClass(collider) == ViewCollision.CollisionClass.Collision)
                return true;
        }

        return false;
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

    public float GetMinDistance() => MinDistance;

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
