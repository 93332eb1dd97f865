using Jitter2.LinearMath;

namespace Engine.Physics.Solver;

/// <summary>Where a tree changed of late, so that a neighbourhood remembered from it can tell whether it is out of date.</summary>
sealed class TreeChanges
{
    /// <summary>A memory older than this many changes is out of date, whatever it covers.</summary>
    const int Kept = 1024;

    /// <summary>Metres around a changed box, more than the tree adds to a box of its own.</summary>
    const float Margin = 0.1f;

    readonly JBoundingBox[] boxes = new JBoundingBox[Kept];
    readonly Body?[] carriers = new Body?[Kept];

    public long Count { get; private set; }

    /// <summary>Notes a change, with the body that carries what changed, if any.</summary>
    public void Note(in JBoundingBox box, Body? carrier)
    {
        var margin = new JVector(Margin);
        boxes[Count % Kept] = new(box.Min - margin, box.Max + margin);
        carriers[Count % Kept] = carrier;
        Count++;
    }

    /// <summary>
    /// Whether the tree may have changed within a box since the given count of changes, leaving out the triggers that one
    /// body carries. A car's own sensors move with it all the time, and a neighbourhood never holds those of its own body.
    /// </summary>
    public bool Touched(in JBoundingBox box, long since, Body? except)
    {
        if (since < 0 || Count - since > Kept)
            return true;

        for (var i = since; i < Count; i++)
        {
            if (!JBoundingBox.Disjoint(boxes[i % Kept], box) && (except is null || carriers[i % Kept] != except))
                return true;
        }

        return false;
    }
}
