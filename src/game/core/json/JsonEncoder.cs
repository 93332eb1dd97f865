/*
 * Walks a value recursively: Place deals with null, identity, ids and type tags, and Node picks
 * the JSON form, calling back into Place for the contents of lists, maps and records. The first
 * walk counts how often each object is reached, and its tree is the result if nothing is reached
 * twice. Otherwise a second walk builds the tree anew, with an id on a shared object where it
 * first appears and a bare reference wherever it comes up again.
 */
using System.Collections;
using System.Globalization;

namespace Game.Core.Json;

/// <summary>Turns a value into a JSON tree, with type tags and shared references.</summary>
internal sealed class JsonEncoder
{
    readonly Dictionary<object, int> timesReached = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<object, string> ids = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<object> shared = new(ReferenceEqualityComparer.Instance);

    public static object? Encode(object? value)
    {
        // Only a whole walk shows which objects are reached twice; a second one then gives them their ids.
        var encoder = new JsonEncoder();
        var tree = encoder.Place(value, typeof(object));
        encoder.shared.UnionWith(encoder.timesReached.Where(entry => entry.Value > 1).Select(entry => entry.Key));
        if (encoder.shared.Count == 0)
            return tree;

        // Without this the counts of the first walk would make even the root come out as a
        // reference.
        encoder.timesReached.Clear();
        return encoder.Place(value, typeof(object));
    }

    object? Place(object? value, Type declared)
    {
        if (value is null)
            return null;

        var type = value.GetType();
        if (type.IsClass && value is not (string or Array))
        {
            // Counted before the contents are placed, so a cycle arrives here with a count of 2
            // and ends in a reference instead of recursing forever. The id may be null only in the
            // first walk, whose tree is then discarded.
            timesReached[value] = timesReached.GetValueOrDefault(value) + 1;
            if (timesReached[value] > 1)
                return new JsonMap { [JsonMap.RefMember] = ids.GetValueOrDefault(value) };
            // The id is given before the contents are placed, because a member that points back
            // needs it already.
            if (shared.Contains(value))
                ids.Add(value, ids.Count.ToString(CultureInfo.InvariantCulture));
        }

        var node = Node(value);
        if (ids.TryGetValue(value, out var id))
            node = With(node, JsonMap.IdMember, id);
        // The tag is left out where the place itself settles the type: a 5 declared as object is
        // tagged, a 5 in a list of int is not.
        if (declared != type && !declared.IsSealed)
            node = With(node, JsonMap.TypeMember, KnownTypes.TagOf(type));
        return node;
    }

    static JsonMap With(object? node, string member, string text)
    {
        // Only an object can hold reserved members, so a list that needs an id or a tag moves into
        // the content member of a new map.
        var map = node as JsonMap ?? new JsonMap { [JsonMap.ContentMember] = node };
        map[member] = text;
        return map;
    }

    object Node(object value) => value switch
    {
        bool or string or double => value,
        char letter => letter.ToString(),
        Enum member => member.ToString().Replace(", ", ",", StringComparison.Ordinal),
        float single => Widen(single),
        sbyte or byte or short or ushort or int or uint or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        DateTime moment => moment.ToString("o", CultureInfo.InvariantCulture),
        IDictionary map => Map(map),
        IList list => Elements(list),
        _ => Record(value),
    };

    /// <summary>Keeps a float's seven significant digits, so that 0.6 is not written as 0.600000023841858.</summary>
    static double Widen(float value) =>
        float.IsFinite(value) && Math.Abs(value) != float.MaxValue
            ? double.Parse(value.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)
            : value;

    List<object?> Elements(IList list)
    {
        var elementType = list.GetType().GetElementType() ?? list.GetType().GetGenericArguments().FirstOrDefault(typeof(object));
        return [.. list.Cast<object?>().Select(element => Place(element, elementType))];
    }

    object Map(IDictionary map)
    {
        var types = map.GetType().GetGenericArguments();
        var pairs = new List<(object? Key, object? Value)>();
        foreach (DictionaryEntry entry in map)
            pairs.Add((Place(entry.Key, types[0]), Place(entry.Value, types[1])));

        // Decided by the encoded keys: enum keys have become texts and serve as member names,
        // while int keys have become longs and turn the map into a list of pairs. An empty map
        // stays an object.
        if (pairs.Any(pair => pair.Key is not string))
            return pairs.ConvertAll(object? (pair) => new JsonMap { ["Key"] = pair.Key, ["Value"] = pair.Value });

        var members = new JsonMap();
        foreach (var (key, value) in pairs)
            members[(string)key!] = value;
        return members;
    }

    JsonMap Record(object record)
    {
        var members = new JsonMap();
        foreach (var member in RecordMember.Of(record.GetType()))
            members[member.Name] = Place(member.Get(record), member.Type);
        return members;
    }
}
