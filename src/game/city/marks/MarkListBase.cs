namespace Game.City.Marks;

/// <summary>A style of on-screen mark; it hides when its target is nearer than <paramref name="hideDistance"/> metres.</summary>
public sealed record MarkDetails(string markType, Sprite icon, Color color, Vector3 scale, Vector2 offset, float hideDistance);

/// <summary>The styles of on-screen marks, by the names that quests use.</summary>
public sealed class MarkListBase : BaseListScriptable<MarkDetails>
{
    public int GetIndexByType(string type) => m_Details.FindIndex(details => details.markType == type);

    /// <summary>An unknown name is logged and gets the first style.</summary>
    public MarkDetails GetMarkByType(string type)
    {
        var index = GetIndexByType(type);
        if (index < 0)
            Log.Error($"Unknown mark type '{type}'");
        return this[Math.Max(index, 0)];
    }
}
