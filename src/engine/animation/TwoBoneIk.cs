namespace Engine.Animation;

/// <summary>Bends an arm or a leg so that its end reaches a point.</summary>
public static class TwoBoneIk
{
    /// <summary>The middle joint bends towards the hint, or the way it already does. The end keeps its world rotation.</summary>
    public static void Solve(Transform upper, Transform lower, Transform end, Vector3 target, Vector3? hint = null,
        float weight = 1)
    {
        var (root, middle, tip, endRotation) = (upper.Position, lower.Position, end.Position, end.Rotation);
        var goal = Calc.Lerp(tip, target, weight);
        var joint = JointPosition(root, goal, Vector3.Distance(root, middle), Vector3.Distance(middle, tip),
            (hint ?? middle) - root);
        upper.Rotation = Quaternion.FromTo(middle - root, joint - root) * upper.Rotation;
        lower.Rotation = Quaternion.FromTo(end.Position - lower.Position, goal - lower.Position) * lower.Rotation;
        end.Rotation = endRotation;
    }

    /// <summary>Where the middle joint of a limb must be. A goal out of reach gives a limb that is all but straight.</summary>
    public static Vector3 JointPosition(Vector3 root, Vector3 goal, float upperLength, float lowerLength, Vector3 bendDirection)
    {
        var direction = (goal - root).Normalized;
        float reach = Calc.Clamp(Vector3.Distance(root, goal), Math.Abs(upperLength - lowerLength) + 1e-3f,
            (upperLength + lowerLength) * 0.9995f);
        float along = (reach * reach + upperLength * upperLength - lowerLength * lowerLength) / (2 * reach);
        float aside = MathF.Sqrt(Math.Max(0, upperLength * upperLength - along * along));
        return root + direction * along + Calc.ProjectOnPlane(bendDirection, direction).Normalized * aside;
    }
}
