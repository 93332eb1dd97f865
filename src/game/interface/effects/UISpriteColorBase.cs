namespace Game.Interface.Effects;

/// <summary>Gives the graphic on its object a material of its own, and keeps that material's numbers up to date.</summary>
public abstract class UISpriteColorBase : Component
{
    Graphic? graphic;

    protected abstract void UpdateShader(Material material);

    protected override void OnEnable()
    {
        graphic = Get<Graphic>();
        if (graphic is null)
        {
            Log.Warning($"'{GetType().Name}' without UISpriteRenderer, disabled.");
            Enabled = false;
            return;
        }

        graphic.Material = new() { Name = "UISprite/" + GetType().Name };
        UpdateShader(graphic.Material);
    }

    protected override void OnFrame()
    {
        if (graphic?.Material is { } material)
            UpdateShader(material);
    }

    protected override void OnDisable() => graphic?.Material = null;
}
