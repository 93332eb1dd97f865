/*
 * Planting takes two calls in order: GetTranformTree gathers the tagged descendants into listTree,
 * then InstanceTree stands a random template from Tree on each of them and adds the copies to
 * listNewTree.
 */
namespace Game.Devtools.Editing;

/// <summary>Plants a random tree wherever a descendant is tagged as one.</summary>
public sealed class CreativeTree : Component
{
    public Transform? Parent;
    public List<Template> Tree = [];
    public List<Transform> listTree = [];
    public List<SceneObject> listNewTree = [];

    public void GetTranformTree() => listTree = [.. Transform.Descendants().Where(child => child.Object.Tag == Tags.Tree)];

    public void InstanceTree()
    {
        if (Tree.Count == 0)
            return;

        foreach (var place in listTree)
        {
            var tree = Rng.Pick(Tree).Instantiate(place.Position, place.Rotation, Parent);
            // Only position and rotation come from the place; its scale is not carried over.
            tree.Transform.LocalScale = Vector3.One;
            tree.Tag = Tags.Tree;
            listNewTree.Add(tree);
        }
    }
}
