/*
 * Starts both sets from the same values, which a text or an edit can then change separately.
 */
namespace Game.CameraInput.Defaults;

/// <summary>Built-in tuning of how the camera avoids obstacles.</summary>
public sealed class CollisionConfig : Config
{
    protected override string[] SetNames => [DefaultSet, "Transformer"];

    /// <summary>
    /// Three numbers are the value, minimum and maximum, so "ConeSegments" starts at its minimum of
    /// 3. Each call builds new parameters, or an edit to one set would change the other.
    /// </summary>
    protected override ParamSet BuildSet(string name) => new()
    {
        { "MinDistance", 0.5f, 0, 10 },
        { "ReturnSpeed", 0.4f, 0, 1 },
        { "ClipSpeed", 0.05f, 0, 1 },
        { "IgnoreCollisionTag", "Player" },
        { "TransparentCollisionTag", "CameraTransparent" },
        { "TargetSphereRadius", 0.5f, 0, 1 },
        { "RaycastTolerance", 0.5f, 0, 1 },
        { "TargetClipSpeed", 0.1f, 0, 1 },
        { "ReturnTargetSpeed", 0.1f, 0, 1 },
        { "SphereCastRadius", 0.1f, 0, 1 },
        { "SphereCastTolerance", 0.5f, 0, 1 },
        { "CollisionAlgorithm", new SelectionParam(0, "Simple", "Spherical", "Volumetric") },
        { "ConeRadius", new Vector2(0.5f, 1) },
        { "ConeSegments", 3, 3, 10 },
        { "HeadOffset", 1.6f, 0, 10 },
        { "NearClipPlane", 0.01f, 0, 1 },
    };
}
