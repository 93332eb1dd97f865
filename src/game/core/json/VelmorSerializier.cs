namespace Game.Core.Json;

/// <summary>The game's one JSON path: any value to compact text with its type recorded, and back.</summary>
public static class VelmorSerializier
{
    public static string JSONSerialize(object? obj) => JsonPrinter.Print(JsonEncoder.Encode(obj));

    /// <summary>
    /// Reads a value. Text that is not JSON raises <see cref="FormatException"/>; a value that does not fit its place comes
    /// out as nothing, or leaves its member at the initial value.
    /// </summary>
    public static T? JSONDeserialize<T>(string str) =>
        JsonDecoder.Decode(JsonParser.Parse(str), typeof(T)) is T value ? value : default;

    /// <summary>Untagged objects come out as maps from text, arrays as lists, and numbers as 64-bit values.</summary>
    public static object? JSONDeserialize(string str) => JSONDeserialize<object>(str);
}
