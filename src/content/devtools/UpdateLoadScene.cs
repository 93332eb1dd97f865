/*
 * Builds a load test in which the UpdateManager and the spawned cubes share one UpdateContainer,
 * so a single manager can move them all.
 */
namespace Content.Devtools;

/// <summary>Ten thousand drifting cubes, for measuring what moving and switching objects costs.</summary>
static class UpdateLoadScene
{
    static readonly Color[] Colors = [Palette.CourierOrange, Palette.TealGlass, Palette.Sand, Palette.Terracotta];

    public static void Build(Scene scene)
    {
        // Needs the DeveloperScene that the common frame adds before this runs. Lifting the cap
        // lets the frame rate show the real cost.
        scene.Require<DeveloperScene>().Uncapped = true;
        var camera = new Camera
        {
            NearClip = 1, FarClip = 3000, Clear = CameraClear.Color, Background = Theme.Solid,
            Lighting = new() { Shadows = false },
        };
        DeveloperScenes.AddCamera(scene, new(-60, 45, -80), new(22, 37, 0), camera);

        var units = new UpdateContainer();
        // Made once, outside the template, so that the cubes share one mesh and differ in tint.
        var cube = MeshBuilder.Make("Cube", mesh => mesh.Box(Vector3.Zero, new(0.8f)));
        scene.Add(new UpdateManager { m_container = units });
        scene.Add(new Spawner
        {
            m_Template = new("DriftingCube", root =>
            {
                root.Add(new MeshVisual { Mesh = cube, Tint = Rng.Pick(Colors), CastsShadows = false });
                root.Add(new SimpleUnit { m_Container = units });
            }),
        });
    }
}
