namespace Game.Characters.Damage;

/// <summary>The player's body armour: its value, its bar, its refills from stock and its place in the save.</summary>
public sealed class BodyArmorManager : Component
{
    static BodyArmorManager? instance;

    public CharacterStat BodyArmor = new() { Name = "BodyArmor" };

    public static BodyArmorManager Instance => (instance = instance.OrNull() ?? Stage.Find<BodyArmorManager>())!;

    SceneObject? Bar => BodyArmor.StatDisplay.OrNull()?.Object;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => BodyArmor.Current = BaseProfile.ResolveValue(BodyArmor.Name, 0f);

    protected override void OnStart()
    {
        if (BodyArmor.Current > 0)
            Bar?.Active = true;
        BodyArmor.Setup(BodyArmor.Current, PlayerManager.Instance.Player.Health.Max);
    }

    protected override void OnDisable() => BaseProfile.StoreValue(BodyArmor.Current, BodyArmor.Name);

    /// <summary>Negative for damage. Armour that runs out is replaced from the stock.</summary>
    public void Change(float amount)
    {
        BodyArmor.Change(amount);
        if (BodyArmor.Current <= 0 && !TryRefill())
            EnableSlider(false);
    }

    /// <summary>Showing the hidden bar puts on one piece from the stock.</summary>
    public void EnableSlider(bool value)
    {
        if (Bar is not { } bar || bar.Active == value)
            return;
        bar.Active = value;
        if (value)
            TryRefill();
    }

    public void ResurrectBodyArmor()
    {
        if (BodyArmor.Current < BodyArmor.Max)
            TryRefill();
    }

    public void ResurrectHealth()
    {
        var player = PlayerManager.Instance.Player;
        if (!player.Dead && player.Health.Current < player.Health.Max && Supplies.TryUseHealthKit())
            player.AddHealth(player.Health.Max);
    }

    bool TryRefill()
    {
        if (!Supplies.TryUseBodyArmor())
            return false;
        Bar?.Active = true;
        BodyArmor.Change(BodyArmor.Max);
        return true;
    }
}
