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
        // By index: this runs every frame over a whole skeleton, and the list of children would box its enumerator.
        for (int i = 0; i < ideal.ChildCount; i++)
            Copy(ideal.Child(i), model.Find(ideal.Child(i).Name));
    }
}
