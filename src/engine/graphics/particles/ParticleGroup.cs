namespace Engine.Graphics;

/// <summary>
/// Emitters of one material and one sprite texture, drawn in a single call: the jets and splashes of a fountain. Each still
/// moves its own particles, is left out where it would be on its own, and is laid farthest first among the others.
/// </summary>
public sealed class ParticleGroup : QuadVisual
{
    (float Distance, int Index)[] order = [];

    public ParticleEmitter[] Members
    {
        get;
        set
        {
            foreach (var member in field)
                member.Group = null;
            field = value;
            foreach (var member in field)
                member.Group = this;
            Material = value.Length > 0 ? value[0].Material : Material.SeeThrough;
            order = new (float, int)[value.Length];
        }
    } = [];

    public override Bounds Bounds
    {
        get
        {
            Bounds? all = null;
            foreach (var member in Members)
            {
                if (Shows(member))
                    all = all?.Including(member.Bounds) ?? member.Bounds;
            }
            return all ?? Bounds.Around(Transform.Position, Vector3.Zero);
        }
    }

    internal override bool IsEmpty => !Array.Exists(Members, Shows);
    internal override Texture? Texture => Members.Length > 0 ? Members[0].Texture : null;

    internal override void Lay(QuadSheet sheet, in View view)
    {
        int shown = 0;
        for (int i = 0; i < Members.Length; i++)
        {
            var member = Members[i];
            if (!Shows(member))
                continue;
            var bounds = member.Bounds;
            if (view.Frustum.Touches(bounds) && DrawList.IsNearEnough(member, bounds, view, view.Orthographic))
                order[shown++] = (-DrawList.DistanceForSorting(member, bounds, view), i);
        }

        var laid = order.AsSpan(0, shown);
        laid.Sort();
        foreach (var (_, index) in laid)
            Members[index].Lay(sheet, view);
    }

    static bool Shows(ParticleEmitter member) => member.IsRunning && !member.IsEmpty;
}
