/*
 * Takes a square picture of the area that WorldSpaceForMiniMap marks and saves it as a PNG under
 * SnapshotFolder. CreateNewMinimapSnapshot checks the scene and the data, then starts Photograph,
 * which sets up a camera, repaints the layers if asked, calls TakeSnapshot and puts everything
 * back a frame later. The camera field doubles as the sign that a picture is under way.
 */
using System.IO;

namespace Game.Devtools.Editing;

/// <summary>Photographs the mapped area from straight above, for use as the minimap's picture.</summary>
public sealed class SnapShotForMiniMap : Component
{
    /// <summary>Metres above the map's plane.</summary>
    const float CameraHeight = 200;

    [InspectorButton(nameof(CreateSnapshot))] public bool TakeSnapShot;

    /// <summary>Pixels.</summary>
    public int ResWidth = 1024, ResHeight = 1024;

    /// <summary>Paints each layer of the city in one flat material.</summary>
    public bool AdvancedMode;

    public AdvancedSnapshotData? Data;
    public Template<Camera> SnapshotCamera = null!;

    Camera? camera;

    public static string SnapshotFolder => Path.Combine(App.DataFolder, "MiniMap");

    public static string SnapshotName(int width, int height) =>
        $"MapSnapshot_{Stage.ActiveScene.Name}_{width}x{height}_{Calendar.Now:yyyy-MM-dd_HH-mm-ss}.png";

    /// <summary>
    /// Keeps the number of materials, so that each slot of the visual gets the flat one.
    /// </summary>
    public static void ReplaceMaterials(Visual renderer, Material material) =>
        renderer.Materials = [.. renderer.Materials.Select(_ => material)];

    public void CreateSnapshot() => CreateNewMinimapSnapshot(ResWidth, Data, AdvancedMode);

    /// <summary>
    /// The size is held between 1 and 8192, so 10000 becomes 8192. While an earlier picture is
    /// under way the call does nothing.
    /// </summary>
    public void CreateNewMinimapSnapshot(int size, AdvancedSnapshotData? data, bool advancedMode)
    {
        if (Stage.Find<WorldSpaceForMiniMap>() is not { } world)
            Log.Error("Not find world space!");
        else if (advancedMode && data?.CheckIntegrity() != true)
            Log.Warning("An advanced snapshot needs a city root, and an object for every layer");
        else if (camera is null)
            StartRoutine(Photograph(world, Math.Clamp(size, 1, 8192), advancedMode ? data!.Layers : []));
    }

    /// <summary>
    /// Asks for the picture while the snapshot camera stands. No file exists yet, so the answer is always empty.
    /// </summary>
    public string TakeSnapshot()
    {
        if (camera is not null)
        {
            string name = SnapshotName(ResWidth, ResHeight);
            ScreenCapture.Save(Path.Combine(SnapshotFolder, name), camera, ResWidth, ResHeight);
            Log.Info(name);
        }

        return "";
    }

    IEnumerable<Wait> Photograph(WorldSpaceForMiniMap world, int size, List<AdvancedSnapshotData.Layer> layers)
    {
        camera = SnapshotCamera.Instantiate(world.Transform.Position + Vector3.Up * CameraHeight, Quaternion.Euler(90, 0, 0));
        (camera.Orthographic, camera.OrthographicSize) = (true, world.Size.X / 2);
        ResWidth = ResHeight = size;

        // Undone from the top, so a visual that lies under two layers ends with its own materials:
        // the second entry puts back the first layer's paint, and the first entry then puts back
        // what was there before.
        Stack<(Visual Visual, Material[] Own)> repainted = [];
        foreach (var layer in layers)
        {
            foreach (var visual in layer.Object!.GetAllInChildren<Visual>())
            {
                repainted.Push((visual, visual.Materials));
                ReplaceMaterials(visual, layer.Material);
            }
        }

        TakeSnapshot();
        // The picture is not written yet when TakeSnapshot returns, so the camera and the paint
        // stay for another frame.
        yield return Wait.NextFrame;

        foreach (var (visual, own) in repainted)
            visual.Materials = own;
        camera.Object.Destroy();
        // Lets the next picture start.
        camera = null;
    }
}
