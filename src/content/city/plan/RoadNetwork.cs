namespace Content.City.Plan;

/// <summary>Lays nodes over the street grid and bakes them into the two road maps.</summary>
public static class RoadNetwork
{
    /// <summary>
    /// The same everywhere: a lane is drawn from either end's count, so mixed counts would put cars on the pavement.
    /// </summary>
    const int Lanes = 2;

    /// <summary>In km/h.</summary>
    const float CrossingSpeedLimit = 25;

    /// <summary>Metres between the middle of a sidewalk and its first lane.</summary>
    const float SidewalkSpacer = 0.4f;

    public static RoadMap BakeStreets(SceneObject parent) => Bake(parent.AddChild("VehicleNodes"), StreetGrid.Lines, spacer: 0);

    /// <summary>A grid with a line on each side of every street, which runs round the blocks and over the crossings.</summary>
    public static RoadMap BakeSidewalks(SceneObject parent)
    {
        float[] lines = [.. StreetGrid.Lines.SelectMany(line => new[] { line - StreetGrid.Walkway, line + StreetGrid.Walkway })];
        return Bake(parent.AddChild("PedestrianNodes"), lines, SidewalkSpacer);
    }

    static RoadMap Bake(SceneObject holder, float[] lines, float spacer)
    {
        var nodes = new List<Node>();
        foreach (var (row, z) in lines.Index())
        {
            foreach (var (column, x) in lines.Index())
            {
                var node = holder.AddChild("Node", new(x, 0, z))
                    .Add(new Node { LineCount = Lanes, SpeedLimit = CrossingSpeedLimit });
                if (column > 0)
                    node.NodeLinks.Add(new(nodes[^1], spacer));
                if (row > 0)
                    node.NodeLinks.Add(new(nodes[^lines.Length], spacer));
                nodes.Add(node);
            }
        }

        return RoadMapPreprocessor.Bake(nodes);
    }
}
