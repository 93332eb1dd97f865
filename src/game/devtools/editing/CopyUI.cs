namespace Game.Devtools.Editing;

/// <summary>Gives new widgets the sizes and places of old ones, pair by pair.</summary>
public sealed class CopyUI : Component
{
    public List<UiRect> OldUI = [];
    public List<UiRect> NewUI = [];

    public void GetRectObject()
    {
        foreach (var (from, to) in OldUI.Zip(NewUI))
            (to.SizeDelta, to.AnchoredPosition) = (from.SizeDelta, from.AnchoredPosition);
    }

    public void ClearObject()
    {
        OldUI.Clear();
        NewUI.Clear();
    }
}
