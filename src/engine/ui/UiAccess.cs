namespace Engine.Ui;

/// <summary>Reaches the rectangle of any interface object, giving it one if it has none.</summary>
public static class UiAccess
{
    extension(Component component)
    {
        public UiRect Rect => component.Object.GetOrAdd<UiRect>();
    }

    extension(SceneObject owner)
    {
        public UiRect Rect => owner.GetOrAdd<UiRect>();
    }

    extension(Transform transform)
    {
        public UiRect Rect => transform.Object.GetOrAdd<UiRect>();
    }
}
