namespace Game.Interface.Counters;

/// <summary>Shows a wallet value as a shortened number.</summary>
public sealed class PlayerIntInfoDisplay : PlayerInfoDisplayBase
{
    public PlayerInfoType InfoType;
    public Label TextLink = null!;
    public string m_Prefix = "";

    /// <summary>Raised by every redraw while the value is at its limit.</summary>
    public Action? OnMax;

    protected override PlayerInfoType GetInfoType() => InfoType;

    protected override void Display()
    {
        TextLink.Text = m_Prefix + StringsUtility.FormatNumber(InfoValue);
        if (OnMax is not null && InfoValue == PlayerInfoManager.Instance.GetMaxValue(InfoType))
            OnMax();
    }
}
