using static Hairsplit.Playtest.CollectionHands;

namespace Hairsplit.Playtest;

/// <summary>Claims what greets a launch, opens chests and spends coins on skins, by pointer alone.</summary>
internal sealed class CollectorPlayer
{
    private const float ReactionSeconds = 0.25f;

    private readonly Hand _hand;
    private readonly IEnumerator<object?> _play;

    public CollectorPlayer(Hand hand)
    {
        _hand = hand;
        _play = Play().GetEnumerator();
    }

    /// <summary>It takes every video on offer: triple coins, more keys, the next gift and skins.</summary>
    public bool WatchesVideos { get; init; }

    /// <summary>The coins that it never spends on skins.</summary>
    public int Reserve { get; set; }

    /// <summary>One of its screens is up, or it is at the title with a skin to buy: leave the pointer to it.</summary>
    public bool IsBusy => ResourcePack.instance.IsAlive() && (Choose() is not null || LoginBonus.isOpen || Chest.isOpen);

    private static SystemSaveData Save => SaveDataHolder.system_data;

    private static Menu_SkinList? OpenList =>
        ListOf(eSkinType.Weapon) is { isOpen: true } figures ? figures
        : ListOf(eSkinType.SlashEffect) is { isOpen: true } effects ? effects
        : null;

    /// <summary>The cheapest skin that it can have now.</summary>
    private MasterData_Skin.Skin? Wish => MasterDataManager.Require<MasterData_Skin>().skin
        .Where(skin => skin.BuyType == eSkinBuyType.Ads
            ? WatchesVideos && !Save.FindSkin(skin.id).isOpen
            : Save.CanBuyCoin(skin) && Save.coin_num - skin.release_count >= Reserve)
        .MinBy(skin => skin.release_count);

    /// <summary>Call it once between every two frames.</summary>
    public void Step() => _play.MoveNext();

    private static Button? FirstShown(params SceneObject?[] buttons) =>
        Array.Find(buttons, button => button is { IsActive: true })?.Require<Button>();

    private SceneObject? IfWatching(SceneObject button) => WatchesVideos ? button : null;

    private Button? Choose() =>
        ComeBack.isOpen
            ? ComeBack._button[(int)(WatchesVideos ? Menu_ComeBack.eBottomButton.Bonus : Menu_ComeBack.eBottomButton.Next)]
        : LoginBonus is { isOpen: true } gift
            ? FirstShown(IfWatching(gift._getX3Button), IfWatching(gift._getAdButton), gift._getButton, gift._closeButton)
        : Chest.isOpen ? ChooseInChestRoom()
        : OpenList is { } list ? ChooseIn(list)
        : GameHands.IsAtTitle && Wish is { } wish ? GameHands.DoorTo(ListKindOf(wish.SkinType))
        : null;

    private Button? ChooseInChestRoom() => Save.rare_coin > 0
        ? Chest._prizes.First(box => !box.IsOpen)._button
        : FirstShown(IfWatching(Chest._ads_button.Owner), Chest._no_thanks_button.Owner, Chest._next_obj);

    private Button ChooseIn(Menu_SkinList list) =>
        Wish is not { } wish || ListOf(wish.SkinType) != list ? list.BackButton
        : list._weaponStats.ShownSkin == wish ? list.BuyButton
        : WayTo(wish);

    private IEnumerable<object?> Play()
    {
        while (true)
        {
            for (float ready = Clock.UnscaledTime + ReactionSeconds; Clock.UnscaledTime < ready;)
                yield return null;
            if (!ResourcePack.instance.IsAlive() || Choose() is not { } button)
                continue;

            Vector2 spot = button.Transform.ScreenCenter;
            foreach (object? frame in UiEvents.ButtonAt(spot) == button ? _hand.Stroke(spot, spot) : [])
                yield return frame;
        }
    }
}
