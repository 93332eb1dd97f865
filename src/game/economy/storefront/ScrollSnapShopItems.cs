namespace Game.Economy.Storefront;

/// <summary>Keeps a snapping list and the shop's selection on the same cell, whether the player clicks or scrolls.</summary>
public sealed class ScrollSnapShopItems : Component
{
    public Transform m_ContentHolder = null!;
    public SnapPager m_ScrollSnap = null!;
    public SoundSource m_AudioClipSnap = null!;

    List<ShopItem> cells = [];
    bool justShown;

    protected override void OnCreate()
    {
        cells = m_ContentHolder.Object.GetAllInChildren<ShopItem>();
        foreach (var (page, cell) in cells.Index())
            cell.Require<Button>().Clicked += () => Choose(page);
        m_ScrollSnap.PageChanged += OnPageChanged;
    }

    protected override void OnEnable() => justShown = true;

    protected override void OnAfterFrame()
    {
        // Waits for the end of the frame, because a jump to an item shows the list first and selects its cell afterwards.
        if (!justShown || cells.Count == 0)
            return;

        justShown = false;
        int selected = cells.IndexOf(ShopManager.Instance.CurrentSelectedItem!);
        Choose(selected >= 0 ? selected : m_ScrollSnap.CurrentPage);
    }

    void Choose(int page)
    {
        cells[page].OnClick();
        m_ScrollSnap.GoToPage(page);
    }

    void OnPageChanged(int page)
    {
        m_AudioClipSnap.Play();

        // A clicked cell is selected already, and selecting a garment twice takes it off the dummy again.
        if (cells.ElementAtOrDefault(page) is { } cell && cell != ShopManager.Instance.CurrentSelectedItem)
            cell.OnClick();
    }
}
