using System.Globalization;

namespace Game.Interface.MainMenu;

/// <summary>Told the number of the level that the player picked.</summary>
public delegate void LevelSelected(int level);

/// <summary>One level of the grid, with the stars won on it.</summary>
public sealed class LevelButtonController : Component
{
    public SceneObject[] Stars = [];
    public Label LevelText = null!;
    public Button Button = null!;

    LevelSelected? selected;
    int levelNumber;

    public void Init(LevelSelected callback, LevelInfo levelInfo, int level)
    {
        selected = callback;
        levelNumber = level;
        LevelText.Text = level.ToString(CultureInfo.InvariantCulture);
        Button.Interactable = levelInfo.IsAvailable;
        for (int i = 0; i < Stars.Length; i++)
            Stars[i].Active = levelInfo.IsAvailable && i < levelInfo.StarsCount;
    }

    public void SelectLevel() => selected?.Invoke(levelNumber);
}
