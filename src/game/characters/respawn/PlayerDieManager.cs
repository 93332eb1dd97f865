namespace Game.Characters.Respawn;

/// <summary>Brings a dead player back: the fade to black, the choice of a place, the message and the bill.</summary>
public sealed partial class PlayerDieManager : Component
{
    public delegate void PlayerDied(float timeOfDeath);
    public delegate void PlayerResurrect(float resurrectionTime);

    static PlayerDieManager? instance;

    /// <summary>Whether drowning or being killed by the police costs the weapon in hand.</summary>
    public bool LostWeaponAfterDead = true;

    /// <summary>Also the price of being fished out at a port.</summary>
    public int HospitalRessurectCost = 500;

    public int PoliceRessurectCost = 1000;

    public Transform HospitalRessurectPoint = null!;
    public Transform? PoliceRessurectPoint;
    public Transform[] Ports = [];
    public RagdolChanger[] RagdolChangers = [];

    public bool dieInCar;
    public PlayerDied? PlayerDiedEvent;
    public PlayerResurrect? PlayerResurrectEvent;

    RessurectInfo currentRessurectInfo;

    public static PlayerDieManager Instance => (instance = instance.OrNull() ?? Stage.Find<PlayerDieManager>())!;

    static Player Player => PlayerManager.Instance.Player;

    protected override void OnCreate() => instance = this;

    /// <summary>The special ragdoll that this kind of death leaves, if any.</summary>
    public Template? GetSpecificRagdoll(DamageType lastDamageType) =>
        Array.Find(RagdolChangers, changer => changer.LastHitDamageType == lastDamageType)?.ChangedRagdoll;

    public void ChangeRessurectInfo()
    {
        var place = Player.Transform.Position;
        if (Player.LastDamageType == DamageType.Water)
            currentRessurectInfo =
                new(Ports.MinBy(port => Vector3.Distance(port.Position, place)), HospitalRessurectCost, LostWeaponAfterDead);
        else if (Player.LastHitOwner is { Faction: Faction.Police })
            currentRessurectInfo = new(PoliceRessurectPoint, PoliceRessurectCost, LostWeaponAfterDead);
        else
            currentRessurectInfo = new(HospitalRessurectPoint, HospitalRessurectCost, WeaponLost: false);
    }

    public void RessurectPlayer()
    {
        if (currentRessurectInfo.RessurectTransform is null)
            Log.Error("Variable RessurectTransform is not assigned.");
        var point = currentRessurectInfo.RessurectTransform ?? HospitalRessurectPoint;

        Player.Resurrect();
        if (currentRessurectInfo.WeaponLost)
            Player.LostCurrentWeapon();
        Player.Get<DontGoThroughThings>()?.previousPosition = point.Position;
        Player.Transform.SetPose(point.Position, point.Rotation);
        CameraManager.Instance.GetCurrentCameraMode()?.Reset();

        currentRessurectInfo = currentRessurectInfo with { RessurectTransform = null, WeaponLost = false };
        PlayerResurrectEvent?.Invoke(Time.Now);
    }

    /// <summary>True waives the bill. False takes as much of it as the player has.</summary>
    public void PayRessurectCost(bool answer)
    {
        int paid = answer ? 0 : Math.Min(PlayerInfoManager.Money, currentRessurectInfo.RessurectCost);
        currentRessurectInfo.RessurectCost = 0;
        if (paid <= 0)
            return;
        PlayerInfoManager.Money -= paid;
        InGameLogManager.Instance.RegisterNewMessage(MessageType.NegativeMoney, $"-{paid}");
    }

    /// <summary>The ragdoll for deaths by one type of damage.</summary>
    public sealed record RagdolChanger(DamageType LastHitDamageType, Template ChangedRagdoll);

    record struct RessurectInfo(Transform? RessurectTransform, int RessurectCost, bool WeaponLost);
}
