namespace Engine.Tests.Graphics;

public sealed class DrawListTests : GraphicsFixture
{
    [Fact]
    public void EqualMeshesShareOneCallWhateverTheirTints()
    {
        for (int i = 0; i < 1000; i++)
            Place(new MeshVisual { Mesh = Triangle, Tint = Color.White.Shaded(i / 1000f) }, z: 10 + i * 0.1f);
        // A copied material is a different one for batching, however equal its values. This mesh
        // is placed last but is nearest, and its call is expected first.
        Place(new MeshVisual { Mesh = Triangle, Material = Material.Default.Copy() }, z: 5);

        Assert.Equal([1, 1000], Gather().Solid.ToArray().Select(draw => draw.Count));
    }

    [Fact]
    public void WhatIsHiddenMaskedBehindOrTooFarIsLeftOut()
    {
        var switchedOff = Place(new MeshVisual { Mesh = Triangle });
        // Layer 21 is taken out of the camera's mask below. The other visuals fail by being
        // disabled, behind the camera, or farther off than their own draw distance.
        Place(new MeshVisual { Mesh = Triangle }).Object.Layer = 21;
        Place(new MeshVisual { Mesh = Triangle }, z: -10);
        Place(new MeshVisual { Mesh = Triangle, DrawDistance = 5 });
        var shown = Place(new MeshVisual { Mesh = Triangle });
        switchedOff.Enabled = false;
        Camera.CullingMask = LayerMask.All.Without(21);

        var draw = Assert.Single(Gather().Solid.ToArray());
        Assert.Equal((shown, 1), (draw.Visual, draw.Count));
    }

    [Fact]
    public void SeeThroughThingsComeFarthestFirstUnlessOrdered()
    {
        var sprite = new Sprite(Texture.White);
        // The farthest thing has the higher Order, so it must be drawn last although distance
        // alone would put it first.
        var lastOfAll = Place(new SpriteVisual { Sprite = sprite, Order = 1 }, z: 90);
        // The alpha of 0.3 in the material's colour is what moves this mesh from the solid list to
        // the blended one.
        var faded = Place(new MeshVisual { Mesh = Triangle, Material = new() { Color = Color.White.WithAlpha(0.3f) } }, z: 10);
        var far = Place(new SpriteVisual { Sprite = sprite }, z: 50);

        Assert.Equal([far, faded, lastOfAll], Gather().Blended.ToArray().Select(draw => draw.Visual));
    }

    [Fact]
    public void AFadingThingIsDrawnSolidOnItsOwnAndItsShadowStaysWhenItIsGone()
    {
        var whole = Place(new MeshVisual { Mesh = Triangle }, z: 10);
        // Mesh and material match the first visual, so the opacity alone keeps the two out of one
        // call.
        var fading = Place(new MeshVisual { Mesh = Triangle, Opacity = 0.4f }, z: 11);
        Place(new MeshVisual { Mesh = Triangle, Opacity = 0 }, z: 12);

        var list = Gather();
        Assert.Empty(list.Blended.ToArray());
        Assert.Equal([(whole, 1), (fading, 1)], list.Solid.ToArray().Select(draw => (draw.Visual, draw.Count)));

        // The list is filled anew for shadows, and the count of 3 includes the visual with opacity
        // 0 that the camera does not see.
        list.GatherShadows(View.Of(Camera, Camera.Aspect), withScenery: false);
        Assert.Equal(3, list.Solid.ToArray().Sum(draw => draw.Count));
    }

    /// <summary>
    /// The fine level serves up to 30 m and the coarse one up to 100 m, with nothing beyond. At the
    /// lowest quality, 20 m already gets the coarse one, so quality shortens these ranges.
    /// </summary>
    [Theory]
    [InlineData(GraphicsQuality.Highest, 20, "fine")]
    [InlineData(GraphicsQuality.Highest, 40, "coarse")]
    [InlineData(GraphicsQuality.Lowest, 20, "coarse")]
    [InlineData(GraphicsQuality.Highest, 120, "")]
    public void OneLevelOfDetailShowsAtATime(int quality, float distance, string expected)
    {
        GraphicsQuality.Level = quality;
        var fine = Place(new MeshVisual { Mesh = Triangle, Material = new() { Name = "fine" } }, z: distance);
        var coarse = fine.Object.Add(new MeshVisual { Mesh = Triangle, Material = new() { Name = "coarse" } });
        fine.Object.Add(new DetailLevels { Levels = [new(30, fine), new(100, coarse)] });

        Assert.Equal(expected, string.Concat(Gather().Solid.ToArray().Select(draw => draw.Material.Name)));
    }

    [Theory]
    [InlineData(900, 20, "whole")]
    [InlineData(900, 45, "rough")]
    [InlineData(800, 20, "whole")]
    [InlineData(700, 20, "rough")]
    public void AStandInCastsTheShadowOnlyWhereItsDifferenceIsTooSmallToSee(int detailLimit, float distance, string expected)
    {
        GraphicsQuality.DetailLimit = detailLimit;
        var rough = new Mesh { Name = "rough", Positions = Triangle.Positions, Indices = Triangle.Indices };
        Place(new MeshVisual { Mesh = Triangle, StandIn = rough, Material = new() { Name = "whole" } }, z: distance);

        var list = new DrawList();
        list.GatherShadows(View.Of(Camera, Camera.Aspect), withScenery: false);
        var caster = Assert.Single(list.Solid.ToArray());
        Assert.Equal(expected, caster.Mesh == rough ? "rough" : "whole");
    }

