/*
 * Sorts an object's enabled components into typed fields in one pass; UiRect.BeginLayout stores
 * the result, which layout, UiState and painting then read without searching again.
 */
namespace Engine.Ui;

/// <summary>The enabled interface components of one object, gathered again whenever its branch changes.</summary>
struct UiParts
{
    public Graphic? Graphic;
    public Control? Control;
    public UiGroup? Group;
    public PanelAnimator? Animator;
    public UiLayout? Layout;
    public AspectFitter? Aspect;

    public static UiParts Of(SceneObject owner)
    {
        UiParts parts = default;
        for (int i = 0; i < owner.Components.Count; i++)
        {
            // A disabled component leaves its field null, so a switched-off group or animator has
            // no effect.
            if (owner.Components[i] is not { Enabled: true } component)
                continue;
            // With several matches, the first in component order wins.
            parts.Graphic ??= component as Graphic;
            parts.Control ??= component as Control;
            parts.Group ??= component as UiGroup;
            parts.Animator ??= component as PanelAnimator;
            parts.Layout ??= component as UiLayout;
            parts.Aspect ??= component as AspectFitter;
        }
        return parts;
    }
}
