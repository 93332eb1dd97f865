namespace Game.Characters.Locomotion;

/// <summary>How much of the body turns to look at a point.</summary>
public sealed class LookAtWeights
{
    public float weight = 1;
    public float bodyWeight = 0.2f;
    public float headWeight = 2.5f;
    public float eyesWeight;
    public float clampWeight = 0.5f;

    public void ApplyTo(Animator animator) => animator.SetLookWeights(weight, bodyWeight, headWeight, eyesWeight, clampWeight);
}
