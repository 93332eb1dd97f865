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

    /// <summary>The ground's collider and meshes, made once for the whole run.</summary>
    static readonly Lazy<(Mesh Collider, (Mesh Mesh, Material Material)[] Meshes)> made = new(MakeGround);

    /// <summary>Makes the city's meshes, which need nothing else, so that the city's load finds them made.</summary>
    public static void Prepare() => _ = made.Value;

    public static void AddTo(Scene scene) => Begin(scene)();

    /// <summary>
    /// Adds the city's root and draws its meshes on spare cores while the caller builds the rest of the scene. Call the
    /// returned action before anything adds to the city or asks for its sites: it waits for the meshes and puts them in.
    /// </summary>
    public static Action Begin(Scene scene)
    {
        var drawn = made.IsValueCreated ? Task.CompletedTask : Task.Run(Prepare);
        var city = scene.Add(RootName);
        city.Add(new SkyboxRotate());
        return () =>
        {
            // Templates and clips that the areas built so far declared fill the wait.
            while (!drawn.IsCompleted && WarmUp.RunOne())
                ;
            drawn.GetAwaiter().GetResult();
            Fill(city);
        };
    }

    static void Fill(SceneObject city)
    {
        var (collider, meshes) = made.Value;
        var ground = city.AddChild("Ground");
        ground.Layer = Layers.Terrain;
        ground.Add(new MeshCollider { Mesh = collider });
        ground.Add(new Bedrock { HalfWidth = StreetGrid.LandHalf, Openings = Island.Stairwells });
        foreach (var (mesh, material) in meshes)
            ground.Add(new MeshVisual { Mesh = mesh, Material = material, IsStatic = true, CastsShadows = false });

        Sea.AddTo(city);
        foreach (var site in CityPlan.Sites)
            site.AddTo(city);
    }

    /// <summary>All patches of one surface are a single mesh, since the ground has few triangles.</summary>
    static (Mesh, (Mesh, Material)[]) MakeGround()
    {
        // The island's sheets take one core while the others draw the city.
        var sheets = Task.Run(() => (Island.Collider(), Island.Shore().ToArray()));
        var sites = CityPlan.Sites;
        var (collider, shore) = sheets.Result;
        return (collider,
        [
            .. shore.Select(piece => (piece, Surface.Sand.Material)),
            .. sites.SelectMany(site => site.Ground).GroupBy(patches => patches.Key, patches => patches.Value).Select(Merge),
        ]);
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
