namespace Game.Services.Rating;

/// <summary>The five-star popup. Four stars or five lead to the store.</summary>
public sealed class RateGame : Component
{
    /// <summary>How long the chosen stars are seen, in real seconds.</summary>
    const float CloseDelay = 0.2f;

    const int LeastStarsForStore = 4;

    public List<Picture> star = [];
    public Sprite starGold = null!;
    public Sprite starFail = null!;
    public SceneObject main = null!;

    public void OpenPopUp(bool check) => main.Active = check;

    /// <summary>The stars count from 1.</summary>
    public void ButtonStar(int index)
    {
        Light(index);
        StartRoutine(Finish(index));
    }

    protected override void OnEnable() => Light(0);

    void Light(int count)
    {
        for (int i = 0; i < star.Count; i++)
            star[i].Sprite = i < count ? starGold : starFail;
    }

    IEnumerable<Wait> Finish(int stars)
    {
        yield return Wait.RealSeconds(CloseDelay);
        if (stars >= LeastStarsForStore)
        {
            Outside.Platform.OpenLink(Outside.Platform.StoreLink);
            Store.SetInt(Constants.RateGame, 1);
        }
        OpenPopUp(false);
    }
}
