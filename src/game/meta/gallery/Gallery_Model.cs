/// <summary>
/// The gallery's showroom. Three cabinets hold the previous, the current and the next page; a page turn slides them along and
/// refills the one that has dropped out.
/// </summary>
public sealed partial class Gallery_Model : Component
{
    private const float FlightSeconds = 0.1f;

    internal Transform _prevChestRoot = null!;
    internal Transform _currentChestRoot = null!;
    internal Transform _nextChestRoot = null!;
    internal GalleryChest _prevChest = null!;
    internal GalleryChest _currentChest = null!;
    internal GalleryChest _nextChest = null!;

    /// <summary>Holds the exhibits that stand in no cabinet.</summary>
    internal Transform _unuseRoot = null!;

    internal GalleryCamera _gallery_camera = null!;

    /// <summary>Where the camera stands while no exhibit is focused.</summary>
    internal Transform _camera_point = null!;

    /// <summary>The groups "next" and "prev", each of which slides the cabinets by one place.</summary>
    internal Tween[] _tweens = [];

    private bool _is_block_input;

    /// <summary>Of the routines that its subscribers answer, only the last is run.</summary>
    public event Func<int, Routine>? clickSkin;

    /// <summary>A page turn or a flight of the camera is under way.</summary>
    public bool is_block_input => _is_block_input;

    public void Initialize()
    {
        clickSkin += ClickSkin;
        _prevChest.Initialize();
        _currentChest.Initialize();
        _nextChest.Initialize();
    }

    /// <summary>Shows the first page.</summary>
    public void Setup()
    {
        UpdateChestVisible(is_first: false, is_last: false);

        // All are emptied first: a cabinet that still listed a page would take it away from the one that has just got it.
        foreach (GalleryChest chest in (GalleryChest[])[_prevChest, _currentChest, _nextChest])
            chest.UnuseAllSkin(_unuseRoot);
        SetupPrevChest(OpeningPages);
        SetupCurrentChest(1);
        SetupNextChest(2);
        UpdateChestVisible(is_first: true, is_last: false);

        _gallery_camera.Transform.Position = _camera_point.Position;
        Co.End(ref _building);
        _building = Co.Run(_BuildWhileOpen());
    }

    public void SetBlockInput(bool is_block) => _is_block_input = is_block;

    public void ClearFocusChestAction() => clickSkin = null;

    public Routine ToNextPage(int next_page, bool to_last_page)
    {
        yield return TweenUtility.PlayWhileEnd(_tweens, "next");
        _Rotate(prev: _currentChest, current: _nextChest, next: _prevChest);
        UpdateChestVisible(is_first: false, to_last_page);
        if (!to_last_page)
            SetupNextChest(next_page + 1);
    }

    public Routine ToPrevPage(int prev_page, bool to_first_page)
    {
        yield return TweenUtility.PlayWhileEnd(_tweens, "prev");
        _Rotate(prev: _nextChest, current: _prevChest, next: _currentChest);
        UpdateChestVisible(to_first_page, is_last: false);
        if (!to_first_page)
            SetupPrevChest(prev_page - 1);
    }

    public void UpdateChestVisible(bool is_first, bool is_last)
    {
        _prevChest.SetVisible(!is_first);
        _nextChest.SetVisible(!is_last);
        TweenUtility.Rewind(_tweens);
    }

    public void SetupPrevChest(int page_num) => _Refill(_prevChest, page_num);

    public void SetupCurrentChest(int page_num) => _Refill(_currentChest, page_num);

    public void SetupNextChest(int page_num) => _Refill(_nextChest, page_num);

    public void SetupChest(GalleryChest chest, int page_num)
    {
        List<GallerySkin> exhibits = [];
        foreach (MasterData_GalleryLineup.GalleryLineup row in Rows.Where(row => row.page_num == page_num))
        {
            CreatePageSkin(row);
            exhibits.AddRange(row.array_skin_master_id.Select(GetSkin).OfType<GallerySkin>());
        }

        chest.SetHall(_HallOf(page_num));
        chest.SetupChestSkin(exhibits);
        Co.Run(UpdateLockState(chest));
    }

    public Routine UpdateCurrentChestLockState() => UpdateLockState(_currentChest);

    public Routine UpdateLockState(GalleryChest chest) => chest.UpdateLockState(is_immidiate: false);

    public Routine FocusChest(int master_id)
    {
        if (GetSkin(master_id) is not { } exhibit)
            yield break;

        _currentChest.SetSkinVisibleTopAndDesignate(master_id, isVisible: false);
        yield return _gallery_camera.MoveToPosition(exhibit.camera_point.Position, FlightSeconds);
    }

    public Routine LeaveChest()
    {
        yield return _gallery_camera.MoveToPosition(_camera_point.Position, FlightSeconds);
        _currentChest.SetSkinVisibleAll();
    }

    public bool IsLock(int skin_master_id) => GetSkin(skin_master_id) is { is_lock: true };

    public void UpdateSkinModel(int skin_master_id, bool play_effect) => GetSkin(skin_master_id)?.UpdateSkinModel(play_effect);

    /// <summary>The skin of the exhibit at that pixel, or -1.</summary>
    public int GetClickSkinId(Vector3 clickPosition) =>
        _gallery_camera.Raycast(clickPosition)?.Get<GallerySkin>()?.master_id ?? GameConstant.INVALID;

    public void OnClickSkin(int master_id)
    {
        if (master_id >= 0)
            Co.Run(clickSkin?.Invoke(master_id));
    }

    public Routine ClickSkin(int master_id)
    {
        if (GetSkin(master_id) is { } exhibit)
            yield return exhibit.OnClickSkin();
    }

    protected override void OnFrame()
    {
        // A press that is meant for a button, or for the debug menu, doesn't reach the exhibit behind it.
        if (!_is_block_input && Input.PointerPressed && UiEvents.IsEnabled && UiEvents.PressableAt(Input.Pointer) is null)
            OnClickSkin(GetClickSkinId(Input.Pointer.WithZ()));
    }

    private static void _Seat(GalleryChest chest, Transform root)
    {
        chest.SetParent(root);
        chest.SetLocalPosition(Vector3.Zero);
    }

    private void _Rotate(GalleryChest prev, GalleryChest current, GalleryChest next)
    {
        (_prevChest, _currentChest, _nextChest) = (prev, current, next);
        _Seat(prev, _prevChestRoot);
        _Seat(current, _currentChestRoot);
        _Seat(next, _nextChestRoot);

        // A video's reward may have come in while this cabinet stood aside.
        Co.Run(UpdateCurrentChestLockState());
    }

    private void _Refill(GalleryChest chest, int page_num)
    {
        chest.UnuseAllSkin(_unuseRoot);
        SetupChest(chest, page_num);
    }
}
