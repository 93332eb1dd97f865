/*
 * Works out how much room a stack's children need and shares out the room it gets, one axis per
 * call. Along the stack sizes add up with gaps between them; across it the largest child decides.
 * Arrange hands each item its start and size through Assign, with Padding kept free at both ends.
 */
namespace Engine.Ui.Layout;

/// <summary>Sets the children in a column or a row.</summary>
public sealed class StackLayout : UiLayout
{
    public bool Horizontal;
    public float Gap;

    /// <summary>Where the children go across the stack.</summary>
    public Placement Align = Placement.Centre;

    /// <summary>Children without a fixed size fill the stack's breadth.</summary>
    public bool Stretches = true;

    int Along => Horizontal ? 0 : 1;

    internal override float Measure(UiRect owner, int axis)
    {
        float size = axis == Along ? Gaps(owner) : 0;
        foreach (var item in owner.Items)
            size = axis == Along ? size + item.Wanted[axis] : Math.Max(size, item.Wanted[axis]);
        return size + 2 * Padding[axis];
    }

    internal override void Arrange(UiRect owner, int axis)
    {
        float room = Math.Max(0, owner.SizeOn(axis) - 2 * Padding[axis]);
        if (axis == Along)
            ArrangeAlong(owner, axis, room);
        else
            ArrangeAcross(owner, axis, room);
    }

    float Gaps(UiRect owner) => Gap * Math.Max(0, owner.Items.Count - 1);

    void ArrangeAcross(UiRect owner, int axis, float room)
    {
        foreach (var item in owner.Items)
        {
            // A SizeDelta of zero counts as having no fixed size, so such an item fills the
            // breadth or is capped at it.
            bool flexible = item.Fits(axis) || item.SizeDelta[axis] == 0;
            float size = !flexible ? item.Wanted[axis] : Stretches ? room : Math.Min(room, item.Wanted[axis]);
            item.Assign(axis, Padding[axis] + Lead(Align, room - size), size);
        }
    }

    void ArrangeAlong(UiRect owner, int axis, float room)
    {
        float spare = room - Gaps(owner);
        float growth = 0;
        float squeezable = 0;
        foreach (var item in owner.Items)
        {
            spare -= Basis(item, axis);
            growth += item.Grow;
            squeezable += Squeezable(item, axis);
        }

        // With 30 too little and 60 squeezable, each such item gives up half of its squeezable
        // part. The cap at 1 keeps items from going below SizeDelta.X, so a remaining excess runs
        // over.
        float squeeze = spare < 0 && squeezable > 0 ? Math.Min(1, -spare / squeezable) : 0;
        float share = spare > 0 && growth > 0 ? spare / growth : 0;
        // Growing items use up the spare room, so only a stack without them is justified. Adding
        // back what the squeeze wins keeps Lead from shifting a row that now fits.
        float start = Padding[axis] + (growth > 0 ? 0 : Lead(Justify, spare + squeeze * squeezable));
        foreach (var item in owner.Items)
        {
            float size = Basis(item, axis) + share * item.Grow - squeeze * Squeezable(item, axis);
            item.Assign(axis, start, size);
            start += size + Gap;
        }
    }

    static float Basis(UiRect item, int axis) => item.Grow > 0 ? item.SizeDelta[axis] : item.Wanted[axis];

    /// <summary>
    /// A row that is too long narrows the children that are sized by their text, which then sets itself smaller.
    /// </summary>
    static float Squeezable(UiRect item, int axis) => axis == 0 && item.FitsWidth ? Basis(item, axis) - item.SizeDelta.X : 0;
}
