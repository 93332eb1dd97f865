/*
 * Casts one ray from the look point back towards the camera, longer than asked by the tolerance,
 * and lets FreeDistance turn the hits into a distance.
 */
namespace Game.CameraInput.Obstacles;

/// <summary>Finds the camera's room with one ray.</summary>
public sealed class SimpleCollision(Config config) : ViewCollision(config)
{
    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance, bool fade = true)
    {
        float tolerance = config.GetFloat("RaycastTolerance");
        Casts.RayAll(cameraTarget, -cameraDir, hits, distance + tolerance, triggers: false);
        return FreeDistance(distance, tolerance, fade);
    }
}
