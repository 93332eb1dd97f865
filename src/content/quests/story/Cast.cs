namespace Content.Quests.Story;

/// <summary>The people who speak, and a short way to write what they say.</summary>
static class Cast
{
    public const string Marta = "Marta", Pip = "Pip", Vale = "Inspector Vale", Gannet = "Mr Gannet";
    public const string You = "Courier", Stranger = "Unknown number";

    public static string Talk(string name, params (string Actor, string Line)[] lines) =>
        VelmorSerializier.JSONSerialize(new Dialog
        {
            DialogName = name,
            Replics = [.. lines.Select(line => new Dialog.DialogReplica { Actor = line.Actor, Replica = line.Line })],
        });
}
