/*
 * Notes a fault when a basic rule of the running game breaks. Look runs after each frame: it reads
 * the log first, then on every 25th frame checks bodies, cameras and hit entities for non-finite
 * numbers, and hit entities for a place under the ground. What it finds goes to the fault list
 * shared with the other watches.
 */
using Content.City.Ground;

namespace Playtests.Soak;

/// <summary>What must hold at any moment, whatever the player does.</summary>
sealed class Watchdog(Playtest game, FaultList faults)
{
    const int FramesBetweenRounds = 25;

    /// <summary>Metres that a body may be below the ground while the solver pushes it out.</summary>
    const float LandTolerance = 1.2f;

    /// <summary>The sea bed's mesh cuts the corners of its slopes by up to this many metres.</summary>
    const float SeaTolerance = 14;

    /// <summary>
    /// Index of the next log line to read, kept between frames so that each line is tested once.
    /// </summary>
    int linesRead;

    public void Look()
    {
        ReadLog();
        if (Time.FrameCount % FramesBetweenRounds != 0)
            return;

        foreach (var body in Stage.FindAll<Body>())
            CheckFinite(body, body.Transform.Position.Length() + body.Transform.Rotation.W + body.Velocity.Length());
        foreach (var camera in Camera.Running)
            CheckFinite(camera, camera.Transform.Position.Length() + camera.Transform.Rotation.W + camera.FieldOfView);
        foreach (var entity in Stage.FindAll<HitEntity>())
        {
            CheckFinite(entity, entity.Health.Current + entity.Transform.Position.Length());
            if (IsUnderground(entity.Transform.Position))
                faults.Note($"{PathOf(entity)} is under the ground", $"at {entity.Transform.Position:F1}, dead: {entity.IsDead}");
        }
    }

    static bool IsUnderground(Vector3 point)
    {
        float ground = Island.HeightAt(point.X, point.Z);
        // Land at 5 m faults below 3.8, a sea bed at -10 only below -24. Within a stairwell,
        // widened by 1, a point above -8 is let off.
        return point.Y < ground - (ground < 0 ? SeaTolerance : LandTolerance)
            && !(point.Y > -8 && Array.Exists(Island.Stairwells, well => well.Grown(1).Contains(point.XZ)));
    }

    static string PathOf(Component part) => $"{part.GetType().Name} of {part.Transform.Root.Name}";

    /// <summary>
    /// Callers pass a sum because NaN or infinity in one term survives the addition, so one test
    /// covers them all.
    /// </summary>
    void CheckFinite(Component owner, float sum)
    {
        if (!float.IsFinite(sum))
            faults.Note($"{PathOf(owner)} is not finite");
    }

    void ReadLog()
    {
        foreach (string error in game.TakeErrors())
            faults.Note(error);
        for (; linesRead < game.LogLines.Count; linesRead++)
        {
            if (game.LogLines[linesRead].Contains("exceed maximum object count", StringComparison.Ordinal))
                faults.Note(game.LogLines[linesRead]);
        }
    }
}
