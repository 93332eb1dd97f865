/*
 * Ties a map icon to its station: clicks write the destination into MetroManager, and MetroPanel
 * colours and scales the icon to match. Clicks count only while InMetro is set.
 */
namespace Game.City.Subway;

/// <summary>A station's map mark; in the metro a first click chooses it and a second travels there.</summary>
public sealed class MetroMarkForMiniMap : MarkForMiniMap
{
    const float ColliderScaleRate = 2;

    public Metro MainMetro = null!;

    public void Select() => Paint(new(0, 1, 0, 1));

    public void SetCurrent() => Paint(new(2, 235f / 255, 4f / 255, 2));

    public void DisableSelected() => Paint(Color.White);

    public void Paint(Color colour)
    {
        // A colour given before the icon exists is dropped, not kept for later.
        if (DrawedIcon.Exists())
            DrawedIcon.Color = colour;
    }

    public void SetMetroSprite(Sprite sprite) => DrawedIcon!.Sprite = sprite;

    public void SetNormalSprite()
    {
        DrawedIcon!.Sprite = IconImage;
        DrawedIcon.Transform.LocalScale = new(IconScale);
        DisableSelected();
    }

    public override void MarckOnClick()
    {
        var metro = MetroManager.Instance;
        if (!metro.InMetro)
            return;

        // With A chosen, a click on B only moves the choice; a second click on B travels, and
        // ExitFromMetro empties TerminusMetro before the repaint below.
        if (metro.TerminusMetro == MainMetro)
            metro.TakeTheSubway();
        else
            metro.SetTerminus(MainMetro);
        MetroPanel.Instance?.CheckSelected();
    }

    protected override void DrawIcon()
    {
        base.DrawIcon();
        MakeClickable(ColliderScaleRate);
    }
}
