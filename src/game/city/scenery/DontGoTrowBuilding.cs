namespace Game.City.Scenery;

/// <summary>A volume inside a building that puts a player who slipped through the wall back on open ground.</summary>
public sealed class DontGoTrowBuilding : Component
{
    const int MaxProbes = 131;
    const float ProbeHeight = 10;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || FindGround(other.Transform.Position) is not { } ground)
            return;

        // Out through the wall in one step is no fall through it, which would land him on the first thing in its way.
        var spot = ground + Vector3.Up;
        other.Transform.Position = spot;
        if (other.Get<DontGoThroughThings>() is { } sweep)
            sweep.previousPosition = spot + sweep.offset;
    }

    /// <summary>
    /// Wanders in steps of 5 to 9 m until open ground with room to stand is below, or else settles for the last place with
    /// room that it saw, or the last thing at all.
    /// </summary>
    static Vector3? FindGround(Vector3 probe)
    {
        Vector3? lastHit = null, lastRoom = null;
        for (int attempt = 0; attempt < MaxProbes; attempt++)
        {
            var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            probe += new Vector3(cos, 0, sin) * Rng.Range(5, 10);
            if (!Casts.Ray(probe + Vector3.Up * ProbeHeight, Vector3.Down, out var hit, mask: Layers.Tangible, triggers: false))
                continue;

            lastHit = hit.Point;
            if (!StandingRoom.At(hit.Point))
                continue;
            lastRoom = hit.Point;
            if (hit.Object.Layer == Layers.Terrain)
                break;
        }

        return lastRoom ?? lastHit;
    }
}
