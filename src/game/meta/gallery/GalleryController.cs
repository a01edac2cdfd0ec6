/// <summary>
/// The gallery, a sub-screen of the home screen: it turns pages, focuses exhibits, and unlocks and gilds skins. The showroom
/// is <see cref="Gallery_Model"/> and the buttons over it are <see cref="Menu_Gallery"/>.
/// </summary>
public sealed class GalleryController : Component
{
    private const int NoSkin = GameConstant.INVALID;
    private const int FirstPage = 1;

    internal Menu_Gallery _menu_gallery = null!;
    internal Gallery_Model _gallery_model = null!;

    /// <summary>The skin of the focused exhibit.</summary>
    internal int _current_skin_id = NoSkin;

    /// <summary>Counted from 1.</summary>
    internal int _current_page = GameConstant.INVALID;

    /// <summary>
    /// The number of rows in the lineup, set once by Initialize. It is also the number of the last
    /// page, so the rows have to be numbered from 1 without gaps.
    /// </summary>
    internal int _max_page = GameConstant.INVALID;

    public Menu_Gallery menuGallery => _menu_gallery;

    private static MasterData_Skin Skins => MasterDataManager.Require<MasterData_Skin>();

    /// <summary>
    /// Both tests look at _current_page as it is at that moment. The page turns change it first and
    /// then pass the result on, so there it tells about the page being turned to.
    /// </summary>
    private bool _is_first_page => _current_page <= FirstPage;
    private bool _is_last_page => _current_page >= _max_page;

    /// <summary>
    /// Has to run once, before Open. A second run would attach every handler again.
    /// </summary>
    public Routine Initialize()
    {
        _max_page = MasterDataManager.Require<MasterData_GalleryLineup>().galleryLineup.Length;
        yield return _menu_gallery.Initialize();
        yield return _menu_gallery.Close();

        _menu_gallery.onBackHome += OnBackHome;
        _menu_gallery.onBackChest += OnBack;
        _menu_gallery.onNextPage += OnNextPage;
        _menu_gallery.onPrevPage += OnPrevPage;
        _menu_gallery.onUnlockForCoin += OnBuySkinForCoin;
        _menu_gallery.onUnlockForAds += OnBuySkinForAds;
        _menu_gallery.onUpgradeSkin += UpgradeSkin;
        _menu_gallery.onChangeGolden += _OnClickGoldButton;
        _menu_gallery.onChangeRegular += _OnClickRegularButton;

        _gallery_model.Initialize();
        // Must come after the showroom's own Initialize, which subscribes ClickSkin. Only the
        // routine of the last subscriber is run, so in the other order a click would never focus
        // anything.
        _gallery_model.clickSkin += OnClickChest;
    }

    public Routine Open()
    {
        yield return _menu_gallery.WaitClose();
        // Builds the exhibits of pages 1 to 3 that are still missing, one a frame, before anything
        // is set up. Once they exist it ends without waiting a frame.
        yield return _gallery_model.PrepareOpening();

        Owner.SetActive(true);
        (_current_page, _current_skin_id) = (FirstPage, NoSkin);
        _gallery_model.Setup();
        _menu_gallery.Setup(isFirstPage: true, FirstPage);
        // Not waited for, so the game's cameras go off without waiting for the menu to finish
        // opening.
        Co.Run(_menu_gallery.Open());
        _SetGameCamerasActive(false);
    }

    /// <summary>
    /// The game's cameras come back before the menu starts closing, and the gallery is switched off
    /// only after the menu has closed.
    /// </summary>
    public Routine Close()
    {
        _SetGameCamerasActive(true);
        yield return _menu_gallery.Close();
        Owner.SetActive(false);
        ResourcePack.instance.Rent<Player>("Player")?.ApplyModelMaterial();
    }

    public void OnBackHome() => Co.Run(Close());

    public Routine OnClickChest(int skin_id)
    {
        // While an exhibit is focused, a click on another one does nothing; the player has to go
        // back first. The id is stored only after the flight, so OnBack has no effect while the
        // camera is still on its way.
        if (_current_skin_id != NoSkin)
            yield break;

        yield return FocusChest(skin_id);
        _current_skin_id = skin_id;
    }

    /// <summary>
    /// Input stays blocked for the whole flight, which keeps out further clicks and page turns. The
    /// menu's follow-up is only started, not waited for.
    /// </summary>
    public Routine FocusChest(int id)
    {
        _gallery_model.SetBlockInput(true);
        _menu_gallery.BeforeFocusChest();
        yield return _gallery_model.FocusChest(id);
        Co.Run(_menu_gallery.AfterFocusChest(id, _gallery_model.IsLock(id)));
        _gallery_model.SetBlockInput(false);
    }

    public Routine OnBack()
    {
        if (_current_skin_id != NoSkin)
            yield return LeaveChest();
    }

    public Routine LeaveChest()
    {
        // Cleared before the flight, so a second press of back finds nothing to leave, and a
        // reward that arrives from now on leaves the buttons alone.
        _current_skin_id = NoSkin;
        _gallery_model.SetBlockInput(true);
        Co.Run(_menu_gallery.BeforeLeaveChest());
        yield return _gallery_model.LeaveChest();
        _menu_gallery.AfterLeaveChest();
        _gallery_model.SetBlockInput(false);
    }

