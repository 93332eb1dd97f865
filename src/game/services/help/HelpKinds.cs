using System.Globalization;

namespace Game.Services.Help;

/// <summary>Restores a share of the player's health.</summary>
public sealed class HealingAds : HelpfulAds
{
    public float HealProcent = 0.25f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Heal;

    public override bool Helps => Player.Health.Current < Player.Health.Max;

    public override void HelpAccepted()
    {
        if (Player.Health.Current < 0)
            Player.Health.Current = 1;
        Player.AddHealth(Player.Health.Max * HealProcent);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.HealthPack, $"{(int)(HealProcent * 100)}% ");
    }
}

/// <summary>Adds a share of its full length to the running quest countdown.</summary>
public sealed class TimeAds : HelpfulAds
{
    public float ProcentTime = 0.25f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Time;

    public override bool Helps => QwestTimerManager.instance.OrNull()?.IsCounting == true;

    public override void HelpAccepted() => QwestTimerManager.Instance.AddAdditionalTimeOfProcentMaxTime(ProcentTime);
}

/// <summary>Restores a share of the player's stamina.</summary>
public sealed class SecondBreathAds : HelpfulAds
{
    public float RecoveryProcent = 0.5f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.Stamina;

    public override bool Helps => Player.stats.stamina.Current < Player.stats.stamina.Max;

    public override void HelpAccepted() => Player.stats.stamina.Change(Player.stats.stamina.Max * RecoveryProcent);
}

/// <summary>Repairs the vehicle that the player drove last, if there is one.</summary>
public sealed class RepairAds : HelpfulAds
{
    public float RepairProcent = 0.5f;

    public override HelpfullAdsType HelpType() => HelpfullAdsType.VehicleRepair;

    public override bool Helps => Status is { Dead: false } status && status.Health.Current < status.Health.Max;

    static VehicleStatus? Status => PlayerInteractionsManager.Instance.LastDrivableVehicle.OrNull()?.GetVehicleStatus();

    public override void HelpAccepted()
    {
        if (Status is { } status)
            status.Repair(status.Health.Max * RepairProcent);
    }
}

/// <summary>Pays money or gems.</summary>
public sealed class MoneyAds : HelpfulAds
{
    public int AddedMoney = 300;
    public HelpfullAdsType AdsType = HelpfullAdsType.Money;
    public bool ByGems;

    public override HelpfullAdsType HelpType() => AdsType;

    public override void HelpAccepted()
    {
        if (ByGems)
        {
            PlayerInfoManager.Gems += AddedMoney;
            return;
        }

        PlayerInfoManager.Money += AddedMoney;
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, AddedMoney.ToString(CultureInfo.InvariantCulture));
    }
}

/// <summary>Adds ammunition for the weapon in hand.</summary>
public sealed class AmmoAds : HelpfulAds
{
    public override HelpfullAdsType HelpType() => HelpfullAdsType.Ammo;

    /// <summary>Only a weapon in hand that takes ammunition can be given more.</summary>
    public override bool Helps =>
        Player.WeaponController.CurrentWeapon is { AmmoType: not AmmoTypes.None } weapon
            && AmmoManager.Instance.GetContainer(weapon.AmmoType) is { GameItemAmmo: not null };

    public override void HelpAccepted() => Player.AddAmmoForCurrentWeapon();
}

/// <summary>Names the help of coming back to life; the respawn itself is not its business.</summary>
public sealed class RessurectAds : HelpfulAds
{
    public override HelpfullAdsType HelpType() => HelpfullAdsType.Ressurect;
}
