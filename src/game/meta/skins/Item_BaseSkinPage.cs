/// <summary>One page of a skin list: a few tiles of one rarity.</summary>
public sealed class Item_BaseSkinPage : Component
{
    internal Item_SkinItem _item_origin = null!;
    internal UiRect _rect = null!;
    internal int _max_item_num = 6;

    /// <summary>The captions, by <see cref="eSkinRare"/>.</summary>
    internal Label[] _rare_texts = [];

    internal UnlockGuideNameInfo[] _unlock_guide_infos = [];
    internal Label? _unlock_guide_text;
    internal List<Item_SkinItem> _item_list = [];

    public UiRect rect => _rect;

    /// <summary>The page's number in its tab.</summary>
    public int rewardIndex { get; private set; }

    /// <summary>The tile that the roulette unlocked last.</summary>
    public Item_SkinItem? selectedItem { get; private set; }

    /// <summary>
    /// Prepares an empty page; its tiles come afterwards through AddItem. The one caption whose
    /// index equals the rarity is shown, and the others are hidden.
    /// </summary>
    public void Initialize(int page_num, eSkinRare skin_rare, eSkinType skin_type)
    {
        rewardIndex = page_num;
        _item_origin.SetActive(false);
        for (int i = 0; i < _rare_texts.Length; i++)
            _rare_texts[i].SetActive(i == (int)skin_rare);

        // A page without a rarity has no guide. Otherwise the last entry for the skin type wins,
        // and its names need an element at the rarity's index. With no matching entry, the text
        // stays as it was.
        if (skin_rare == eSkinRare.None)
            _unlock_guide_text.SetActive(false);
        else if (Array.FindLast(_unlock_guide_infos, info => info.skinType == skin_type) is { } guide)
            _unlock_guide_text?.Text = guide.names[(int)skin_rare];
    }

    public void AddItem(MasterData_Skin.Skin skin, Item_SkinItem.OnClickSkinItem on_click)
    {
        // The copy is made from a pattern that Initialize switched off, so it has to be switched
        // on itself.
        Item_SkinItem item = _item_origin.Instantiate(_item_origin.Transform.Parent);
        item.SetActive(true);
        item.Initialize(skin, on_click);
        _item_list.Add(item);
    }

    /// <summary>
    /// Gives the page its number again and has each tile fetch its record anew, whereas
    /// UpdataPageView only redraws from the records the tiles already hold.
    /// </summary>
    public void SetUp(int page_num, int tab_num)
    {
        rewardIndex = page_num;
        _item_list.ForEach(item => item.SetUp());
    }

    public void UpdataPageView() => _item_list.ForEach(item => item.UpdateView());

    public Item_SkinItem? FindItem(int skin_id) => _item_list.Find(item => item.skinID == skin_id);

    public void BuySkin(int skin_id)
    {
        // An id that is not on this page is ignored. SelectSkin equips only an owned skin, so a
        // purchase that was turned down equips nothing, while a skin owned before is simply
        // equipped.
        Item_SkinItem? item = FindItem(skin_id);
        item?.BuySkin();
        item?.SelectSkin(is_reset: false);
    }

    /// <summary>
    /// False means either that the skin is not on this page or that it is not owned.
    /// </summary>
    public bool SelectSkin(int skin_id, bool is_reset) => FindItem(skin_id)?.SelectSkin(is_reset) ?? false;

    /// <summary>
    /// True as soon as the skin is on this page, owned or not, since the tile's own PreviewSkin
    /// always answers true.
    /// </summary>
    public bool PreviewSkin(int skin_id, bool is_reset) => FindItem(skin_id)?.PreviewSkin(is_reset) ?? false;

    /// <summary>For an id below 0: whether the coins at hand buy any skin of the page.</summary>
    public bool IsBuySkin(int skin_id) => skin_id < 0
        ? _item_list.Exists(item => item.IsBuySkin() && item.GetBuyType() != eSkinBuyType.Ads)
        : FindItem(skin_id)?.IsBuySkin() ?? false;

    /// <summary>
    /// Coin is also the answer for a skin that is not on this page, so check with FindItem where
    /// the difference matters.
    /// </summary>
    public eSkinBuyType GetBuyType(int skin_id) => FindItem(skin_id)?.GetBuyType() ?? eSkinBuyType.Coin;

    public bool IsSelectedIDPage() => _item_list.Exists(item => item.Is_select);

    public bool IsRandomUnLock() => _item_list.Exists(_IsLocked);

    /// <summary>A roulette over the locked tiles, which unlocks one of them.</summary>
    public Routine RandomUnLock(float production_time, float select_wait_time)
    {
        // Gathered once, before the show, so the tiles that light up and the draw of the winner
        // work from the same list.
        List<Item_SkinItem> locked = _item_list.FindAll(_IsLocked);
        if (locked.Count == 0)
            yield break;

        yield return RandomUnLockProduction(locked, production_time, select_wait_time);
        // The winner is drawn afresh after the show, so it need not be the tile that was lit last.
        selectedItem = _LotterySkinItem(locked, locked[0]);
        selectedItem.RandomUnLock();
        selectedItem.SelectSkin(is_reset: false);
    }

    /// <summary>
    /// Only the show: it moves a light from tile to tile and unlocks nothing. The list must not be
    /// empty, as the first tile is lit at once.
    /// </summary>
    public Routine RandomUnLockProduction(List<Item_SkinItem> items, float production_time, float select_wait_time)
    {
        Item_SkinItem lit = items[0];
        lit.RandomProductionSelect(true);
        // Elapsed grows by select_wait_time at each hop and not with the clock: for a
        // production_time of 1 and a wait of 0.25 there are 4 hops. The wait must be above 0, or
        // elapsed would never reach the end. A single tile skips the loop.
        for (float elapsed = 0, dwell = 0; items.Count > 1 && elapsed < production_time;)
        {
            if (dwell > select_wait_time)
            {
                lit.RandomProductionSelect(false);
                lit = _LotterySkinItem(items, lit);
                lit.RandomProductionSelect(true);
                (dwell, elapsed) = (0, elapsed + select_wait_time);
            }
            else
            {
                dwell += Clock.Delta;
            }

            // Gives up the frame on each pass, so that dwell gathers the time of one frame at a
            // time.
            yield return null;
        }

        lit.RandomProductionSelect(false);
    }

    private static bool _IsLocked(Item_SkinItem item) => !item._skin_data.isOpen;

    /// <summary>Any tile but the given one, unless that is the only one.</summary>
    private static Item_SkinItem _LotterySkinItem(List<Item_SkinItem> items, Item_SkinItem skin_item)
    {
        if (items.Count == 1)
            return items[0];

        // Works on a borrowed list so that the caller's stays whole. The draw is read out before
        // the list is handed back, after which it must not be touched.
        List<Item_SkinItem> others = ListStack<Item_SkinItem>.Get();
        others.AddRange(items);
        others.Remove(skin_item);
        Item_SkinItem drawn = others[Rng.Range(0, others.Count)];
        ListStack<Item_SkinItem>.Release(others);
        return drawn;
    }

    /// <summary>How the skins of one kind are won.</summary>
    public sealed class UnlockGuideNameInfo
    {
        public eSkinType skinType;

        /// <summary>By <see cref="eSkinRare"/>.</summary>
        public string[] names = ["", "", ""];
    }
}
