namespace Game.Characters.Ragdolls;

/// <summary>Where in the scene the body of a character who falls is put.</summary>
public static class LyingPlace
{
    /// <summary>
    /// Under the character's own parent, unless that moves with a body of its own, such as a vehicle holding him in its door:
    /// a body left under it would ride away with it, wherever the vehicle goes, and back into its pool inside it.
    /// </summary>
    public static Transform? ParentFor(Transform character)
    {
        var parent = character.Parent;
        while (parent is not null && parent.Object.GetInParent<Body>() is not null)
            parent = parent.Parent;
        return parent;
    }
}