    [Fact]
    public void ASkinIsSeenWhereItsBonesAreNotWhereItsObjectIs()
    {
        var bone = new SceneObject("Hips").Transform;
        bone.Position = new(0, 0, 10);
        // The object is behind the camera and its only bone in front, so visibility has to be
        // judged from the bone.
        var skin = Place(new SkinnedVisual { Mesh = Triangle, Bones = [bone] }, z: -50);

        Assert.True(skin.IsVisible);
    }

    [Fact]
    public void PiecesOfOneSkinAreDrawnAsOneMesh()
    {
        Matrix4x4[] rest = [Matrix4x4.Identity];
        // A piece is one triangle that hangs on bone 0. The pieces share one array of bind poses
        // and one of bones, as parts of a single skin do.
        Mesh Piece(float x, Finish finish) => new()
        {
            Positions = [new(x, 0, 0), new(x, 1, 0), new(x + 1, 0, 0)],
            Finishes = [finish, finish, finish],
            Indices = [0, 1, 2],
            Weights = [new(0), new(0), new(0)],
            BindPoses = rest,
        };
        var bones = new[] { new SceneObject("Hips").Transform };
        bones[0].Position = new(0, 0, 10);
        var body = new SceneObject("Body");
        SkinnedVisual Wear(Mesh mesh, Material? material = null) =>
            body.Add(new SkinnedVisual { Mesh = mesh, Bones = bones, Material = material ?? Material.Default });
        var (trunk, jacket) = (Piece(0, Finish.Matte), Piece(2, Finish.TintedPaint));
        Wear(trunk);
        Wear(jacket);
        // This piece differs in material and the next has a value of its own, so neither can join
        // the trunk and jacket: four pieces make three draws.
        Wear(Piece(4, Finish.Matte), new Material { Name = "Glass" });
        Wear(Piece(6, Finish.Matte)).Values.SetFloat("_Progress", 0.5f);

        var draws = Gather().Solid.ToArray();
        Assert.Equal(3, draws.Length);
        var joined = Assert.Single(draws, draw => draw.Mesh!.PartCount == 1 && draw.Mesh.Indices.Length == 6).Mesh!;
        // The jacket's corners follow the trunk's three in the joined mesh, so its indices 0, 1, 2
        // become 3, 4, 5.
        Assert.Equal([.. trunk.Indices, .. jacket.Indices.Select(corner => corner + 3)], joined.Indices);
        Assert.Equal([.. trunk.Positions, .. jacket.Positions], joined.Positions);
        // The trunk took the tint all over before, and still does beside the jacket, whose paint alone takes it.
        Assert.All(joined.Finishes, finish => Assert.True(finish.Tinted));
        // A second gathering must reuse the joined mesh instead of building it again.
        Assert.Same(joined, Gather().Solid.ToArray().First(draw => draw.Mesh!.Indices.Length == 6).Mesh);

        // Marking one piece as changed must make the joined mesh out of date, or the old shape
        // would go on being drawn.
        jacket.MarkChanged();
        Assert.NotSame(joined, Gather().Solid.ToArray().First(draw => draw.Mesh!.Indices.Length == 6).Mesh);
    }

    [Fact]
    public void GatheringAFrameMakesNoGarbage()
    {
        for (int i = 0; i < 50; i++)
        {
            Place(new MeshVisual { Mesh = Triangle, Material = new() }, z: 60 - i);
            Place(new ParticleEmitter(), z: 60 - i).Emit(5);
        }
        var bones = new[] { new SceneObject("Hips").Transform };
        bones[0].Position = new(0, 0, 10);
        var body = Place(new SkinnedVisual { Mesh = Skin(), Bones = bones }).Object;
        body.Add(new SkinnedVisual { Mesh = Skin(), Bones = bones });
        var (a, b) = (Place(new ParticleEmitter(), z: 20), Place(new ParticleEmitter(), z: 30));
        a.Emit(3);
        b.Emit(3);
        Place(new ParticleGroup { Members = [a, b] });
        // The first gathering does the one-time work, such as joining the two skins, so that only
        // a repeat is measured.
        var (list, view) = (Gather(), View.Of(Camera, Camera.Aspect));

        // The count covers this thread alone, so allocations made elsewhere do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Gather(view);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The fifty meshes have a material each and make fifty draws; the two skins are joined
        // into one more.
        Assert.Equal(51, list.Solid.Length);

        static Mesh Skin() => new() { Positions = Triangle.Positions, Indices = Triangle.Indices, BindPoses = rest };
    }

    /// <summary>
    /// The skins made in the test above share this array as their bind poses.
    /// </summary>
    static readonly Matrix4x4[] rest = [Matrix4x4.Identity];
}
