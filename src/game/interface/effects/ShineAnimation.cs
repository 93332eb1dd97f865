namespace Game.Interface.Effects;

/// <summary>Moves the <see cref="UIColorShine"/> on its object along a curve, in real time.</summary>
public sealed class ShineAnimation : Component
{
    public Curve animCurve = new((0, -0.3f), (1, 1.3f), (3, 1.3f)) { Loops = true };
    public float speed = 1;

    UIColorShine shine = null!;
    float t;

    protected override void OnEnable() => (shine, t) = (Require<UIColorShine>(), 0);

    protected override void OnFrame()
    {
        t += speed * Time.RealDelta;
        shine.shinePositon = animCurve.Evaluate(t);
    }
}
