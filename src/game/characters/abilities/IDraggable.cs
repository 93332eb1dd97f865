namespace Game.Characters.Abilities;

/// <summary>Something that the rope can pull.</summary>
public interface IDraggable
{
    /// <summary>Answers a pull by <paramref name="source"/> on the point that the rope hit.</summary>
    void Drag(Hit raycastHit, Body source);
}
