namespace Game.Services.Offers;

/// <summary>A ladder of five growing gem gifts, of which only the next can be claimed.</summary>
public sealed class Pn_FreeCash : Component
{
    public static readonly int[] Gifts = [25, 30, 35, 45, 50];

    public SceneObject[] btn_cash = [];

    /// <summary>A stored step that is out of range would leave no button, so it counts as the first.</summary>
    static int Step
    {
        get => Data_Manager.Instance.data.count_freecash is var step && step >= 0 && step < Gifts.Length ? step : 0;
        set => Data_Manager.Instance.data.count_freecash = value;
    }

    /// <summary>What the buttons call: the gift itself shows no ad.</summary>
    public void ClaimForAd() => AdsManager.instance.ShowRewardVideo(Btn_Cash, Constants.RW_ClaimGem);

    public void Btn_Cash()
    {
        PlayerInfoManager.Gems += Gifts[Step];
        Step = (Step + 1) % Gifts.Length;
        LoadBtn();
    }

    public void LoadBtn()
    {
        for (int i = 0; i < btn_cash.Length; i++)
            btn_cash[i].Active = i == Step;
    }

    protected override void OnEnable() => LoadBtn();
}
