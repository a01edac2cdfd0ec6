/*
 * Runs one visit to the chests, from the filling of the keys to the closing. Open resets the
 * visit's counts, draws the prizes and hands each chest _PrizeBoxOpenAction, which a tap then
 * calls. That routine spends a key, draws from the prizes that are left, plays the opening and
 * pays. When the keys run out, the bottom buttons offer a video, or only the way on once enough
 * chests are open. Close moves the visit counters on, which the next visit's draw reads.
 */
using static Item_PrizeBase;

/// <summary>The chest room: each key opens one of nine chests, and a video refills the keys. It never saves.</summary>
public sealed partial class Menu_Chest() : Menu_PrizeBase(eSkinType.Weapon, "weaponIcon")
{
    private const string VideoPlacement = "KeyMore";

    /// <summary>The seconds between two keys of a refill.</summary>
    private const float KeyInterval = 0.2f;

    private const int AutoPlayBoxes = 3;
    private const float AutoPlayInterval = 2;

    internal Item_ChestPrize[] _prizes = [];

    /// <summary>The best-reward panel shows one of its two roots.</summary>
    internal SceneObject _br_skin_root = null!, _br_coin_root = null!;

    internal Image _br_skin_icon = null!;
    internal Label _br_coin_text = null!;
    internal Button _ads_button = null!;
    internal Button _no_thanks_button = null!;
    internal SceneObject _next_obj = null!;
    internal CanvasGroup _prize_canvas_group = null!;
    /// <summary>
    /// Both the number of coin prizes drawn for a visit and the count of opened chests at which no
    /// further video is offered.
    /// </summary>
    internal int _max_prize_num = 9;

    /// <summary>The refills of this visit.</summary>
    private int _ads_play_count;

    /// <summary>
    /// Counts over the whole visit: a refill does not reset it.
    /// </summary>
    private int _current_open_box_count;

    public override Routine Open()
    {
        SetBlockInput(true);
        (_current_open_box_count, _ads_play_count) = (0, 0);
        TweenUtility.Rewind(_tweens);
        _HideBottomUI();
        _HideNewSkinDialog();
        _ResetKey();
        _CreateLotteryData();
        foreach (Item_ChestPrize prize in _prizes)
            prize.SetUp(_PrizeBoxOpenAction);
        yield return base.Open();
        SetBlockInput(false);

        if (DebugMenuInGame.IsAutoPlay)
            yield return _AutoPlay();
    }

    public override Routine Close()
    {
        SetBlockInput(true);
        // Done only now, because the draws of this visit read both. The first picks the rows for
        // the next visit's skin and extra coins; the second goes to zero on a best prize and opens
        // the skin gate at its limit.
        Tally.Add(ref Save.current_chest_num);
        Tally.Add(ref Save.chest_continue_step_num);

        // The run saves as soon as the room has closed, and that save must hold the last chest's coins.
        while (Coins.IsPaying)
            yield return null;
        yield return base.Close();
        SetBlockInput(false);
    }

    public void OnAdsEvent() => RewardedVideo.Request(VideoPlacement, () => Co.Run(_PlayAds()));

    public void OnCloseEvent() => Co.Run(Close());

    private static string _KeyGetGroup(int key) => $"key_get_{key:0}";

    private static string _KeyLostGroup(int key) => $"key_lost_{key:0}";

    private Routine _AutoPlay()
    {
        for (int box = 0; box < AutoPlayBoxes; box++)
        {
            _prizes[box].OnClickOpenEvent();
            yield return Wait.Seconds(AutoPlayInterval);
        }

        OnCloseEvent();
    }

    /// <summary>
    /// Fills the keys and brings them in one after another: key 0 at once, key 2 after 0.4 seconds.
    /// Groups count from 0.
    /// </summary>
    private void _ResetKey()
    {
        Save.rareCoinNum = GameConstant.settings.MaxRareCoinNum;
        for (int key = 0; key < Save.rare_coin; key++)
        {
            TweenUtility.Pause(_tweens, _KeyLostGroup(key));
            Co.Run(_PlayKeyGet(key));
        }

        _prize_canvas_group.Interactable = true;
    }

    private Routine _PlayKeyGet(int key)
    {
        yield return Wait.Seconds(key * KeyInterval);

        // A quick tap spends a key before it has appeared.
        if (key < Save.rare_coin)
            yield return TweenUtility.PlayWhileEnd(_tweens, _KeyGetGroup(key));
    }

    private Routine _PrizeBoxOpenAction(Item_ChestPrize prize, Func<Routine?> opener)
    {
        _current_open_box_count++;
        // Spent before the draw, since _GetPrizeData takes zero keys left as the sign of the last
        // one. The new count is also the index of the lost key: going from 3 to 2 plays
        // key_lost_2.
        Save.rareCoinNum--;
        TweenUtility.Pause(_tweens, _KeyGetGroup(Save.rare_coin));
        TweenUtility.PlayForward(_tweens, _KeyLostGroup(Save.rare_coin));
        // Blocks taps on the other chests until this one has opened.
        _prize_canvas_group.Interactable = false;

        PrizeData data = _GetPrizeData();
        prize.SetData(data);
        yield return opener().Wait();
        if (data.rewardType == eRewardType.Skin)
        {
            Save.UnLockSkin(data.skinId);
            yield return _OpenNewSkinDialog();
        }

        _prize_canvas_group.Interactable = Save.rare_coin > 0;
        // Not awaited, so the buttons come in while the coins are still being paid.
        if (Save.rare_coin <= 0)
            Co.Run(_ShowBottomUI());
        _UpdateChestNum(data);
        if (data.isBestReward)
            Menus.Celebrate();
        if (data.rewardType == eRewardType.Coin)
            yield return Coins.Gain(data.coinAmount, prize.Transform);
    }

    private Routine _ShowBottomUI()
    {
        if (_ads_button.Owner.IsActiveSelf)
            yield break;

        if (_current_open_box_count >= _max_prize_num)
        {
            _next_obj.SetActive(true);
            TweenUtility.PlayForward(_tweens, "next_button");
            yield break;
        }

        _ads_button.SetActive(true);
        yield return TweenUtility.PlayWhileEnd(_tweens, "button_in");

        // A video may have refilled the keys by now.
        _no_thanks_button.SetActive(Save.rare_coin <= 0);
        yield return TweenUtility.PlayWhileEnd(_tweens, "no_thanks_button_in");
        _no_thanks_button.Interactable = true;
    }

    private void _HideBottomUI()
    {
        _ads_button.SetActive(false);
        _no_thanks_button.SetActive(false);
        _no_thanks_button.Interactable = false;
        _next_obj.SetActive(false);
    }

    private Routine _PlayAds()
    {
        // Refills only an empty set of keys, so a repeated callback adds nothing.
        if (Save.rare_coin != 0)
            yield break;

        _HideBottomUI();
        // IsSkinGateOpen compares this count with the step's ads_count, so it must rise before the
        // next draw.
        _ads_play_count++;
        _ResetKey();
        Save.SkipInstAds();
        SetBlockInput(false);
    }
}
