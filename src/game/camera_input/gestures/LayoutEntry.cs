using System.Globalization;

namespace Game.CameraInput.Gestures;

/// <summary>
/// One control's members in a layout text. The same calls write them or read them, so the two cannot drift apart.
/// </summary>
public readonly struct LayoutEntry(Dictionary<string, object?> members, bool isWriting)
{
    public void Member<T>(string key, ref T value) where T : IConvertible
    {
        if (isWriting)
            members[key] = value is Enum ? value.ToInt32(null) : value;
        else if (members.GetValueOrDefault(key) is IConvertible stored)
            value = (T)(typeof(T)
                .IsEnum ? Enum.ToObject(typeof(T), stored.ToInt32(null)) : stored.ToType(typeof(T),
                    CultureInfo.InvariantCulture));
    }
}
