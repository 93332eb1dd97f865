namespace Game.Characters.Locomotion;

// Running into a wall that leans back, such as a tapered column, the solver turns the part of the run that goes into
// the wall partly upward: the hero rose up the column's side and hung there, running on air. So a run is turned along
// such walls before the solver sees it, as it would be along an upright one.
public partial class AnimationController
{
    /// <summary>The level normals of the leaning walls that the capsule touched in the last step.</summary>
    readonly Vector3[] leaningWalls = new Vector3[4];

    int leaningWallCount;

    /// <summary>The fixed clock's time of the step in which they were touched.</summary>
    float leaningWallsAt = float.NegativeInfinity;

    /// <summary>Keeps a fixed wall that is steep enough to climb but leans back, as its normal along the ground.</summary>
    void NoteLeaningWall(in Contact contact)
    {
        var normal = contact.Normal;
        if (normal.Y <= 0.02f || !IsClimbAngle(normal) || contact.Body is { IsKinematic: false })
            return;
        if (leaningWallsAt != Time.Fixed)
            (leaningWallsAt, leaningWallCount) = (Time.Fixed, 0);
        if (leaningWallCount < leaningWalls.Length)
            leaningWalls[leaningWallCount++] = normal.Flat.Normalized;
    }

    /// <summary>Takes from a velocity what goes into the leaning walls of the last step.</summary>
    Vector3 AlongLeaningWalls(Vector3 velocity)
    {
        if (Time.Fixed - leaningWallsAt > Time.Step * 1.5f)
            return velocity;
        for (int i = 0; i < leaningWallCount; i++)
        {
            float into = Vector3.Dot(velocity.Flat, leaningWalls[i]);
            if (into < 0)
                velocity -= leaningWalls[i] * into;
        }
        return velocity;
    }
}
