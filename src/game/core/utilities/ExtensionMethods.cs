namespace Game.Core.Utilities;

/// <summary>Small operations on the engine's types.</summary>
public static class ExtensionMethods
{
    /// <summary>Leaves the transform without children at once; they are destroyed at the end of the frame.</summary>
    public static void DestroyChildrens(this Transform t)
    {
        while (t.ChildCount > 0)
        {
            var child = t.Child(0);
            child.Object.Active = false;
            child.SetParent(null);
            child.Object.Destroy();
        }
    }

    public static bool LayerInMask(this LayerMask mask, int layer) => mask.Contains(layer);

    public static bool IsEqualTo(this Color me, Color other, float accuracy) =>
        Math.Abs(me.R - other.R) < accuracy && Math.Abs(me.G - other.G) < accuracy
        && Math.Abs(me.B - other.B) < accuracy && Math.Abs(me.A - other.A) < accuracy;
}
