/*
 * Tweak checks that both transforms are set and that something is to be copied, then hands over to
 * Copy, which poses one pair and calls itself for children whose names match. TargetTransform is
 * the one read, and ChangeableTransform the one written.
 */
namespace Game.Devtools.Editing;

/// <summary>Copies a pose from one object to another, and on down through children of equal names.</summary>
public sealed class TransformTweaker : Component
{
    [InspectorButton(nameof(Tweak))] public bool tweak;

    public Transform? TargetTransform;
    public Transform? ChangeableTransform;
    public bool recursive;

    /// <summary>Levels of children that a recursive copy reaches.</summary>
    public int howDeep;

    public bool copyLocalValue;

    [Separator("What to copy")]
    public bool copyPosition;

    public bool copyRotation;
    public bool copyScale;

    public void Tweak()
    {
        if (!TargetTransform.Exists() || !ChangeableTransform.Exists())
            Log.Warning("Not set target transform or changable transform");
        else if (!copyPosition && !copyRotation && !copyScale)
            Log.Warning("At least one option should be selected in 'what to copy'");
        else
            Copy(TargetTransform, ChangeableTransform, recursive ? howDeep : 0);
    }

    /// <summary>
    /// A parent is posed before its children, because moving it afterwards would carry them away
    /// from the world poses they had just been given.
    /// </summary>
    void Copy(Transform from, Transform to, int levels)
    {
        // A part that is not to be copied is read from the receiver itself, and so stays as it is.
        if (copyLocalValue)
            to.SetLocalPose((copyPosition ? from : to).LocalPosition, (copyRotation ? from : to).LocalRotation);
        else
            to.SetPose((copyPosition ? from : to).Position, (copyRotation ? from : to).Rotation);
        // World scale can only be set through the local one: a source of world scale 6 under a
        // parent of world scale 2 gives 3.
        if (copyScale)
            to.LocalScale = copyLocalValue || to.Parent is null ? from.LocalScale : from.WorldScale / to.Parent.WorldScale;

        // At zero levels only the pair itself is posed. A child without a namesake is passed over
        // together with all below it.
        foreach (var child in levels > 0 ? to.Children : [])
        {
            if (from.Find(child.Name) is { } namesake)
                Copy(namesake, child, levels - 1);
        }
    }
}
