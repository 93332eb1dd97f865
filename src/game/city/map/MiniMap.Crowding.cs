namespace Game.City.Map;

// On the full map, icons that would cover one another are pushed apart until each can be read, and one that has been
// pushed off its spot keeps a thin line back to it, with a dot on the spot.
public sealed partial class MiniMap
{
    /// <summary>A round dot, white so that it takes the line's colour.</summary>
    public Sprite? LeaderDot;

    public Color LeaderColor = new(0.07f, 0.1f, 0.17f, 0.9f);

    /// <summary>An icon pushed farther than this share of its size from its spot gets a line back to it.</summary>
    const float LeaderFrom = 0.3f;

    /// <summary>Above the routes and below the icons.</summary>
    const float LeaderHeight = 0.8f;

    readonly List<(LineVisual Line, SpriteVisual Dot)> leaders = [];
    int leadersShown;

    /// <summary>Gap left between two icons, as a share of their size.</summary>
    const float IconGap = 0.06f;

    /// <summary>The farthest that an icon strays from its place, in icon sizes.</summary>
    const float FarthestStray = 1.6f;

    const int SpreadingRounds = 12;

    readonly List<Transform> crowd = [];
    Vector3[] places = [];

    /// <summary>The lines drawn this frame from pushed icons back to their spots.</summary>
    public IEnumerable<LineVisual> Leaders => leaders.Take(leadersShown).Select(leader => leader.Line);

    protected override void OnAfterFrame()
    {
        int shown = 0;
        if (IsFullScreen)
        {
            SpreadIcons();
            shown = DrawLeaders();
        }

        for (int i = shown; i < leadersShown; i++)
            leaders[i].Line.Object.Active = false;
        leadersShown = shown;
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
    }

    /// <summary>Moves the icons to their new places, and returns how many lead back to their spots.</summary>
    int DrawLeaders()
    {
        int shown = 0;
        float height = WorldSpace.Transform.Position.Y + LeaderHeight;
        for (int i = 0; i < crowd.Count; i++)
        {
            var (spot, place, width) = (crowd[i].Position with { Y = height }, places[i] with { Y = height }, Width(crowd[i]));
            crowd[i].Position = places[i];
            var away = place - spot;
            if (away.Length() < LeaderFrom * width)
                continue;

            var (line, dot) = Leader(shown++);
            line.Width = width * 0.07f;
            line.SetPoints(spot, place - away.Normalized * (width * 0.45f));
            dot.Transform.Position = spot + Vector3.Up * 0.01f;
            dot.Transform.LocalScale = new(width * 0.2f);
        }

        return shown;
    }

    (LineVisual Line, SpriteVisual Dot) Leader(int index)
    {
        if (index == leaders.Count)
        {
            var holder = WorldSpace.Object.AddChild("Leader");
            holder.Layer = Layers.MiniMap;
            var line = holder.Add(new LineVisual { Color = LeaderColor });
            var spot = holder.AddChild("Spot");
            spot.Layer = Layers.MiniMap;
            spot.Transform.Rotation = Quaternion.Euler(90, 0, 0);
            leaders.Add((line, spot.Add(new SpriteVisual { Sprite = LeaderDot, Color = LeaderColor })));
        }

        leaders[index].Line.Object.Active = true;
        return leaders[index];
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
