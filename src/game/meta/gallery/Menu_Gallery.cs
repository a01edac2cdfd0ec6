/// <summary>
/// The buttons over the gallery: the way home and the pages while the player browses, and what can be done with an exhibit
/// while one is focused. They only raise events.
/// </summary>
public sealed partial class Menu_Gallery : MenuBase
{
    internal Transform _homeButtonRoot = null!;
    internal Transform _returnButtonRoot = null!;
    internal Transform _storeButtonRoot = null!;
    internal Transform _pageButtonRoot = null!;
    internal Transform _nextButton = null!;
    internal Transform _prevButton = null!;
    internal Transform _bottomRoot = null!;

    /// <summary>The pattern of a page's dot, with the images "default" and "select".</summary>
    internal SceneObject _pagebar_origin = null!;

    /// <summary>
    /// Initialize fills this with one copy of the pattern for each page. It only grows, so a second
    /// run reuses the dots already there.
    /// </summary>
    internal List<SceneObject> _pagebar_list = [];

    /// <summary>
    /// The number of pages in the lineup, set by Initialize. UpdateChangePage reads it to tell
    /// whether there is more than one page to choose from.
    /// </summary>
    private int _max_page_num;

    public event Action? onBackHome;
    public event Func<Routine>? onBackChest;
    public event Func<Routine>? onNextPage;
    public event Func<Routine>? onPrevPage;
    public event Func<Routine>? onUnlockForCoin;

    /// <summary>Raised when the video is asked for; the routine is started only once it has been watched.</summary>
    public event Func<Routine>? onUnlockForAds;

    public event Func<Routine>? onUpgradeSkin;
    public event Action? onChangeGolden;
    public event Action? onChangeRegular;

    private static MasterData_GalleryLineup.GalleryLineup[] Pages =>
        MasterDataManager.Require<MasterData_GalleryLineup>().galleryLineup;

    public override Routine Initialize()
    {
        yield return base.Initialize();
        // The pattern itself stays hidden, and only its copies are shown, which is why they are
        // switched on one by one below.
        _pagebar_origin.SetActive(false);
        _max_page_num = Pages.Length;
        // With 0 dots and 3 pages this adds 3. When run again for the same lineup it adds none.
        while (_pagebar_list.Count < _max_page_num)
            _pagebar_list.Add(_pagebar_origin.Instantiate(_pagebar_origin.Transform.Parent));
        // Dots beyond the current number of pages are hidden, not destroyed.
        for (int i = 0; i < _pagebar_list.Count; i++)
            _pagebar_list[i].SetActive(i < _max_page_num);
    }

    public override Routine Open()
    {
        // Nothing is focused when the gallery opens, so the way back from an exhibit is put away
        // before the menu appears.
        _returnButtonRoot.SetActive(false);
        yield return base.Open();
    }

    /// <summary>
    /// Puts the menu in its browsing state. The return button's exit is started but not waited for,
    /// so the navigation is back at once while that button is still leaving.
    /// </summary>
    public void Setup(bool isFirstPage, int page_num)
    {
        AfterPrevPage(isFirstPage, page_num);
        Co.Run(BeforeLeaveChest());
        AfterLeaveChest();
    }

    /// <summary>
    /// After a step forward there must be a page behind, so only the way forward depends on the
    /// position. AfterPrevPage mirrors this.
    /// </summary>
    public void AfterNextPage(bool isLast, int page_num) => _ShowPage(page_num, has_prev: true, has_next: !isLast);

    public void AfterPrevPage(bool isFirst, int page_num) => _ShowPage(page_num, has_prev: !isFirst, has_next: true);

    public void BeforeFocusChest() => _ShowNavigation(false);

    /// <summary>
    /// The second half of focusing, after BeforeFocusChest has cleared the navigation. The button's
    /// root is switched on before its tween, so that the entry can be seen.
    /// </summary>
    public Routine AfterFocusChest(int skin_master_id, bool is_lock)
    {
        _returnButtonRoot.SetActive(true);
        UpdateMainButton(skin_master_id, is_lock);
        yield return _PlayReturnButton("leave_button_in");
    }

    /// <summary>
    /// The exhibit's buttons go at once, but the return button's root stays on until its exit has
    /// ended, or the movement would be cut off.
    /// </summary>
    public Routine BeforeLeaveChest()
    {
        HideAllMainButton();
        yield return _PlayReturnButton("leave_button_out");
        _returnButtonRoot.SetActive(false);
    }

    public void AfterLeaveChest() => _ShowNavigation(true);

    public void OnClickHome() => onBackHome?.Invoke();

    public void OnClickBack() => Co.Run(onBackChest?.Invoke());

    public void OnClickNextPage() => Co.Run(onNextPage?.Invoke());

    public void OnClickPrevPage() => Co.Run(onPrevPage?.Invoke());

    public void OnClickUnlockForCoin() => Co.Run(onUnlockForCoin?.Invoke());

    public void OnClickUnlockForAds()
    {
        // The routine is fetched at the click and kept by the callback, so it still runs if
        // ClearCallBack drops the handler while the video plays.
        Routine? unlock = onUnlockForAds?.Invoke();
        RewardedVideo.Request("MainShop", () => Co.Run(unlock));
    }

    public void OnClickUpgrade() => Co.Run(onUpgradeSkin?.Invoke());

    public void OnClickGolden() => onChangeGolden?.Invoke();

    public void OnClickRegular() => onChangeRegular?.Invoke();

    /// <summary>Drops every subscriber but those of the back button.</summary>
    public void ClearCallBack()
    {
        onBackHome = onChangeGolden = onChangeRegular = null;
        onNextPage = onPrevPage = onUnlockForCoin = onUnlockForAds = onUpgradeSkin = null;
    }

    /// <summary>
    /// Page numbers count from 1 and the dots from 0, hence i + 1: on page 2 of 3, the dot at index
    /// 1 shows "select" and the others "default". With a single page both images are off, so no dot
    /// is seen.
    /// </summary>
    private void UpdateChangePage(int page_num)
    {
        for (int i = 0; i < _pagebar_list.Count; i++)
        {
            _pagebar_list[i].GetChildComponent<Image>("default").SetActive(_max_page_num > 1 && i + 1 != page_num);
            _pagebar_list[i].GetChildComponent<Image>("select").SetActive(_max_page_num > 1 && i + 1 == page_num);
        }
    }

    private void _ShowPage(int page_num, bool has_prev, bool has_next)
    {
        _prevButton.SetActive(has_prev);
        _nextButton.SetActive(has_next);
        UpdateChangePage(page_num);
    }

    private void _ShowNavigation(bool is_shown)
    {
        _homeButtonRoot.SetActive(is_shown);
        _storeButtonRoot.SetActive(is_shown);
        _pageButtonRoot.SetActive(is_shown);
        _bottomRoot.SetActive(is_shown);
    }

    /// <summary>Its two groups move the same button, so one that is still playing is stopped.</summary>
    private Routine _PlayReturnButton(string group)
    {
        // This is no iterator, so the running tween is paused as soon as the method is called, and
        // the caller yields on the returned routine to wait for the end.
        Tween[] tweens = TweenUtility.GetTweens(_returnButtonRoot);
        TweenUtility.Pause(tweens);
        return TweenUtility.PlayWhileEnd(tweens, group);
    }
}
