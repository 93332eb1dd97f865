namespace Game.Core.Json;

/// <summary>A JSON object. The other nodes of a tree are lists of nodes, texts, booleans, longs, doubles and null.</summary>
internal sealed class JsonMap : OrderedDictionary<string, object?>
{
    public const string TypeMember = "$type";
    public const string ContentMember = "$content";
    public const string IdMember = "$id";
    public const string RefMember = "$ref";
    public const string VersionMember = "$version";

    public static bool IsReserved(string name) => name is TypeMember or ContentMember or IdMember or RefMember or VersionMember;
}
