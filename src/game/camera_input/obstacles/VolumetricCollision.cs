namespace Game.CameraInput.Obstacles;

/// <summary>Finds the camera's room with a cone of rays.</summary>
public sealed class VolumetricCollision(Config config) : ViewCollision(config)
{
    /// <summary>Metres kept from a wall on top of the configured tolerance.</summary>
    const float ExtraMargin = 0.5f;

    // Each ray is bent by one world axis, so segments past the fourth cast nothing.
    static readonly Vector3[] Bends = [Vector3.Left, Vector3.Forward, Vector3.Right, Vector3.Back];

    readonly List<Hit> currentHits = [];

    public override float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance, bool fade = true)
    {
        float tolerance = config.GetFloat("RaycastTolerance");
        float segments = config.GetFloat("ConeSegments");
        var radii = config.GetVector2("ConeRadius");
        var side = Vector3.Cross(cameraDir, Vector3.Up);

        hits.Clear();
        for (int i = 0; i < segments && i < Bends.Length; i++)
        {
            var spoke = Quaternion.AngleAxis(i / segments * 360, cameraDir) * side;
            var edge = spoke * (radii.Y - radii.X) - cameraDir * distance;
            Casts.RayAll(cameraTarget + spoke * radii.X, edge + Bends[i], currentHits, tolerance + edge.Length(),
                triggers: false);
            hits.AddRange(currentHits);
        }

        return FreeDistance(distance, tolerance + ExtraMargin, fade);
    }
}
