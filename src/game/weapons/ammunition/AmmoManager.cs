namespace Game.Weapons.Ammunition;

/// <summary>Holds the player's reserves, one for each calibre.</summary>
public sealed class AmmoManager : Component
{
    public readonly List<JointAmmoContainer> ammoContainers = [];

    static AmmoManager? instance;
    bool inited;

    public static AmmoManager Instance => (instance.Exists() ? instance : instance = Stage.Find<AmmoManager>())!;

    public JointAmmoContainer? GetContainer(AmmoTypes type)
    {
        Init();
        foreach (var container in ammoContainers)
        {
            if (container.GameItemAmmo?.AmmoType == type)
                return container;
        }

        return null;
    }

    /// <summary>Opens the reserve of a calibre at its stored count. One that was never stored starts with a stack.</summary>
    public void CreateContainer(GameItemAmmo item)
    {
        if (GetContainer(item.AmmoType) != null)
            return;

        var shop = ShopManager.Instance;
        var container = new JointAmmoContainer
        {
            GameItemAmmo = item,
            AmmoCount = shop.BoughtAlredy(item) ? shop.GetBIValue(item.ID, false) : item.ShopVariables.PerStackAmount,
        };
        Object.AddChild(item.AmmoType.ToString()).Add(container);
        ammoContainers.Add(container);

        // A purchase adds to the stored count, so the first stack must be in it too.
        shop.SetBIValue(item.ID, container.AmmoCount, false);
    }

    /// <summary>Adds one stack, as a pickup does.</summary>
    public void AddAmmo(AmmoTypes type)
    {
        if (type == AmmoTypes.None || GetContainer(type) is not { GameItemAmmo: { } item } container)
            return;

        container.AmmoCount += item.ShopVariables.PerStackAmount;
        container.SaveAmmo();
        container.RefreshAmmoText();
    }

    public void UpdateAmmo(AmmoTypes type) => GetContainer(type)?.UpdateAmmo();

    void Init()
    {
        if (inited)
            return;

        inited = true;
        foreach (var container in GetAllInChildren<JointAmmoContainer>())
        {
            ammoContainers.Add(container);
            container.UpdateAmmo();
        }
    }
}
