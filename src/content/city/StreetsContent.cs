using System.Threading.Tasks;
using Content.City.Ground;
using Content.City.Plan;
using Content.City.Sites;
using Game.City.Scenery;

namespace Content.City;

/// <summary>The city itself: ground, sea, buildings and fixed furniture. None of it sleeps with its sector.</summary>
public static class StreetsContent
{
    public const string RootName = "City";

    static Mesh GroundCollider => field ??= Island.Collider();

    static Mesh[] Shore => field ??= [.. Island.Shore()];

    /// <summary>All patches of one surface are a single mesh, since the ground has few triangles.</summary>
    static (Mesh Mesh, Material Material)[] GroundMeshes => field ??=
    [
        .. Shore.Select(piece => (piece, Surface.Sand.Material)),
        .. CityPlan.Sites.SelectMany(site => site.Ground).GroupBy(patches => patches.Key, patches => patches.Value).Select(Merge),
    ];

    public static void AddTo(Scene scene)
    {
        // The island's sheets take one core while the others draw the city.
        var sheets = Task.Run(() => (GroundCollider, Shore));
        _ = CityPlan.Sites;
        var (collider, _) = sheets.Result;

        var city = scene.Add(RootName);
        city.Add(new SkyboxRotate());

        var ground = city.AddChild("Ground");
        ground.Layer = Layers.Terrain;
        ground.Add(new MeshCollider { Mesh = collider });
        ground.Add(new Bedrock { HalfWidth = StreetGrid.LandHalf, Openings = Island.Stairwells });
        foreach (var (mesh, material) in GroundMeshes)
            ground.Add(new MeshVisual { Mesh = mesh, Material = material, IsStatic = true, CastsShadows = false });

        Sea.AddTo(city);
        foreach (var site in CityPlan.Sites)
            site.AddTo(city);
    }

    static (Mesh, Material) Merge(IGrouping<Surface, MeshBuilder> patches)
    {
        var merged = new MeshBuilder();
        foreach (var patch in patches)
            merged.Append(patch.Build());
        var mesh = patches.Key.Cover(merged.Build(patches.Key.Material.Name));
        mesh.OnlyDrawn = true;
        return (mesh, patches.Key.Material);
    }
}
