/*
 * Exercises the helper tools for roads, copying, icons, meshes and load tests on small hand-built
 * scenes. Most tests give a tool lists of unequal length or an empty case and check that it
 * handles the pairs that exist. Objects are placed on the static stage, which is cleared after
 * each test.
 */
namespace Game.Tests.Devtools;

public sealed class ToolTests : IDisposable
{
    public void Dispose() => Stage.Clear();

    /// <summary>
    /// Links are given per point, separated by bars. Points already in the map shift the new
    /// indices: after 5 points the new ones are 5, 6 and 7, so the first links to 6. Nodes are
    /// counted from 0 regardless, and the last node links to node 0 where the last point links to
    /// the one before it. A single node gets no links.
    /// </summary>
    [Theory]
    [InlineData(4, 0, "1|0 2|1 3|2", "1|0 2|1 3|0")]
    [InlineData(3, 5, "6|5 7|6", "1|0 2|0")]
    [InlineData(1, 2, "", "")]
    public void RoadPointsLinkByTheirPlaceInTheMap(int nodes, int pointsBefore, string pointLinks, string nodeLinks)
    {
        var tool = new SceneObject("Road").Add(new CreatNodeLink { m_RoadMap = new() });
        for (int i = 0; i < pointsBefore; i++)
            tool.m_RoadMap.Add(new());
        for (int i = 0; i < nodes; i++)
            tool.Object.AddChild($"Node ({i})").Add<Node>();

        // The order matters: nodes are linked first, then saved as points, and then the points'
        // links receive their indices in the map.
        tool.GetLinks();
        tool.SaveValueNode();
        tool.GetIndexPoint();

        var points = tool.m_RoadMap.m_Details.Skip(pointsBefore);
        Assert.Equal(pointLinks,
            string.Join('|', points.Select(point => string.Join(' ', point.links.Select(link => link.index)))));
        Assert.Equal(nodeLinks, string.Join('|',
            tool.nodeList.Select(node => string.Join(' ', node.Links.Select(link => tool.nodeList.IndexOf(link))))));
    }

    [Fact]
    public void CopyingHandlesThePairsThatExist()
    {
        var (from, to) = (new SceneObject("From"), new SceneObject("To"));
        from.AddChild("CarCollider", Vector3.One).Add(new BoxCollider { Size = new(3) });
        from.AddChild("CarCollider").Add<BoxCollider>();
        var box = to.AddChild("CarCollider").Add<BoxCollider>();

        // Two colliders meet one, so the first pair is copied and the second source, which has
        // default values, must not overwrite it.
        new CopyPositionObject { baseObject = from.Transform, newOBject = to.Transform }.TranformObject_1();
        UiRect[] rects = [.. Enumerable.Range(1, 3).Select(i => new SceneObject($"Rect {i}").Add(new UiRect { SizeDelta = new(i) }))];
        // The sizes start as 1, 2, 3. This call has one pair and gives the third rect size 1; the
        // next gives the first rect size 2. The result is 2, 2, 1, and entries without a partner
        // stay unchanged.
        new CopyUI { OldUI = [rects[0], rects[1]], NewUI = [rects[2]] }.GetRectObject();
        new CopyUI { OldUI = [rects[1]], NewUI = [rects[0], rects[1]] }.GetRectObject();

        Assert.Equal((Vector3.One, new Vector3(3)), (box.Transform.Position, box.Size));
        Assert.Equal([new(2), new(2), new(1)], rects.Select(rect => rect.SizeDelta));
    }

    /// <summary>
    /// Icons beyond the last sprite stay without one, and surplus sprites are ignored.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(2, 3)]
    public void WeaponIconsTakeTheSpritesThatThereAre(int icons, int sprites)
    {
        var slots = new SceneObject("Slots").Add(new GetReference
        {
            color = new(Color.Red),
            listWeaponSprite = [.. Enumerable.Range(0, sprites).Select(i => new Sprite(Texture.White) { Name = $"Weapon {i}" })],
        });
        for (int i = 0; i < icons; i++)
        {
            var icon = slots.Object.AddChild("Icon");
            icon.Add(new ActivableImageComponent { activableImage = new(icon.Add(new Picture()), new()) });
        }

        slots.MainIcon();

        Assert.Equal(Enumerable.Range(0, icons).Select(i => i < sprites ? $"Weapon {i}" : null),
            slots.listIcon.Select(icon => icon.Sprite?.Name));
    }

    [Fact]
    public void MeshesSplitAndJoinWithoutLosingTriangles()
    {
        // Two triangles share an edge of the quad. PartStarts names where the second part begins
        // in Indices; the first begins at 0 without being listed.
        var quad = new Mesh
        {
            Positions = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Colors = [Color.Red, Color.Red, Color.Red, Color.Red],
            Indices = [0, 1, 2, 0, 2, 3],
            PartStarts = [3],
        };

        // The two translations cancel out, so the joined mesh must lie where the quad did.
        var parts = MeshUtility.SplitSubMeshes(quad, Matrix4x4.CreateTranslation(0, 0, 5));
        var joined = MeshUtility.CombineMeshes(parts, Matrix4x4.CreateTranslation(0, 0, -5), mergeSubMeshes: false);
        var shifted = MeshUtility.UVShift(quad, new(2, 3), new(0.5f, 0));

        Assert.Equal([3, 3], parts.Select(part => part.Positions.Length));
        // Splitting gives each part its own three vertices, so indices and vertex counts differ
        // from the quad's. Comparing what each index points to ignores that and still checks order
        // and winding.
        Assert.Equal(quad.Indices.Select(i => (quad.Positions[i], quad.Uvs[i])),
            joined.Indices.Select(i => (joined.Positions[i], joined.Uvs[i])));
        Assert.Equal(quad.PartStarts, joined.PartStarts);
        // The corner (1, 1) is scaled before it is moved: 1 x 2 + 0.5 = 2.5. The quad keeps its
        // own coordinates, and the result carries no colours.
        Assert.Equal((new Vector2(2.5f, 3), Vector2.One, 0), (shifted.Uvs[2], quad.Uvs[2], shifted.Colors.Length));
    }

    [Fact]
    public void LoadTestSurvivesNoCopiesAndAnInactiveContainer()
    {
        List<string> errors = [];
        void Note(LogLevel level, string text) => errors.AddRange(level == LogLevel.Error ? [text] : []);
        Log.Written += Note;
        var units = new UpdateContainer();
        var manager = new SceneObject("Manager").Add(new UpdateManager { m_container = units });
        manager.Object.Add(new Spawner { count = 0 });
        var (first, second) = (new SceneObject("First"), new SceneObject("Second"));
        first.Add(new SimpleUnit { m_Container = units });
        var survivor = second.Add(new SimpleUnit { m_Container = units });

        GameLoop.RunFrame(Time.Step);
        first.DestroyNow();
        // Copied into a new list because the units destroyed below may change the container.
        var left = units.m_Details!.ToList();
        // The manager goes before the second unit, so that unit has to leave a container whose
        // manager no longer exists.
        manager.Object.DestroyNow();
        second.DestroyNow();
        // Detached before the assertions, because a failing one would otherwise leave the handler
        // on the static event.
        Log.Written -= Note;

        Assert.Equal([survivor], left);
        Assert.Empty(errors);
    }
}
