// The strip of pages: its scrolling, its arrows and its indicators.
public sealed partial class Menu_SkinList
{
    /// <summary>
    /// In reference pixels: nearer its page than this the strip looks at rest, and takes input again while it eases the rest of
    /// the way. It is a pixel of a window of half the reference size.
    /// </summary>
    internal const float ArrivalDistance = 2;

    /// <summary>The seconds after the pointer lets go until the strip eases to its page.</summary>
    internal float _reposition_time = 0.5f;

    /// <summary>The share of the remaining way that the strip moves in each frame at 60 frames a second.</summary>
    internal float _reposition_power = 0.1f;

    /// <summary>An indicator, with the children "default" and "select".</summary>
    internal SceneObject _pagebar_origin = null!;

    internal ScrollView _scroll = null!;
    internal Button _leftArrow = null!, _rightArrow = null!;
    internal int _pageindex;

    private readonly List<SceneObject> _pagebar_list = [];
    private UiRect _page_parent_rect = null!;
    private LayoutGroup _page_layout_group = null!;
    private float _untouched_time;
    private int _current_max_page_num;

    private float StripX
    {
        get => _page_parent_rect.AnchoredPosition.X;
        set => _page_parent_rect.AnchoredPosition = _page_parent_rect.AnchoredPosition with { X = value };
    }

    public void OnClickRigthArrowButton() => Co.Run(_OnClickArrowButton(_pageindex + 1));

    public void OnClickLeftArrowButton() => Co.Run(_OnClickArrowButton(_pageindex - 1));

    /// <summary>Needs the page tracker, which follows the strip to the new page.</summary>
    public Routine MovePage(int page)
    {
        SetBlockInput(true);
        _ShowEquipped();
        do
        {
            _EaseTo(page);

            // The tracker would pull the strip back to the page that it is leaving.
            _untouched_time = 0;
            yield return null;
        }
        while (MathF.Abs(StripX - _StripXOf(page)) > ArrivalDistance);

        _untouched_time = _reposition_time;
        SetBlockInput(false);
    }

    private Routine _OnClickArrowButton(int page)
    {
        yield return MovePage(page);
    }

    /// <summary>Makes the current tab the one that scrolls, on the page of its marked tile.</summary>
    private void _PlaceStrip()
    {
        _current_max_page_num = CurrentTab._page_list.Count;
        while (_pagebar_list.Count < _current_max_page_num)
            _pagebar_list.Add(_pagebar_origin.Instantiate(_pagebar_origin.Transform.Parent));
        for (int i = 0; i < _pagebar_list.Count; i++)
            _pagebar_list[i].SetActive(i < _current_max_page_num);

        _page_layout_group = CurrentTab.Require<LayoutGroup>();
        _scroll.Content = _page_parent_rect = _page_layout_group.Rect;
        _scroll.Velocity = Vector2.Zero;
        _page_layout_group.Arrange();
        _pageindex = CurrentTab.SelectSkinIDPage();
        StripX = _StripXOf(_pageindex);
        _UpdateView();
    }

    /// <summary>The page tracker.</summary>
    private Routine _Execute()
    {
        yield return null;
        while (isOpen)
        {
            int page = _FindSelectPageIndex();
            if (page != _pageindex)
            {
                _pageindex = page;
                _UpdateView();
                _ShowEquipped();
            }

            _UpdatePagePos();
            yield return null;
        }
    }

    /// <summary>The page that holds the middle of the view.</summary>
    private int _FindSelectPageIndex()
    {
        List<Item_BaseSkinPage> pages = CurrentTab._page_list;
        float reach = StripX - _StripXOf(0);
        for (int i = 0; i < pages.Count; i++)
        {
            reach += (pages[i].rect.Size.X + _page_layout_group.Spacing.X) * (i == 0 ? 0.5f : 1);
            if (reach >= 0)
                return i;
        }

        return pages.Count - 1;
    }

    private void _UpdatePagePos()
    {
        if (Input.PointerHeld)
            _untouched_time = 0;
        else if (_untouched_time < _reposition_time)
            _untouched_time += Clock.UnscaledDelta;
        else
            _EaseTo(_pageindex);
    }

    private void _EaseTo(int page)
    {
        _scroll.Velocity = Vector2.Zero;
        StripX = Maths.Lerp(StripX, _StripXOf(page), Maths.EaseShare(_reposition_power, Clock.UnscaledDelta));
    }

    private float _StripXOf(int page) => -CurrentTab._page_list[page].rect.AnchoredPosition.X;

    private void _UpdateView()
    {
        bool has_pages = _current_max_page_num > 1;
        for (int i = 0; i < _pagebar_list.Count; i++)
        {
            _pagebar_list[i].GetChildSceneObject("default")!.SetActive(has_pages && i != _pageindex);
            _pagebar_list[i].GetChildSceneObject("select")!.SetActive(has_pages && i == _pageindex);
        }

        _leftArrow.SetActive(_pageindex > 0);
        _rightArrow.SetActive(_pageindex < _current_max_page_num - 1);
    }
}
