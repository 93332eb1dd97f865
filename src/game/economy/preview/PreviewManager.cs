/*
 * Stages the selected item on a dummy or as a model of its own while the shop is open. The shop's
 * opening and closing events switch the room on and off and swap it with the game camera. Opening
 * and ShowItem both end in Show, which rebuilds the scene from nothing: it places the dummy, sets
 * the camera's target, removes the last model, resets the preview loadout, adds the item and
 * dresses the dummy. The camera then glides to its target over the following frames.
 */
namespace Game.Economy.Preview;

/// <summary>The room behind the shop screen, in which the selected item is shown or tried on.</summary>
public sealed partial class PreviewManager : Component
{
    // The game camera has depth 0.
    const int DepthWhileOpen = 2;
    const int DepthWhileClosed = -2;

    /// <summary>
    /// The view on opening, before an item is selected: the dummy at the wardrobe in the player's
    /// own clothes.
    /// </summary>
    static readonly PreviewVariables OwnOutfit = new()
    {
        CameraPosition = PreviewCameraPositions.Wardrobe,
        DummyPosition = PreviewDummyPositions.Wardrobe,
    };

    /// <summary>Everything of the room that shows only while the shop is open.</summary>
    public SceneObject ShopObject = null!;

    public SceneObject PreviewDummy = null!;
    public Dictionary<PreviewCameraPositions, Transform> CamPositionsToTransforms = [];
    public Dictionary<PreviewDummyPositions, Transform> DummyPositionsToTransforms = [];
    public Dictionary<PreviewItemPositions, Transform> ItemPositionsToTransforms = [];

    /// <summary>What the dummy wears: the player's outfit, with the selected item tried on.</summary>
    readonly Loadout PreviewLoadout = new();
    PreviewStuffHelper previewHelper = null!;
    ShopManager shop = null!;
    SceneObject? currentPreviewObject;

    public static PreviewManager? Instance => field = field.OrNull() ?? Stage.Find<PreviewManager>();

    public PreviewAnimType currentPreviewAnim { get; private set; }

    /// <param name="showOrigin">Leave the dummy in the player's own outfit.</param>
    public void ShowItem(ShopItem item, bool showOrigin) =>
        Show(item.GameItem.PreviewVariables, showOrigin ? null : item.GameItem);

    public void OnShopOpening()
    {
        // Read before the room is switched on, as it would be false afterwards. Only a room that
        // was closed cuts straight to the viewpoint; one already open lets the camera glide.
        bool wasClosed = !ShopObject.Active;
        ShopObject.Active = true;
        PreviewCamera.Depth = DepthWhileOpen;
        CameraManager.Instance.SetCameraStatus(false);
        // Must precede the cut below, which uses the camera target that this sets.
        Show(OwnOutfit, null);
        if (wasClosed)
            CutToViewpoint();
    }

    public void OnShopClosed()
    {
        ShopObject.Active = false;
        PreviewCamera.Depth = DepthWhileClosed;
        CameraManager.Instance.SetCameraStatus(true);
    }

    public void ResetRotators() => Require<PreviewRotator>().ResetRotators();

    protected override void OnCreate()
    {
        previewHelper = PreviewDummy.Require<PreviewStuffHelper>();
        // Gives the dummy the player's default clothes and accessory fit before anything is first
        // shown on it.
        previewHelper.MatchTo(PlayerManager.Instance.DefaultStuffHelper);
        shop = ShopManager.Instance;
        shop.ShopOpeningEvent += OnShopOpening;
        shop.ShopCloseningEvent += OnShopClosed;
        // Starts closed, so that the first opening counts as one and cuts the camera into place.
        ShopObject.Active = false;
    }

    protected override void OnDestroy()
    {
        // Goes through the stored shop, so the handlers leave the same object that they were added
        // to.
        shop.ShopOpeningEvent -= OnShopOpening;
        shop.ShopCloseningEvent -= OnShopClosed;
    }

    /// <summary>
    /// A position without a transform is logged as an error and gives null, on which MoveCameraTo
    /// leaves the camera's target unchanged.
    /// </summary>
    static Transform? GetTransform<TKind>(Dictionary<TKind, Transform> anchors, TKind kind) where TKind : notnull
    {
        if (!anchors.TryGetValue(kind, out var anchor))
            Log.Error("Для выбранной позиции не задан соответствующий трансформ!");
        return anchor;
    }

