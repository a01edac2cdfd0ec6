using static Menus;

namespace Hairsplit.Playtest;

/// <summary>Finds the way round the skin lists and the reward screens, by the pointer alone.</summary>
internal static class CollectionHands
{
    public static eSubMenuKind ListKindOf(eSkinType kind) =>
        kind >= eSkinType.Character ? eSubMenuKind.CharaSkin : eSubMenuKind.Skin;

    public static Menu_SkinList ListOf(eSkinType kind) => Pooled.Rent<Menu_SkinList>($"Canvas_{ListKindOf(kind)}List");

    /// <summary>The button that leads nearer to a skin: its tab, an arrow, and at last its tile.</summary>
    public static Button WayTo(MasterData_Skin.Skin skin)
    {
        Menu_SkinList list = ListOf(skin.SkinType);
        Item_SkinListTab tab = list._tab_list.Single(each => each._skin_type == skin.SkinType);
        int page = tab.FindPage(skin.id);
        return tab != list.CurrentTab ? tab._changebutton
            : page < list._pageindex ? list._leftArrow
            : page > list._pageindex ? list._rightArrow
            : tab._page_list[page].FindItem(skin.id)!._button;
    }

    extension(Menu_SkinList list)
    {
        public Button BuyButton => list._weaponStats._unlock_cost_root.Require<Button>();
        public Button BackButton => list.GetChildComponent<Button>("Sheet/Back")!;
    }

    extension(HeadlessHost host)
    {
        /// <summary>From the title or from within the skin's list, goes to its tile and taps it.</summary>
        public Menu_SkinList TapSkin(int id)
        {
            MasterData_Skin.Skin skin = MasterDataManager.Require<MasterData_Skin>().Require(id);
            Menu_SkinList list = ListOf(skin.SkinType);
            if (!list.isOpen)
                host.OpenSubMenu(ListKindOf(skin.SkinType));

            Button next;
            do
            {
                host.StepUntil(() => list.isOpen && !list.IsBlockInput());
                host.Press(next = WayTo(skin));
            }
            while (next.Get<Item_SkinItem>() is null);
            return list;
        }

        /// <summary>Taps the first closed chest, and waits until its prize shows.</summary>
        public Item_PrizeBase.PrizeData OpenChest()
        {
            Item_ChestPrize box = Chest._prizes.First(each => !each.IsOpen);
            host.Press(box._button);
            host.StepUntil(() => box._reward_root.IsActive);
            return box._data;
        }
    }
}
