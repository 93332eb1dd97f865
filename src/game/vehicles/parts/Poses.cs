namespace Game.Vehicles.Parts;

/// <summary>Copies poses between trees of transforms, matching children by name.</summary>
static class Poses
{
    public static void Copy(Transform? ideal, Transform? model)
    {
        if (ideal == null || model == null)
            return;

        model.SetLocalPose(ideal.LocalPosition, ideal.LocalRotation);
        model.LocalScale = ideal.LocalScale;
        foreach (var child in ideal.Children)
            Copy(child, model.Find(child.Name));
    }
}
