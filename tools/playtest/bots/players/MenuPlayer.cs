/*
 * Decides from the open screen and the saved coins which button to press next. KeepPressing calls
 * Choose on each idle frame and again after the reaction pause, and taps only if both answers
 * match, so Choose and its helpers just read state and store no plan. A purchase thus unfolds as
 * separate presses: title, list, skin, buy, back.
 */
using static Hairsplit.Playtest.CollectionHands;
using static Menus;

namespace Hairsplit.Playtest;

/// <summary>Takes the gifts, opens the chests, does its shopping and starts the next run.</summary>
internal sealed class MenuPlayer(Hand hand) : PointerPlayer(hand)
{
    /// <summary>The stats that make a run easier. The bot never stays away, so it leaves the offline earnings alone.</summary>
    private static readonly eStats[] UsefulStats = [eStats.Health, eStats.ReactionRate];

    /// <summary>It spends its coins, always on the cheapest thing that it lacks.</summary>
    public bool Spends { get; init; }

    private static Menu_SkinList? OpenList =>
        Array.Find([ListOf(eSkinType.SlashEffect), ListOf(eSkinType.Character)], list => list.isOpen);

    /// <summary>
    /// Null when Spends is off or no missing skin is affordable, which makes ChooseIn go back.
    /// </summary>
    private MasterData_Skin.Skin? WantedSkin => MasterDataManager.Require<MasterData_Skin>().skin
        .Where(skin => skin is { BuyType: eSkinBuyType.Coin, SkinType: not eSkinType.Environment }
            && CanPay(skin.release_count) && !Save.FindSkin(skin.id).isOpen)
        .MinBy(skin => skin.release_count);

    protected override IEnumerable<object?> Play() => KeepPressing(Choose);

    /// <summary>
    /// A maxed stat costs int.MaxValue, so MinBy prefers the other; with both maxed, the strict
    /// comparison in ChooseOnTitle fails.
    /// </summary>
    private static int PriceOf(eStats stat) => Save.StatLevel(stat) < IStatTable.Of(stat).MaxLevel
        ? IStatTable.Of(stat).FindLevel(Save.StatLevel(stat))!.cost
        : int.MaxValue;

    private static bool LeadsBack(Button button) => GameHands.Shows(button, Icons.Back) || GameHands.Shows(button, Icons.Home);

    private static Button TitleButton(string path) => Menus.Title.GetChildComponent<Button>(path)!;

    private bool CanPay(int price) => Spends && price <= Save.coin_num;

    /// <summary>
    /// The order matters: an open chest or bonus is dealt with before any list or title, and a run
    /// in progress gives no button.
    /// </summary>
    private Button? Choose() =>
        Chest.isOpen || LoginBonus.isOpen || ComeBack.isOpen ? GameHands.PlainWayOn
        : Menus.InGame.IsPlaying ? null
        : OpenList is { } list ? ChooseIn(list)
        : GameHands.IsAtTitle ? ChooseOnTitle()
        : Menus.Title.isOpen ? GameHands.ReachableButtons.FirstOrDefault(LeadsBack)
        : null;

    private Button ChooseIn(Menu_SkinList list) =>
        WantedSkin is not { } skin || ListOf(skin.SkinType) != list ? list.BackButton
        : list._weaponStats.ShownSkin == skin ? list.BuyButton
        : WayTo(skin);

    private Button ChooseOnTitle()
    {
        eStats stat = UsefulStats.MinBy(PriceOf);
        MasterData_Skin.Skin? skin = WantedSkin;
        // With 600 coins, a stat at 300 beats a skin at 500 but loses a tie; the run starts only
        // when neither can be paid.
        return CanPay(PriceOf(stat)) && PriceOf(stat) < (skin?.release_count ?? int.MaxValue) ? TitleButton($"Stats/{stat}")
            : skin is not null ? GameHands.DoorTo(ListKindOf(skin.SkinType))
            : TitleButton("StartArea");
    }
}
