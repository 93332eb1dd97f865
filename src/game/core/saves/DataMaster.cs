namespace Game.Core.Saves;

/// <summary>Keeps the moments at which the properties' income timers started.</summary>
public sealed class DataMaster : Component
{
    const string key_array = "SavedPropertyArray";

    public static DataMaster Instance => field = field.OrNull() ?? Stage.Find<DataMaster>()!;

    /// <summary>Stores the start of a property's timer, and lists the property so that a new game forgets it.</summary>
    public static void StartTimer(string propertyName, DateTime start)
    {
        string[] listed = BaseProfile.ResolveArray<string>(key_array) ?? [];
        if (!listed.Contains(propertyName))
            BaseProfile.StoreArray([.. listed, propertyName], key_array);
        BaseProfile.StoreValue($"{start.ToBinary()}", propertyName);
    }

    public static void DeleteAllPropertys()
    {
        foreach (string name in BaseProfile.ResolveArray<string>(key_array) ?? [])
            BaseProfile.ClearValue(name);
        BaseProfile.ClearArray<string>(key_array);
    }
}
