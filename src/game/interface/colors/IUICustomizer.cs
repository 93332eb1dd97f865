namespace Game.Interface.Colors;

/// <summary>A component that a theme can find by key and hand its looks to.</summary>
public interface IUICustomizer
{
    SceneObject Object { get; }

    string GetCustomizationKey();

    void Setup(ImageDependenceTransitor? defaultTransitor);
}
