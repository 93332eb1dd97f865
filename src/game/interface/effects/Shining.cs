namespace Game.Interface.Effects;

/// <summary>Sweeps a gleam over a picture or a world sprite again and again, in game time.</summary>
public sealed class Shining : Component
{
    /// <summary>Between two sweeps, in seconds.</summary>
    const float Rest = 1;

    public float width = 0.3f;

    /// <summary>One sweep, in seconds.</summary>
    public float shiningTime = 5;

    Material? material;
    float timer;

    protected override void OnCreate()
    {
        if (Get<Picture>() is { } image)
            material = image.Material ??= new();
        else if (Get<SpriteVisual>() is { } sprite)
            material = sprite.Material = sprite.Material.Copy();
    }

    protected override void OnEnable()
    {
        timer = 0;
        material?.SetFloat("_Width", width);
    }

    protected override void OnFrame()
    {
        timer = (timer + Time.Delta) % (shiningTime + Rest);
        material?.SetFloat("_TimeController", Calc.Clamp01(timer / shiningTime));
    }
}
