namespace Game.Characters.Posing;

/// <summary>Lets the visible body fly on to where the rules have just put the character, instead of appearing there.</summary>
public sealed class ModelCatchUp : Component
{
    /// <summary>As long as the skipped stretch would have taken, with some braking.</summary>
    public float Seconds = 0.26f;

    Vector3 skipped;
    float elapsed = float.MaxValue;

    protected override void OnCreate() => GetInParent<AnimationController>()!.SkippedAhead += Begin;

    protected override void OnDisable()
    {
        elapsed = float.MaxValue;
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        if (elapsed >= Seconds)
            return;
        elapsed += Time.Step;
        Place();
    }

    void Begin(Vector3 distance)
    {
        (skipped, elapsed) = (distance, Time.Step);
        Place();
    }

    void Place() =>
        Transform.LocalPosition = Transform.Parent!.InverseTransformDirection(-skipped * (1 - Ease.Out.At(elapsed / Seconds)));
}
