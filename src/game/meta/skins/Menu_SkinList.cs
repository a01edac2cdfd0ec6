/// <summary>A collection screen: it tries skins on the live stage behind it, equips the owned ones and sells the rest.</summary>
public sealed partial class Menu_SkinList : MenuBase
{
    private const string VideoPlacement = "MainShop";

    internal Item_SkinListTab _tab_origin = null!;
    internal WeaponStats _weaponStats = null!;
    internal List<Item_SkinListTab> _tab_list = [];

    /// <summary>The timings for a page's roulette.</summary>
    internal float production_time = 3, select_wait_time = 0.2f;

    /// <summary>The kinds of the tabs, in order.</summary>
    internal eSkinType[] _skin_types = [];

    internal int _tabindex;

    /// <summary>For each tab, the id of the skin that is really equipped.</summary>
    private readonly List<int> _current_skin_index_list = [];

    private int _preview_skin = GameConstant.INVALID;

    internal Item_SkinListTab CurrentTab => _tab_list[_tabindex];

    private eSkinType CurrentType => _skin_types[_tabindex];

    private int EquippedId
    {
        get => _current_skin_index_list[_tabindex];
        set => _current_skin_index_list[_tabindex] = value;
    }

    /// <summary>Dims every graphic below the target, or gives it its colour back. The table is made on the first call.</summary>
    public static void ValidateUIColor(bool is_enable, SceneObject target, ref Dictionary<Graphic, Color>? color_table)
    {
        const float Dimmed = 0.5f;
        color_table ??= target.GetAllInChildren<Graphic>(includeInactive: true).ToDictionary(each => each, each => each.Color);
        foreach ((Graphic graphic, Color color) in color_table)
            graphic.Color = is_enable ? color : (color * Dimmed).WithAlpha(1);
    }

    public override Routine Initialize()
    {
        _Create();
        return base.Initialize();
    }

    /// <summary>Lasts for as long as the screen is open.</summary>
    public override Routine Open()
    {
        SetBlockInput(true);
        _Setup();
        yield return base.Open();
        SetBlockInput(false);
        yield return _Execute();
    }

    public void OnClickChangeTab(int index)
    {
        for (int i = 0; i < _tab_list.Count; i++)
            _tab_list[i].SetCurrent(i == index);

        _ShowEquipped();
        _tabindex = index;
        _PlaceStrip();
        _ShowEquipped();
    }

    /// <summary>A tap previews the skin, and equips it if it is owned; only the buy button passes false.</summary>
    public void OnClickSkinItem(int skin_id, bool is_preview)
    {
        if (skin_id != _preview_skin)
            _PreviewSkin(skin_id);
        if (skin_id == EquippedId)
            return;

        if (is_preview || !CurrentTab.IsBuySkin(skin_id))
            _SelectSkin(skin_id);
        else
            Co.Run(_BuySkin(skin_id, CurrentTab.GetBuyType(CurrentTab.FindPage(skin_id), skin_id)));
    }

    public void OnClickBuy() => OnClickSkinItem(_preview_skin, is_preview: false);

    public void OnClickTitleBack()
    {
        // A tile tapped while the screen slides away would leave its skin on the stage.
        SetBlockInput(true);
        _ShowEquipped();
        OnEventSubMenuTransition((int)eSubMenuKind.Home);
    }

    public void UpdateAllPageView() => _tab_list.ForEach(tab => tab.UpdatePageView());

    /// <summary>The coins at hand buy some skin of this list.</summary>
    public bool IsBuy() => _tab_list.Exists(tab => tab.IsBuySkin(GameConstant.INVALID));

    public void PlayConfetti() => Menus.Celebrate();

    internal Routine _OnClickTitleBack()
    {
        yield return Close();
    }

    private void _Create()
    {
        for (int i = 0; i < _skin_types.Length; i++)
        {
            Item_SkinListTab tab = _tab_origin.Instantiate(_tab_origin.Transform.Parent);
            tab.Initialize(i, _skin_types[i], OnClickChangeTab, OnClickSkinItem);
            _tab_list.Add(tab);
        }

        _pagebar_origin.SetActive(false);
        _tab_origin.SetActive(false);
    }

    private void _Setup()
    {
        _current_skin_index_list.Clear();
        _current_skin_index_list.AddRange(_skin_types.Select(Save.GetSkinId));
        for (int i = 0; i < _tab_list.Count; i++)
        {
            _tab_list[i].SetUp(i);
            _tab_list[i].UnmarkAllBut(_current_skin_index_list[i]);
        }

        _tabindex = 0;
        OnClickChangeTab(0);
    }

    private void _ShowEquipped() => OnClickSkinItem(EquippedId, is_preview: true);

    private void _PreviewSkin(int skin_id)
    {
        if (!CurrentTab.PreviewSkin(skin_id, is_reset: false))
            return;

        CurrentTab.PreviewSkin(_preview_skin, is_reset: true);
        _preview_skin = skin_id;
        Menus.InGame.SetUpSkin(CurrentType);
        _weaponStats.SetUpSkin(CurrentType);
        Save.SetSkinId(CurrentType, EquippedId);
    }

    private void _SelectSkin(int skin_id)
    {
        if (CurrentTab.SelectSkin(skin_id, is_reset: false))
            EquippedId = skin_id;
    }

    private Routine _BuySkin(int skin_id, eSkinBuyType buy_type)
    {
        SetBlockInput(true);
        if (buy_type != eSkinBuyType.Ads)
        {
            _Grant(skin_id);
            yield break;
        }

        RewardedVideo.Request(VideoPlacement, () => _Grant(skin_id), () => SetBlockInput(false));
    }

    private void _Grant(int skin_id)
    {
        PlayConfetti();
        CurrentTab.BuySkin(skin_id);
        EquippedId = skin_id;
        _weaponStats.SetUpSkin(CurrentType);
        UpdateAllPageView();
        SetBlockInput(false);
    }
}
