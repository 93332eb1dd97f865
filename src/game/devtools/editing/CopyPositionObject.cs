/*
 * Copies poses from baseObject to newOBject, pairing children by their order, and sensor boxes by
 * name and then order. The three public methods differ only in how many leading children they
 * copy. Pairing stops at the shorter side, so surplus objects stay where they are.
 */
namespace Game.Devtools.Editing;

/// <summary>Lays out one traffic fixture like another: its first few children, then its sensor boxes.</summary>
public sealed class CopyPositionObject : Component
{
    public Transform baseObject = null!;
    public Transform newOBject = null!;

    public void TranformObject_1() => Copy(children: 4);

    public void TranformObject_2() => Copy(children: 3);

    public void TranformObject_3() => Copy(children: 2);

    void Copy(int children)
    {
        // The children go first, because moving a parent would carry along a box already placed
        // beneath it.
        foreach (var (from, to) in baseObject.Children.Zip(newOBject.Children).Take(children))
            to.SetPose(from.Position, from.Rotation);
        CopyBoxes("CarCollider");
        CopyBoxes("PedestrianCollider");
    }

    void CopyBoxes(string name)
    {
        foreach (var (from, to) in baseObject.DescendantsNamed(name).Zip(newOBject.DescendantsNamed(name)))
        {
            to.SetPose(from.Position, from.Rotation);
            // The pose is copied regardless, but the box's shape only if both sides have a
            // BoxCollider.
            if (from.Get<BoxCollider>() is { } source && to.Get<BoxCollider>() is { } box)
                (box.Size, box.Centre) = (source.Size, source.Centre);
        }
    }
}
