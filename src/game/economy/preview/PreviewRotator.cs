namespace Game.Economy.Preview;

/// <summary>Turns the dummy and the models slowly, and faster after a drag. Speeds are in degrees per frame.</summary>
public sealed class PreviewRotator : Component
{
    public const string Axis = "Horizontal";

    /// <summary>The speed that a full axis gives.</summary>
    public const float DragSpeed = 300;

    const float SlowDownPerFrame = 0.01f;

    public Transform[] RotatableTransforms = [];
    public float normalRotationSpeed = 0.1f;

    Quaternion[] defaultRotations = [];
    float startRotationSpeed;
    float slowDown = 1;

    public void ResetRotators()
    {
        slowDown = 1;
        foreach (var (spinner, rotation) in RotatableTransforms.Zip(defaultRotations))
            spinner.LocalRotation = rotation;
    }

    protected override void OnCreate() =>
        defaultRotations = Array.ConvertAll(RotatableTransforms, spinner => spinner.LocalRotation);

    protected override void OnFrame()
    {
        // Only the shop's own pad counts: a key or a stick gives a full axis, which is nearly a turn each frame.
        float drag = VirtualInput.FindAxis(Axis) is { } axis && ShopManager.IsOpen ? -axis.Value : 0;
        (startRotationSpeed, slowDown) = drag != 0 ? (drag * DragSpeed, 0) : (startRotationSpeed, slowDown + SlowDownPerFrame);

        float speed = Calc.Lerp(startRotationSpeed, normalRotationSpeed, slowDown);
        foreach (var spinner in RotatableTransforms)
            spinner.Rotate(new(0, speed, 0));
    }
}
