/*
 * Works out by reflection which fields and properties of a class take part in its JSON form, and
 * how to read and write them. Of answers from a cache and runs Collect on the first request for a
 * type; Collect walks the class chain and filters members through the IsSaved overloads. Get and
 * Set are the reflection accessors, called with the record object first.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game.Core.Json;

/// <summary>A field or property that belongs to a record's JSON form.</summary>
internal sealed record RecordMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Callers share the cached array, so they must not change it.
    /// </summary>
    static readonly ConcurrentDictionary<Type, RecordMember[]> byType = [];

    /// <summary>From the record's own class up to its bases: properties, then fields, each in declaration order.</summary>
    public static RecordMember[] Of(Type type) => byType.GetOrAdd(type, static type => [.. Collect(type)]);

    static IEnumerable<RecordMember> Collect(Type record)
    {
        // Vectors and rotations are written with the members "x", "y", "z" and "w".
        var isMaths = record.Namespace == typeof(Vector3).Namespace;
        // The walk is needed because reflection on a derived class leaves out the private fields
        // of its bases; DeclaredOnly keeps inherited members from coming up again at each level.
        for (var type = record; type is not null; type = type.BaseType)
        {
            foreach (var property in type.GetProperties(Declared).Where(IsSaved).OrderBy(member => member.MetadataToken))
                yield return new(property.Name, property.PropertyType, property.GetValue, property.SetValue);

            foreach (var field in type.GetFields(Declared).Where(IsSaved).OrderBy(member => member.MetadataToken))
                yield return new(isMaths ? field.Name.ToLowerInvariant() : field.Name, field.FieldType, field.GetValue,
                    field.SetValue);
        }
    }

    static bool IsSaved(FieldInfo field) =>
        CanBeSaved(field, field.FieldType) && !IsGenerated(field) && (field.IsPublic || field.IsDefined(typeof(SavedAttribute)));

    /// <summary>
    /// An automatic property is recognised by the generated mark on its getter, so one with a
    /// public getter and a private setter is saved. A property with a handwritten getter needs
    /// SavedAttribute.
    /// </summary>
    static bool IsSaved(PropertyInfo property) =>
        CanBeSaved(property, property.PropertyType)
        && property is { GetMethod: { } getter, CanWrite: true }
        && property.GetIndexParameters().Length == 0
        && (property.IsDefined(typeof(SavedAttribute)) || (getter.IsPublic && IsGenerated(getter)));

    /// <summary>
    /// Both IsSaved overloads require this test, so an opt-out wins even over SavedAttribute.
    /// </summary>
    static bool CanBeSaved(MemberInfo member, Type type) =>
        !type.IsAssignableTo(typeof(Delegate))
        && !member.IsDefined(typeof(NotSavedAttribute))
        && !member.IsDefined(typeof(NonSerializedAttribute));

    static bool IsGenerated(MemberInfo member) => member.IsDefined(typeof(CompilerGeneratedAttribute));
}
