namespace Engine.Graphics;

/// <summary>Shows one of several versions of a thing by its distance from the camera, and nothing beyond the last.</summary>
public sealed class DetailLevels : Component
{
    /// <summary>Finest first. Assign a new array to change them.</summary>
    public Level[] Levels
    {
        get;
        set
        {
            Claim(field, null);
            Claim(field = value, this);
        }
    } = [];

    /// <summary>Every level is judged by the distance to the finest, so that exactly one of them shows.</summary>
    internal bool Shows(int level, Vector3 eye, float reach)
    {
        if (!IsRunning || Levels[0].Visuals.Length == 0)
            return level == 0;
        float distance = Vector3.Distance(Levels[0].Visuals[0].Bounds.ClosestPoint(eye), eye) / reach;
        return distance <= Levels[level].UpTo && (level == 0 || distance > Levels[level - 1].UpTo);
    }

    static void Claim(Level[] levels, DetailLevels? owner)
    {
        for (int level = 0; level < levels.Length; level++)
        {
            foreach (var visual in levels[level].Visuals)
                (visual.DetailGroup, visual.DetailLevel) = (owner, level);
        }
    }

    /// <summary>The visuals shown up to a distance, in metres at the highest quality.</summary>
    public readonly record struct Level(float UpTo, params Visual[] Visuals);
}
