namespace Game.City.Map;

// On the full map, icons that would cover one another are pushed apart until each can be read.
public sealed partial class MiniMap
{
    /// <summary>Gap left between two icons, as a share of their size.</summary>
    const float IconGap = 0.06f;

    /// <summary>The farthest that an icon strays from its place, in icon sizes.</summary>
    const float FarthestStray = 1.6f;

    const int SpreadingRounds = 12;

    readonly List<Transform> crowd = [];
    Vector3[] places = [];

    protected override void OnAfterFrame()
    {
        if (IsFullScreen)
            SpreadIcons();
    }

    /// <summary>
    /// Starts each frame from the places that the marks gave their icons. An icon that lies higher (drawn on top) stays
    /// where it is and the lower one gives way; two at the same height share the move.
    /// </summary>
    void SpreadIcons()
    {
        GatherIcons();
        int count = crowd.Count;
        if (places.Length < count)
            places = new Vector3[count * 2];
        for (int i = 0; i < count; i++)
            places[i] = crowd[i].Position;

        for (int round = 0; round < SpreadingRounds; round++)
        {
            for (int i = 0; i < count; i++)
            {
                for (int j = i + 1; j < count; j++)
                    PushApart(i, j);
            }
        }

        for (int i = 0; i < count; i++)
            crowd[i].Position = places[i];
    }

    void GatherIcons()
    {
        crowd.Clear();
        var plane = WorldSpace.Transform;
        for (int i = 0; i < plane.ChildCount; i++)
        {
            var child = plane.Child(i);
            if (child.Object.ActiveInHierarchy && child.Get<SpriteVisual>() is { Sprite: not null, Color.A: > 0 } icon
                && child.Object.Name == MarkForMiniMap.IconName && icon.IsRunning)
                crowd.Add(child);
        }
    }

    void PushApart(int i, int j)
    {
        var (a, b) = (crowd[i], crowd[j]);
        float reach = (Width(a) + Width(b)) / 2 * (1 + IconGap);
        var apart = (places[j] - places[i]).Flat;
        float distance = apart.Length();
        if (distance >= reach)
            return;

        // Icons on the very same spot part along a direction of their own, so that the result never flickers.
        var way = distance > 0.01f ? apart / distance : Quaternion.Euler(0, 137.5f * j, 0) * Vector3.Forward;
        float share = a.Position.Y > b.Position.Y + 0.01f ? 1 : b.Position.Y > a.Position.Y + 0.01f ? 0 : 0.5f;
        float overlap = reach - distance;
        places[j] = Stray(b, places[j] + way * (overlap * share));
        places[i] = Stray(a, places[i] - way * (overlap * (1 - share)));
    }

    static float Width(Transform icon) => icon.Get<SpriteVisual>()!.Size.X * Math.Abs(icon.WorldScale.X);

    /// <summary>Keeps an icon near enough its own place to be read as marking it.</summary>
    static Vector3 Stray(Transform icon, Vector3 place)
    {
        var away = (place - icon.Position).Flat;
        float limit = FarthestStray * Width(icon);
        return away.Length() <= limit ? place : icon.Position + away.Normalized * limit;
    }
}
