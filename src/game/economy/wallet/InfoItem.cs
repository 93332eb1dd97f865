namespace Game.Economy.Wallet;

/// <summary>One bounded value of the wallet.</summary>
/// <param name="vipMultipler">Percent added per VIP level to a change that asks for the bonus.</param>
/// <param name="changeToSave">Growth since the last write that makes the next one due.</param>
public sealed class InfoItem(int startValue, int minValue, int maxValue, float vipMultipler, int changeToSave)
{
    int current = startValue;
    int lastSavedValue = startValue;
    int lastValueChange;

    public int Value
    {
        get => current;
        set => Apply((long)value - current);
    }

    public void ChangeCurrentValue(int amount, bool useVipMultipler) =>
        Apply(useVipMultipler ? (long)(amount + amount * vipMultipler * PlayerInfoManager.VipLevel / 100) : amount);

    public float GetVipMult() => vipMultipler;

    public int GetMaxValue() => maxValue;

    /// <summary>The last change with its bonus, before it was clamped.</summary>
    public int GetLastValueChange() => lastValueChange;

    public bool AvaibleToSave() => (long)current - lastSavedValue >= changeToSave;

    public void OnValueSave() => lastSavedValue = current;

    void Apply(long amount)
    {
        current = (int)Math.Clamp(current + amount, minValue, maxValue);
        lastValueChange = int.CreateSaturating(amount);
    }
}
