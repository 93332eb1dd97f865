/*
 * Settles a scroll view on the pan nearest the middle. Init lays out the pans and must come first,
 * as frames do nothing without them. Each frame then picks and scales pans and, outside a drag and
 * at low speed, eases the content to the pick.
 */
namespace Game.Casino.Entry;

/// <summary>A strip of pans that comes to rest with one of them in the middle, enlarged.</summary>
public sealed class SnapScrolling : Component
{
    /// <summary>Canvas units a second below which a fling gives way to snapping.</summary>
    const float SnapBelowSpeed = 400;

    /// <summary>Canvas units between pans.</summary>
    public int panOffset = 80;

    public float snapSpeed = 12;
    public float scaleOffset = 1.5f;
    public float scaleSpeed = 14;
    public ScrollView scrollRect = null!;

    UiRect[] instPans = [];
    bool isScrolling;

    public int SelectedPanId { get; private set; }

    float ContentX => scrollRect.Content.AnchoredPosition.X;

    public void Init(UiRect[] pans)
    {
        instPans = pans;
        for (int i = 1; i < pans.Length; i++)
            pans[i].AnchoredPosition = pans[i - 1].AnchoredPosition + Vector2.UnitX * (pans[0].Size.X + panOffset);
    }

    public void Scrolling(bool scroll)
    {
        isScrolling = scroll;
        // Only ever turns inertia on: after release the fling keeps it until OnFrame ends it.
        scrollRect.Inertia |= scroll;
    }

    protected override void OnFrame()
    {
        if (instPans.Length == 0)
            return;

        ScalePans();
        if (isScrolling)
            return;

        if (ContentX >= SnapX(0) || ContentX <= SnapX(instPans.Length - 1) || Math.Abs(scrollRect.Velocity.X) < SnapBelowSpeed)
            scrollRect.Inertia = false;
        if (Math.Abs(scrollRect.Velocity.X) <= SnapBelowSpeed)
            scrollRect.Content.AnchoredPosition = new(Calc.SmoothStep(ContentX, SnapX(SelectedPanId), snapSpeed * Time.Step), 0);
    }

    void ScalePans()
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < instPans.Length; i++)
        {
            float distance = Math.Abs(ContentX - SnapX(i));
            if (distance < nearest)
                (nearest, SelectedPanId) = (distance, i);

            // With the defaults this is 120 / distance: 120 units or nearer gives 1.3, 160 gives
            // 1.05, 240 or more gives 0.8.
            float wanted = Calc.Clamp(scaleOffset * panOffset / distance, 0.5f, 1) + 0.3f;
            float scale = Calc.SmoothStep(instPans[i].Transform.LocalScale.X, wanted, scaleSpeed * Time.Step);
            instPans[i].Transform.LocalScale = new(scale, scale, 0);
        }
    }

    /// <summary>
    /// Content offset that centres a pan, 0 for the first and negative after it: pans 200 wide and
    /// 80 apart put pan 2 at -560.
    /// </summary>
    float SnapX(int pan) => instPans[0].AnchoredPosition.X - instPans[pan].AnchoredPosition.X;
}
