using Content.City.Plan;

namespace Playtests.Journey;

/// <summary>
/// Crossing the living city with keys and mouse: along the navigation mesh, and round whatever gets in the way.
/// </summary>
static class Wayfinding
{
    /// <summary>Sprints to a goal, which may move, until the condition holds.</summary>
    public static void RunTo(this Playtest game, Func<Vector3> goal, Func<bool> arrived, float seconds = 90)
    {
        var route = new Route(goal);
        var progress = new Progress();
        var detours = 0;
        game.Hold(Key.W, Key.LeftShift);
        game.While(() => !arrived(), seconds, () =>
        {
            if (progress.HasStopped(game.HeroPosition))
                StepAside(game, ++detours);
            game.LookAlong(route.Next(game.HeroPosition) - game.HeroPosition);
        });
        game.Release(Key.W, Key.LeftShift);
        game.Frames(2);
    }

    public static void RunTo(this Playtest game, Vector3 goal, float within = 1.5f) =>
        game.RunTo(() => goal, () => game.IsNear(goal, within));

    /// <summary>Drives along the streets to the one nearest a goal, then straight on to it, until the condition holds.</summary>
    public static void DriveTo(this Playtest game, Vector3 goal, Func<bool> arrived, float seconds = 120)
    {
        var corners = new Queue<Vector3>(StreetsBetween(game.HeroPosition, goal).Append(goal));
        var progress = new Progress();
        var from = game.HeroPosition;
        game.While(() => !arrived(), seconds, () =>
        {
            while (corners.Count > 1 && game.IsNear(corners.Peek(), 7))
                from = corners.Dequeue();
            var ahead = InLane(from, corners.Peek(), game.HeroPosition);
            if (progress.HasStopped(game.HeroPosition))
                BackOut(game, ahead);
            game.SteerTowards(ahead, Calc.Clamp((corners.Peek() - game.HeroPosition).Flat.Length() * 1.5f + 10, 20, 60));
        });
        game.Release(Key.W, Key.A, Key.S, Key.D);
    }

    public static bool IsNear(this Playtest game, Vector3 point, float metres) =>
        (point - game.HeroPosition).Flat.Length() < metres;

    /// <summary>Repeats a step that plays at least one frame, and fails when that takes too long.</summary>
    public static void While(this Playtest game, Func<bool> unfinished, float seconds, Action step)
    {
        for (var end = Time.Real + seconds; unfinished(); step())
        {
            if (Time.Real < end)
                continue;
            game.Shot("failed");
            Assert.Fail($"No way on from {game.HeroPosition} in {seconds} s. On screen: {string.Join(" | ", game.VisibleTexts)}");
        }
    }

    /// <summary>Loose things are not on the mesh. Each try goes to the other side, and further.</summary>
    static void StepAside(Playtest game, int attempt)
    {
        game.Release(Key.W, Key.LeftShift);
        game.Press(Key.S, seconds: 0.6f);
        game.Press(attempt % 2 == 0 ? Key.A : Key.D, seconds: 0.6f * (attempt % 4 + 1));
        game.Press(Key.W, seconds: 1);
        game.Hold(Key.W, Key.LeftShift);
    }

    static void BackOut(Playtest game, Vector3 next)
    {
        var car = game.Hub.LastDrivableVehicle!.Transform;
        var lockKey = Calc.DeltaAngle(car.Forward.Heading, (next - car.Position).Heading) > 0 ? Key.A : Key.D;
        game.Release(Key.W, Key.A, Key.D);
        game.Hold(lockKey);
        game.Press(Key.S, seconds: 1.2f);
        game.Release(lockKey);
    }

    static Vector3[] StreetsBetween(Vector3 from, Vector3 to)
    {
        static Vector3 CrossingNear(Vector3 point) => StreetGrid.Crossings.MinBy(crossing => Vector3.Distance(crossing, point));

        static Vector3 StreetNear(Vector3 point)
        {
            var crossing = CrossingNear(point);
            var offset = Vector3.Abs(crossing - point);
            return offset.X < offset.Z ? crossing with { Z = point.Z } : crossing with { X = point.X };
        }

        var (first, last) = (CrossingNear(from), CrossingNear(to));
        return [StreetNear(from), first, first with { X = last.X }, last, StreetNear(to)];
    }

    /// <summary>A point some way ahead of the car, on the right-hand side of the line between two corners.</summary>
    static Vector3 InLane(Vector3 from, Vector3 to, Vector3 car)
    {
        var along = (to - from).Flat.Normalized;
        var metres = MathF.Min(Vector3.Dot(car - from, along) + 12, Vector3.Distance(from, to));
        return from + along * metres + Vector3.Cross(Vector3.Up, along) * 1.5f;
    }

    /// <summary>A path over the navigation mesh that is planned again every so often.</summary>
    sealed class Route(Func<Vector3> goal)
    {
        /// <summary>In seconds.</summary>
        const float PlanningPeriod = 1.5f;

        readonly NavPath path = new();
        int corner;
        float plannedAt = float.MinValue;

        public Vector3 Next(Vector3 position)
        {
            if (Time.Now > plannedAt + PlanningPeriod)
            {
                NavQueries.FindPath(position, goal(), path);
                (corner, plannedAt) = (0, Time.Now);
            }

            while (corner < path.Corners.Count && (path.Corners[corner] - position).Flat.Length() < 0.8f)
                corner++;
            return corner < path.Corners.Count - 1 ? path.Corners[corner] : goal();
        }
    }

    /// <summary>Notices when three seconds have led nowhere.</summary>
    sealed class Progress
    {
        float checkedAt = float.MinValue;
        Vector3? checkedFrom;

        public bool HasStopped(Vector3 position)
        {
            if (Time.Now < checkedAt + 3)
                return false;
            var hasStopped = checkedFrom is { } earlier && Vector3.Distance(position, earlier) < 1.5f;
            (checkedAt, checkedFrom) = (Time.Now, hasStopped ? null : position);
            return hasStopped;
        }
    }
}
