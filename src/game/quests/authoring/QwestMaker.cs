namespace Game.Quests.Authoring;

/// <summary>Turns the written quest tree into the text of the quest file.</summary>
public static class QwestMaker
{
    /// <summary>The file's name under the data folder.</summary>
    public const string FileName = "Texts/DataQwest.json";

    public static string Rebuild(IReadOnlyList<QwestNode> roots) => VelmorSerializier.JSONSerialize(Build(roots));

    /// <summary>Every quest once, each root followed by its branch. Start marks are numbered in the same order.</summary>
    public static List<Qwest> Build(IReadOnlyList<QwestNode> roots)
    {
        SetupQuestIDs([.. roots.SelectMany(root => root.Branch())]);
        List<Qwest> qwests = [];
        foreach (var root in roots)
            QwestNodeBypass(root, null, qwests);
        return qwests;
    }

    static void SetupQuestIDs(List<QwestNode> nodes)
    {
        var next = nodes.Count(node => node.AnaltyicsIdentificator >= 0);
        foreach (var node in nodes.Where(node => node.AnaltyicsIdentificator < 0))
            node.AnaltyicsIdentificator = next++;
    }

    static void QwestNodeBypass(QwestNode node, Qwest? parent, List<Qwest> qwests)
    {
        var qwest = node.ToPo();
        qwest.MMMarkId = node.HasMapMark ? qwests.Count(earlier => earlier.MMMarkId >= 0) : -1;
        qwest.ParentQwest = parent;
        parent?.QwestTree.Add(qwest);
        qwests.Add(qwest);
        foreach (var child in node.Children)
            QwestNodeBypass(child, qwest, qwests);
    }
}
