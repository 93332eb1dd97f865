namespace Game.Economy.Items;

/// <summary>A business that pays its owner once per period. Its name is the save key of its timer.</summary>
public sealed class GameItemProperty : GameItem
{
    /// <summary>As "hh:mm:ss", under a day.</summary>
    public string Period = "";

    /// <summary>In the currency that the property is priced in.</summary>
    public int Income;

    public override void OnBuy() => StartPeriod();

    public void StartPeriod() => DataMaster.StartTimer(ShopVariables.Name, Calendar.Now);
}
