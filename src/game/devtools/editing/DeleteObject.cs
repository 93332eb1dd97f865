namespace Game.Devtools.Editing;

/// <summary>Destroys every descendant of one name.</summary>
public sealed class DeleteObject : Component
{
    public string ID = "";

    /// <summary>What the last run destroyed.</summary>
    public List<Transform> listObject = [];

    public void deleteObject()
    {
        listObject = Transform.DescendantsNamed(ID);
        listObject.ForEach(found => found.Object.Destroy());
    }
}
