using System.Globalization;
using Calendar = Engine.Scenes.Calendar;

namespace Game.Services.Offers;

/// <summary>Whether a free-currency button can be used.</summary>
public enum StateCountDown
{
    free,
    countdown,
}

/// <summary>
/// A button that pays gems or money for an ad and then counts down to its next use. A restart forgets the count.
/// </summary>
public sealed class CountDownTime : Component
{
    public const int Gems = 25;
    public const int Money = 2000;

    public Label textTime = null!;

    /// <summary>Shown with the label, to keep clicks off the button; the component itself refuses none.</summary>
    public SceneObject? cover;

    /// <summary>In seconds.</summary>
    public float infinityRemainingTime;

    StateCountDown currentState;
    DateTime? hiddenAt;
    int shownSeconds = -1;

    public static string Format(float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public void OnClickGem() => AdsManager.instance.ShowRewardVideo(ClaimGems, Constants.RW_ClaimGem);

    public void OnClickMoney() => AdsManager.instance.ShowRewardVideo(ClaimMoney, Constants.RW_ClaimMoney);

    public void SetState(StateCountDown state) => currentState = state;

    public void SetTimePass(float timePass)
    {
        if (infinityRemainingTime > 0)
            infinityRemainingTime = Math.Max(infinityRemainingTime - timePass, 0);
        else
            currentState = StateCountDown.free;

        if (shownSeconds != (int)infinityRemainingTime)
            textTime.Text = Format(shownSeconds = (int)infinityRemainingTime);
    }

    protected override void OnEnable() => SetTimePass((float)((Calendar.UtcNow - hiddenAt)?.TotalSeconds ?? 0));

    protected override void OnFrame()
    {
        bool counting = currentState == StateCountDown.countdown;
        (cover ?? textTime.Object).Active = counting;
        if (counting)
            SetTimePass(Time.Delta);
    }

    protected override void OnDisable()
    {
        hiddenAt = Calendar.UtcNow;
        Store.SetString("lastUpdateTimeString", hiddenAt.Value.ToString("O", CultureInfo.InvariantCulture));
    }

    void ClaimGems()
    {
        PlayerInfoManager.Gems += Gems;
        StartCountdown($"Claim {Gems} Gem");
    }

    void ClaimMoney()
    {
        PlayerInfoManager.Money += Money;
        StartCountdown($"Claim {Money} Money");
    }

    void StartCountdown(string toast)
    {
        (currentState, infinityRemainingTime) = (StateCountDown.countdown, RemoteConfigControl.instance.time_CollectAds);
        SetTimePass(0);
        Manager.instance.ShowMessage(toast);
    }
}
