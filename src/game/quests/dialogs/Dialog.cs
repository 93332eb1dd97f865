namespace Game.Quests.Dialogs;

/// <summary>A conversation. Quests carry it as the JSON text of these fields.</summary>
public sealed class Dialog
{
    /// <summary>One line and who says it, both as keys for translation.</summary>
    public sealed class DialogReplica
    {
        public string Actor = "";
        public string Replica = "";
    }

    public string DialogName = "";
    public bool SaveDialog;
    public DialogReplica[] Replics = [];
}
