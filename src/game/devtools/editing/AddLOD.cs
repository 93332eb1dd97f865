namespace Game.Devtools.Editing;

/// <summary>Makes the object's own visual the first of its finest detail level.</summary>
public sealed class AddLOD : Component
{
    public DetailLevels? LOD;
    public Visual[] render = [];

    public void AddLOD_0()
    {
        LOD = Require<DetailLevels>();
        render = [Require<Visual>(), .. render.Skip(1)];
        if (LOD.Levels is [var finest, .. var coarser])
            LOD.Levels = [finest with { Visuals = render }, .. coarser];
    }
}
