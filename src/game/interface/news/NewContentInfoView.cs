/*
 * Builds a pager with a page and a dot for each card, and opens it when the stored version differs
 * from the running one. RebuildView must come before opening or paging, because InitView and
 * Select work on the arrays that it fills. OnStart waits for OpenDelay, after which
 * OpenForNewVersion wires the clicks and shows the view. OnPageChanged moves the selection, and
 * CloseView stores the version, which keeps the view from opening by itself again until the
 * version changes.
 */
namespace Game.Interface.News;

/// <summary>One card of what is new.</summary>
public interface INewContentInfoContainer
{
    string GetHeader();
    Sprite GetImage();
    string GetDescription();
}

/// <summary>The pager of what is new, shown once for each version of the game.</summary>
public sealed class NewContentInfoView : Component
{
    public const string VersionSaveKey = "WasShownOnVersion";

    /// <summary>In seconds.</summary>
    const float OpenDelay = 0.1f;

    public NewContentInfoContainer[] newContentInfo = [];
    public UiGroup canvasGroup = null!;

    /// <summary>Switched off while the view is hidden, or its buttons would still answer Escape.</summary>
    public SceneObject sheet = null!;

    public SnapPager horizontalScrollSnap = null!;
    public Template<NewContentInfoContainerHelper> containerSample = null!;
    public Template<Toggle> toggleSample = null!;
    public Transform dots = null!;
    public SceneObject closeButton = null!;
    public SceneObject nextButton = null!;

    /// <summary>
    /// This array and toggles run parallel to newContentInfo: entry 2 of each belongs to card 2.
    /// currentHelperIndex is the entry that now has the selected look.
    /// </summary>
    NewContentInfoContainerHelper[] existingHelpers = [];
    Toggle[] toggles = [];
    int currentHelperIndex;

    /// <summary>
    /// Returns the version that CloseView stored, not a yes or no; the caller compares it with
    /// App.Version.
    /// </summary>
    public string WasShownForThisVersion() => BaseProfile.ResolveValue(VersionSaveKey, "") ?? "";

    /// <summary>Makes a page and a dot for each card, and hides the view.</summary>
    public void RebuildView()
    {
        horizontalScrollSnap.Content.Transform.DestroyChildrens();
        dots.DestroyChildrens();
        existingHelpers = [.. newContentInfo.Select(MakePage)];
        toggles = [.. newContentInfo.Select(_ => toggleSample.Instantiate(dots))];
        // Reset before Select, which first deselects the entry at the old index: a 3 left from a
        // longer list would lie outside a new list of two.
        currentHelperIndex = 0;
        if (existingHelpers.Length > 0)
            Select(0);
        Hide();
    }

    public void InitView()
    {
        // Each handler captures the page number of its own card, so a click on card 2 scrolls to
        // page 2.
        foreach (var (page, card) in existingHelpers.Index())
            card.SetAction(() => horizontalScrollSnap.GoToPage(page));
    }

    public void OpenView()
    {
        canvasGroup.Show(true);
        sheet.Active = true;
        horizontalScrollSnap.Enabled = true;
    }

    public void CloseView()
    {
        // Stored on closing, not on opening, so a player who quits with the view still open gets
        // it again.
        BaseProfile.StoreValue(App.Version, VersionSaveKey);
        Hide();
    }

    public void OnPageChanged()
    {
        Select(horizontalScrollSnap.CurrentPage);
        // With three cards, index 2 is the last and swaps the next button for the close button.
        // Paging back does not undo the swap; Hide does.
        if (currentHelperIndex + 1 == newContentInfo.Length)
            ShowCloseButton();
    }

    public void ShowCloseButton() => (closeButton.Active, nextButton.Active) = (true, false);

    public void HideCloseButton() => (closeButton.Active, nextButton.Active) = (false, true);

    protected override void OnStart() => After(OpenDelay, OpenForNewVersion);

    void OpenForNewVersion()
    {
        if (newContentInfo.Length == 0 || WasShownForThisVersion() == App.Version)
            return;
        InitView();
        OpenView();
    }

    NewContentInfoContainerHelper MakePage(INewContentInfoContainer card)
    {
        var page = containerSample.Instantiate(horizontalScrollSnap.Content.Transform);
        // No action yet: InitView attaches it once the view is about to open.
        page.Setup(card.GetHeader(), card.GetImage(), card.GetDescription(), null);
        page.Deselect();
        return page;
    }

    void Select(int index)
    {
        // The old entry is switched off before the new one is switched on, so selecting the
        // current index again, as RebuildView does with 0, still ends selected.
        existingHelpers[currentHelperIndex].Deselect();
        toggles[currentHelperIndex].SetSilently(false);
        currentHelperIndex = index;
        existingHelpers[index].Select();
        toggles[index].SetSilently(true);
    }

    void Hide()
    {
        canvasGroup.Show(false);
        sheet.Active = false;
        HideCloseButton();
        horizontalScrollSnap.Enabled = false;
    }

    /// <summary>A card as it is authored.</summary>
    public sealed record NewContentInfoContainer(string Header, Sprite Image, string Description) : INewContentInfoContainer
    {
        public string GetHeader() => Header;
        public Sprite GetImage() => Image;
        public string GetDescription() => Description;
    }
}
