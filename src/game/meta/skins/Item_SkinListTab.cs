/// <summary>One tab of a skin list: the strip of pages that holds every skin of a kind, and the button that chooses it.</summary>
public sealed class Item_SkinListTab : Component
{
    /// <summary>
    /// Also the order in which rarities fill the strip. _Create walks this array, so a skin whose
    /// rarity is missing here gets no page at all.
    /// </summary>
    private static readonly eSkinRare[] PageOrder = [eSkinRare.Common, eSkinRare.Rare, eSkinRare.Legend, eSkinRare.None];

    internal Item_BaseSkinPage _page_origin = null!;
    internal List<Item_BaseSkinPage> _page_list = [];
    internal Button _changebutton_origin = null!;

    /// <summary>The most tiles on one page.</summary>
    internal int _item_split_num = 6;

    internal Button _changebutton = null!;
    internal eSkinType _skin_type;

    private Image? _onicon, _officon;
    private int _tab_index;

    public delegate void OnClickChangeTab(int index);

    /// <summary>
    /// Meant to run once per tab, because _Create appends to _page_list and a second call would add
    /// every page again.
    /// </summary>
    public void Initialize(int tabindex, eSkinType skin_type, OnClickChangeTab changeTab, Item_SkinItem.OnClickSkinItem skinItem)
    {
        (_tab_index, _skin_type) = (tabindex, skin_type);
        // Comes before the icon lookups, since _changebutton is null until _Create has cloned it.
        _Create(changeTab, skinItem);
        _onicon = _changebutton.GetChildComponent<Image>($"{skin_type}Icon", is_log: true);
        _officon = _changebutton.GetChildComponent<Image>($"{skin_type}IconOff", is_log: true);
        _onicon.SetActive(true);
    }

    public void SetUp(int index)
    {
        _tab_index = index;
        for (int page = 0; page < _page_list.Count; page++)
            _page_list[page].SetUp(page, index);
    }

    /// <summary>Shows or hides the strip, and gives the button the look to match.</summary>
    public void SetCurrent(bool is_current)
    {
        Owner.SetActive(is_current);
        _changebutton.Interactable = !is_current;
        _onicon.SetActive(is_current);
        _officon.SetActive(!is_current);
    }

    /// <summary>Takes the selection mark off every other tile: a prize may have been equipped since the last visit.</summary>
    public void UnmarkAllBut(int skin_id)
    {
        foreach (Item_SkinItem item in _page_list.SelectMany(page => page._item_list))
        {
            if (item.Is_select && item.skinID != skin_id)
                item.PreviewSkin(is_reset: true);
        }
    }

    public void UpdatePageView() => _page_list.ForEach(page => page.UpdataPageView());

    /// <summary>
    /// Exists stops at the first page that answers true, so the pages after it are not asked. False
    /// means that no page took the skin, and Menu_SkinList then leaves its own record unchanged.
    /// </summary>
    public bool SelectSkin(int skinId, bool is_reset) => _page_list.Exists(page => page.SelectSkin(skinId, is_reset));

    public bool PreviewSkin(int skinId, bool is_reset) => _page_list.Exists(page => page.PreviewSkin(skinId, is_reset));

    public void BuySkin(int skin_id) => _page_list.ForEach(page => page.BuySkin(skin_id));

    public bool IsBuySkin(int skin_id) => _page_list.Exists(page => page.IsBuySkin(skin_id));

    /// <summary>
    /// Needs a real page index: the -1 that FindPage gives for an unknown skin would throw here.
    /// </summary>
    public eSkinBuyType GetBuyType(int page_index, int skin_id) => _page_list[page_index].GetBuyType(skin_id);

    /// <summary>-1 when no page holds the skin.</summary>
    public int FindPage(int skin_id) => _page_list.FindIndex(page => page.FindItem(skin_id) is not null);

    /// <summary>
    /// With no marked tile FindIndex gives -1, which Max turns into 0, the first page.
    /// </summary>
    public int SelectSkinIDPage() => Math.Max(_page_list.FindIndex(page => page.IsSelectedIDPage()), 0);

    private void _Create(OnClickChangeTab changeTab, Item_SkinItem.OnClickSkinItem skinItem)
    {
        // Sorted once for the whole kind. The rarity filter below keeps this order, so sort
        // decides the place only among skins of the same rarity.
        MasterData_Skin.Skin[] skins = [.. Save.GetMasterSkinDatas(_skin_type).OrderBy(skin => skin.sort)];
        foreach (eSkinRare rarity in PageOrder)
        {
            // A page never mixes rarities. With 6 tiles to a page, 8 Common and 3 Rare skins make
            // pages of 6, 2 and 3, while a rarity without skins makes none.
            foreach (MasterData_Skin.Skin[] pageful in skins.Where(skin => skin.Rarity == rarity).Chunk(_item_split_num))
            {
                Item_BaseSkinPage page = _page_origin.Instantiate(_page_origin.Transform.Parent);
                // Count is read before the page is added, so each page is told its own zero-based
                // position in _page_list.
                page.Initialize(_page_list.Count, rarity, _skin_type);
                _page_list.Add(page);
                Array.ForEach(pageful, skin => page.AddItem(skin, skinItem));
            }
        }

        _changebutton = _changebutton_origin.Instantiate(_changebutton_origin.Transform.Parent);
        // The handler reads the field at the moment of the click, so it follows a later SetUp that
        // changes the index.
        _changebutton.Clicked += () => changeTab(_tab_index);
        // The templates are hidden only after the cloning, as they are patterns and not part of
        // the list.
        _changebutton_origin.SetActive(false);
        _page_origin.SetActive(false);
        _changebutton.SetActive(true);
    }
}