    public Routine OnNextPage()
    {
        // The block also stops a second press during the slide, which would change the page number
        // before the cabinets have been rotated.
        if (_is_last_page || _gallery_model.is_block_input)
            yield break;

        _gallery_model.SetBlockInput(true);
        // Counted up first, because the model needs the new page. With 5 pages, a turn from 3
        // gives 4, and the model fills the next cabinet with page 5; a turn from 4 gives 5,
        // _is_last_page is true, and that cabinet is hidden instead.
        _current_page++;
        yield return _gallery_model.ToNextPage(_current_page, _is_last_page);
        _menu_gallery.AfterNextPage(_is_last_page, _current_page);
        _gallery_model.SetBlockInput(false);
    }

    public Routine OnPrevPage()
    {
        if (_is_first_page || _gallery_model.is_block_input)
            yield break;

        _gallery_model.SetBlockInput(true);
        // Counted down first, as in OnNextPage: a turn from 2 gives 1, _is_first_page is true, and
        // no page 0 is asked for.
        _current_page--;
        yield return _gallery_model.ToPrevPage(_current_page, _is_first_page);
        _menu_gallery.AfterPrevPage(_is_first_page, _current_page);
        _gallery_model.SetBlockInput(false);
    }

    public Routine OnBuySkinForCoin()
    {
        if (Skins.Find(_current_skin_id) is not { } skin || !Save.CanBuyCoin(skin))
            yield break;

        // Needs the balance from before the purchase, so it has to precede the deduction. With 500
        // coins and a price of 300 it gets 500 and -300, and the next line stores 200.
        Co.Run(Menus.Coin.UpdateCoinUI(Save.coin_num, -skin.release_count, immediate: true));
        // Changed in memory here; the save in _GainSkin writes it together with the unlocked skin.
        Save.coinNum = Save.coin_num - skin.release_count;
        yield return _GainSkin(skin.id);
    }

    /// <summary>The unlock of the exhibit that is focused now, however much later the routine is started.</summary>
    public Routine OnBuySkinForAds() => _GainSkin(_current_skin_id);

    public Routine UpgradeSkin()
    {
        // Remembered now, because the focus may have moved on by the time the reward is given.
        int asked_for = _current_skin_id;
        RewardedVideo.Request("Upgrade", () =>
        {
            Save.FindSkin(asked_for).UpGrade();
            _ValidateSkinMaterial(asked_for, is_gold: true);
        });
        // The routine itself waits for nothing; the upgrade happens in the callback.
        yield break;
    }

    /// <summary>Equips the skin, also on the stage behind the title. It saves nothing.</summary>
    public void SetSkin(int skin_master_id)
    {
        if (Skins.Find(skin_master_id) is not { } skin)
            return;

        // SetUpSkin is told only the type, not the skin, so the choice is stored first.
        Save.SetSkinId(skin.SkinType, skin_master_id);
        Menus.InGame.SetUpSkin(skin.SkinType);
    }

    public Routine PlayAds(Action<bool> complete)
    {
        _gallery_model.SetBlockInput(true);
        yield return RewardedVideo.PlayOnCanvas(complete);
        _gallery_model.SetBlockInput(false);
    }

    private static void _SetGameCamerasActive(bool is_active)
    {
        MainCameraController.instance.SetActive(is_active);
        CameraHolder.instance.GetCamera(CameraHolder.SystemCamera).SetActive(is_active);
    }

    private void _OnClickGoldButton() => _ValidateSkinMaterial(_current_skin_id, is_gold: true);

    private void _OnClickRegularButton() => _ValidateSkinMaterial(_current_skin_id, is_gold: false);

    /// <summary>
    /// Ownership is set first, since the model's look, its lock and the buttons are all derived
    /// from it. The save follows SetSkin so that it includes the equipped skin, and precedes the
    /// cage's routine so that it doesn't wait for it.
    /// </summary>
    private Routine _GainSkin(int skin_master_id)
    {
        Save.FindSkin(skin_master_id).isOpen = true;
        _ShowChange(skin_master_id, play_effect: false);
        SetSkin(skin_master_id);
        SaveDataHolder.SystemSave();
        yield return _gallery_model.UpdateCurrentChestLockState();
        Menus.Celebrate();
    }

    private void _ValidateSkinMaterial(int skin_master_id, bool is_gold)
    {
        // The entry is changed before _ShowChange, which reads the gold state back from it. The
        // effect it asks for is played only if the skin ends up gold.
        SaveData_Skin entry = Save.FindSkin(skin_master_id);
        if (is_gold)
            entry.ChangeGold();
        else
            entry.ChangeRegular();
        _ShowChange(skin_master_id, play_effect: true);
        SaveDataHolder.SystemSave();
    }

    /// <summary>A video's reward may arrive after its exhibit has been left; the buttons then belong to another.</summary>
    private void _ShowChange(int skin_master_id, bool play_effect)
    {
        // The model goes first: its update drops the lock of an owned skin, and IsLock below reads
        // that.
        _gallery_model.UpdateSkinModel(skin_master_id, play_effect);
        if (skin_master_id == _current_skin_id)
            _menu_gallery.UpdateMainButton(skin_master_id, _gallery_model.IsLock(skin_master_id));
    }
}
