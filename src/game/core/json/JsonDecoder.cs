using System.Collections;
using System.Collections.Concurrent;

namespace Game.Core.Json;

/// <summary>Builds as much of a value as a JSON tree allows. What does not fit its place comes out as nothing.</summary>
internal sealed class JsonDecoder
{
    static readonly ConcurrentDictionary<Type, bool> storedForms = [];

    readonly Dictionary<string, object> byId = [];

    public static object? Decode(object? tree, Type declared) => new JsonDecoder().Place(tree, declared);

    object? Place(object? node, Type declared)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (node is not JsonMap map)
            return Value(node, type, id: null);

        if (map.GetValueOrDefault(JsonMap.RefMember) is string reference)
            return byId.GetValueOrDefault(reference) is { } target && type.IsInstanceOfType(target) ? target : null;

        if (map.GetValueOrDefault(JsonMap.TypeMember) is string tag)
        {
            if (KnownTypes.Find(tag) is not { } tagged)
                return null;
            if (tagged.IsAssignableTo(type))
                type = tagged;
        }

        return Value(map.GetValueOrDefault(JsonMap.ContentMember, map), type, map.GetValueOrDefault(JsonMap.IdMember) as string);
    }

    object? Value(object? node, Type type, string? id)
    {
        if (type == typeof(object))
        {
            if (node is not (JsonMap or List<object?>))
                return node;
            type = node is JsonMap ? typeof(Dictionary<string, object>) : typeof(List<object>);
        }

        if (PlainValues.IsPlain(type))
            return PlainValues.Convert(node, type);
        if (!IsStoredForm(type))
            return null;
        if (type.IsArray)
            return node is List<object?> elements ? ArrayOf(elements, type.GetElementType()!) : null;
        if (!Fits(node, type) || Create(type) is not { } value)
            return null;

        // Known under its id before it is filled, so that members can point back at it.
        if (id is not null)
            byId[id] = value;
        Fill(value, node!);
        return value;
    }

    /// <summary>
    /// Whether a text may build a value of the type: a plain value, a vector, a list, map or array of such, or one of the
    /// game's own records. Never a component, a scene object, a material, a visual or anything else of the engine's, whose
    /// creation would do more than hold data.
    /// </summary>
    public static bool IsStoredForm(Type type) => storedForms.GetOrAdd(type, static type =>
    {
        if (PlainValues.IsPlain(type) || type == typeof(object) || type == typeof(Vector2) || type == typeof(Vector3)
            || type == typeof(Quaternion))
            return true;
        if (type.IsArray)
            return IsStoredForm(type.GetElementType()!);
        if (type.IsConstructedGenericType)
        {
            var definition = type.GetGenericTypeDefinition();
            return (definition == typeof(List<>) || definition == typeof(Dictionary<,>))
                && type.GetGenericArguments().All(IsStoredForm);
        }

        return IsRecord(type);
    });

    static bool IsRecord(Type type)
    {
        if (type.Assembly != typeof(JsonDecoder).Assembly || type.IsInterface || type.IsAssignableTo(typeof(Delegate)))
            return false;

        for (var ancestor = type.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
        {
            if (ancestor != typeof(object) && ancestor != typeof(ValueType) && ancestor.Assembly != type.Assembly)
                return false;
        }

        return true;
    }

    static bool Fits(object? node, Type type) =>
        type.IsAssignableTo(typeof(IDictionary)) ? node is JsonMap or List<object?>
        : type.IsAssignableTo(typeof(IList)) ? node is List<object?>
        : node is JsonMap;

    static object? Create(Type type)
    {
        try
        {
            return Activator.CreateInstance(type, nonPublic: true);
        }
        catch (MemberAccessException)
        {
            return null;
        }
    }

    Array ArrayOf(List<object?> elements, Type elementType)
    {
        var array = Array.CreateInstance(elementType, elements.Count);
        for (var i = 0; i < elements.Count; i++)
            array.SetValue(Place(elements[i], elementType), i);
        return array;
    }

    void Fill(object value, object node)
    {
        var arguments = value.GetType().GetGenericArguments();
        switch (value)
        {
            case IDictionary map:
                foreach (var (key, item) in Pairs(node))
                {
                    if (Place(key, arguments[0]) is { } readKey)
                        map[readKey] = PlaceOrZero(item, arguments[1]);
                }

                break;
            case IList list:
                foreach (var element in (List<object?>)node)
                    list.Add(PlaceOrZero(element, arguments[0]));
                break;
            default:
                FillRecord(value, (JsonMap)node);
                break;
        }
    }

    static IEnumerable<(object? Key, object? Value)> Pairs(object node) =>
        node is JsonMap members
            ? members.Where(member => !JsonMap.IsReserved(member.Key)).Select(member => ((object?)member.Key, member.Value))
            : ((List<object?>)node).OfType<JsonMap>()
                .Select(pair => (pair.GetValueOrDefault("Key"), pair.GetValueOrDefault("Value")));

    object? PlaceOrZero(object? node, Type type) =>
        Place(node, type) ?? (type.IsValueType ? Activator.CreateInstance(type) : null);

    void FillRecord(object record, JsonMap map)
    {
        // In the order of the text, which defines every id before it refers to it.
        var members = RecordMember.Of(record.GetType());
        foreach (var (name, node) in map)
        {
            if (Array.Find(members, member => member.Name == name) is not { } member)
                continue;

            // A member that no text may build keeps what the record gave it.
            if (!PlainValues.IsPlain(member.Type) && !IsStoredForm(member.Type))
                continue;

            var value = Place(node, member.Type);
            if (value is not null || !member.Type.IsValueType)
                member.Set(record, value);
        }
    }
}
