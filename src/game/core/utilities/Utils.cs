namespace Game.Core.Utilities;

/// <summary>Speed conversions, and copying a pose from one hierarchy to another.</summary>
public static class Utils
{
    public const float MsecToKmh = 3.6f;
    public const float KmhToMsec = 0.2777778f;

    /// <summary>Copies local placements down the hierarchy, pairing children by name.</summary>
    public static void CopyTransforms(Transform ethalon, Transform subject)
    {
        subject.SetLocalPose(ethalon.LocalPosition, ethalon.LocalRotation);
        subject.LocalScale = ethalon.LocalScale;
        for (int i = 0; i < ethalon.ChildCount; i++)
        {
            var child = ethalon.Child(i);
            bool samePlace = i < subject.ChildCount && subject.Child(i).Name == child.Name;
            if ((samePlace ? subject.Child(i) : subject.Find(child.Name)) is { } counterpart)
                CopyTransforms(child, counterpart);
        }
    }
}
