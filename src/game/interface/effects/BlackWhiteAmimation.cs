namespace Game.Interface.Effects;

/// <summary>Eases the <see cref="UIColorBlackWhite"/> on its object between colour and black and white, in real time.</summary>
public sealed class BlackWhiteAmimation : Component
{
    public float speed = 1;

    UIColorBlackWhite effect = null!;
    float targetFactor;

    public void SetBlackWhite(bool blackAndWhite) => targetFactor = blackAndWhite ? 1 : 0;

    protected override void OnCreate() => effect = Require<UIColorBlackWhite>();

    protected override void OnFrame() => effect.mixFactor = Calc.Lerp(effect.mixFactor, targetFactor, Time.RealDelta * speed);
}
