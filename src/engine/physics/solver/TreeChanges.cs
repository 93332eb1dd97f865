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

    public long Count { get; private set; }

    public void Note(in JBoundingBox box)
    {
        var margin = new JVector(Margin);
        boxes[Count % Kept] = new(box.Min - margin, box.Max + margin);
        Count++;
    }

    /// <summary>Whether the tree may have changed within a box since the given count of changes.</summary>
    public bool Touched(in JBoundingBox box, long since)
    {
        if (since < 0 || Count - since > Kept)
            return true;

        for (var i = since; i < Count; i++)
        {
            if (!JBoundingBox.Disjoint(boxes[i % Kept], box))
                return true;
        }

        return false;
    }
}
