namespace Game.Interface.Counters;

/// <summary>A read-out of one wallet value. It never unsubscribes: the wallet drops its listeners with the scene.</summary>
public abstract class PlayerInfoDisplayBase : Component
{
    protected int InfoValue { get; private set; }

    public void OnChangeValue(int newValue)
    {
        InfoValue = newValue;
        Display();
    }

    protected abstract PlayerInfoType GetInfoType();

    protected abstract void Display();

    protected override void OnCreate()
    {
        PlayerInfoManager.Instance.AddOnValueChangedEvent(GetInfoType(), OnChangeValue);
        OnChangeValue(PlayerInfoManager.Instance.GetInfoValue(GetInfoType()));
    }
}