    void MoveDummyTo(PreviewDummyPositions position, Vector3 offset)
    {
        PreviewDummy.Transform.SetParent(GetTransform(DummyPositionsToTransforms, position), keepWorldPose: false);
        PreviewDummy.Transform.SetLocalPose(offset, Quaternion.Identity);
    }

    void Show(PreviewVariables view, GameItem? item)
    {
        ResetRotators();
        MoveDummyTo(view.DummyPosition, view.PositionOffset);
        MoveCameraTo(view.CameraPosition, view.AdditionalCameraDistance);
        currentPreviewObject?.DestroyNow();
        // Clothes bring no model to replace this reference, so without the reset the next call
        // would destroy the same object again.
        currentPreviewObject = null;
        // Starts again from the player's current skin on each call, so that whatever was tried on
        // before drops out.
        PreviewLoadout.Skin = new(PlayerStoreProfile.CurrentLoadout.Skin);
        if (item is not null)
            SetNewItem(item);

        // Dressing comes after the item has changed the loadout, and runs without an item too, to
        // put the player's own outfit back.
        StuffManager.Instance.UpdateAllAccesories(previewHelper, PreviewLoadout);
        StuffManager.Instance.UpdateClothes(previewHelper, PreviewLoadout);
        currentPreviewAnim = view.PreviewAnimation;
        PreviewDummy.Require<PrevewAnimationController>().SetPreviewAnimation((int)currentPreviewAnim);
    }

    void SetNewItem(GameItem item)
    {
        var view = item.PreviewVariables;
        // Matches the kind together with the class, since each of the first three cases needs
        // members of a particular class. Kinds that need no such class fall to the default, which
        // shows only a model.
        switch (item.Type, item)
        {
            case (ItemsTypes.Weapon, GameItemWeapon):
                // The model sits exactly on the dummy's weapon holder. The view's offset has
                // already moved the dummy itself, and the weapon with it.
                ShowModel(view.PreviewModel, previewHelper.PreviewWeaponPlaceholder, Vector3.Zero);
                break;
            case (ItemsTypes.Clothes or ItemsTypes.Accessory, GameItemSkin skin):
                TryOn(skin);
                break;
            case (ItemsTypes.Ability, GameItemAbility ability):
                // An ability can show on the body, as a model or both, so a missing model is not
                // reported here.
                Array.ForEach(ability.RelatedSkins, TryOn);
                if (view.PreviewModel is not null)
                    ShowDefaultPreview(view);
                break;
            // Reached by these four kinds only when the item's class does not fit its kind. The
            // dummy then keeps the player's outfit.
            case (ItemsTypes.Weapon or ItemsTypes.Clothes or ItemsTypes.Accessory or ItemsTypes.Ability, _):
                Log.Warning(
                    $"Trying to preview unknown item as {(item.Type == ItemsTypes.Clothes ? "skin" : $"{item.Type}".ToLowerInvariant())}.");
                break;
            default:
                ShowDefaultPreview(view);
                break;
        }
    }

    void TryOn(GameItemSkin skin)
    {
        // Takes off the whole item found in each slot that the skin needs, before the skin goes
        // on. OfType drops nulls and items that are not skins.
        foreach (var replaced in skin.OccupiedSlots.Select(StuffManager.ItemInSkinSlot).OfType<GameItemSkin>())
            PreviewLoadout.TakeOff(replaced);
        PreviewLoadout.PutOn(skin);
        // Accessories that belong to clothes go through the same replacement. For a skin that is
        // not clothes the list is empty, which ends the recursion.
        foreach (var accessory in (skin as GameItemClothes)?.RelatedAccesories ?? [])
            TryOn(accessory);
    }

    void ShowDefaultPreview(PreviewVariables view)
    {
        if (view.PreviewModel is null)
            Log.Info("Невозможно отобразить предмет, т.к не задана превью модель!");
        else
            ShowModel(view.PreviewModel, GetTransform(ItemPositionsToTransforms, view.ItemPosition), view.PositionOffset);
    }

    /// <summary>
    /// Without a template this leaves no current object, and nothing is shown.
    /// </summary>
    void ShowModel(Template? model, Transform? anchor, Vector3 offset)
    {
        currentPreviewObject = model?.Instantiate(anchor);
        currentPreviewObject?.Transform.SetLocalPose(offset, Quaternion.Identity);
    }
}
