/*
 * Shows the first starsCount stars and hides the rest, so 2 lights indexes 0 and 1, and starts
 * with none.
 */
namespace Game.Interface.InGame;

/// <summary>The stars of a won level.</summary>
public sealed class WinnerStarsController : Component
{
    public SceneObject[] Stars = [];

    public void SetStarts(int starsCount)
    {
        for (int i = 0; i < Stars.Length; i++)
            Stars[i].Active = i < starsCount;
    }

    protected override void OnCreate() => SetStarts(0);
}
