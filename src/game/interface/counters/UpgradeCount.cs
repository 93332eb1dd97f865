using System.Globalization;

namespace Game.Interface.Counters;

/// <summary>Counts a wallet value: as a rule, the upgrade points not yet spent.</summary>
public sealed class UpgradeCount : CountScriptable
{
    public PlayerInfoType InfoType = PlayerInfoType.UpgradePoints;

    int Count => PlayerInfoManager.Instance.Exists() ? PlayerInfoManager.Instance.GetInfoValue(InfoType) : 0;

    public override bool NeedShow() => Count > 0;

    public override string GetValue() => Count.ToString(CultureInfo.InvariantCulture);
}
