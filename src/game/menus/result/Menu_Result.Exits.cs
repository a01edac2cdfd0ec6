/*
 * Pays out the result and closes it by whichever exit is taken first. Plain exits run through
 * _Leave. Video exits run through _RequestVideo, whose success callback ends in _Reward. Both
 * paths claim IsAwaitingExit with _TryTakeExit, so a second click, or a video that ends after
 * another exit was taken, finds the flag cleared and does nothing. _AcceptExits raises the flag
 * once Open has put the exits on offer, and clicks before that are dropped.
 */
using static Menu_FillBox;

// The ways out of the result. Only the first one taken counts, so that nothing is paid twice.
public sealed partial class Menu_Result
{
    private const int CoinsPerFlyingCoin = 5;
    private const int MinFlyingCoins = 10;
    private const int MaxFlyingCoins = 50;

    /// <summary>The exits are on offer, and none has been taken.</summary>
    public bool IsAwaitingExit { get; private set; }

    public void OnClickClose() => _Leave("Next");

    /// <summary>
    /// Differs from OnClickClose only in the button name that is logged.
    /// </summary>
    public void OnClickCloseAboutFailAndSkip() => _Leave("Continue");

    public void OnClickRewardCoin() => _RequestVideo("CoinMore", OnClickRewardCoinAd);

    public void OnClickSkip() => _RequestVideo("Skip", OnClickSkipAd);

    public void OnClickRewardSkin() => _RequestVideo("SkinUnlock", OnClickRewardSkinAd);

    public void GainFillBoxAds() => _RequestVideo("SkinUnlock", () => _Reward(_GainFillBoxReward()));

    public void OnClickRewardCoinAd() => _Reward(_GainCoinReward());

    public void OnClickSkipAd() => _Reward(_SkipStage());

    public void OnClickRewardSkinAd() => _Reward(_GainSkinReward());

    /// <summary>Pays coins and closes. They fly to the counter from a world position, unless a prize has the screen.</summary>
    internal Routine _GetCoin(int gain_coin_num, Vector3 pos)
    {
        SetBlockInput(true);
        if (!_is_gain_skin)
        {
            Menu_Coin counter = Menus.Coin;
            Vector3 from = _canvas!.ViewCamera!.WorldToScreen(pos);
            // One coin flies for each 5 gained, within 10 to 50: 30 coins give 6, raised to 10;
            // 120 give 24; 1000 give 200, cut to 50.
            int flying = Math.Clamp(gain_coin_num / CoinsPerFlyingCoin, MinFlyingCoins, MaxFlyingCoins);
            // Counts up beside the flight. It starts from the old total, so the save may be
            // credited only after this line has read it.
            Routine count_up = Co.Run(counter.UpdateCoinUI(Save.coin_num, gain_coin_num, immediate: false));
            yield return Menus.CoinEffect.Open(from, counter.GetCoinScreenPoint(), flying);
            yield return count_up.Wait();
        }

        Save.AddCoinNum(gain_coin_num);
        Co.Run(Close());
        SetBlockInput(false);
    }

    internal Routine _GainCoinReward() => _GetCoin(_gain_ads_coin_num, _ads_coin_text.Transform.Position);

    /// <summary>Grants the box's prize. The stage's own coins are paid whatever becomes of that.</summary>
    internal Routine _GainFillBoxReward()
    {
        SetBlockInput(true);
        int value = _fill_box.reward_value;
        if (_IsValidPrize(value))
        {
            if (_fill_box.reward_type == eFillBoxRewardType.Coin)
            {
                if (Menus.Coin.isOpen)
                    yield return Menus.Coin.UpdateCoinUI(Save.coin_num, value, immediate: true);
                Save.AddCoinNum(value);
            }

            // A coin prize counts as an opened box at once, a skin only if it was granted.
            // _AdvanceFillBox picks its pace by this number.
            if (_fill_box.reward_type != eFillBoxRewardType.Skin || _TryGrantSkin(value))
                Tally.Add(ref Save.fill_box_open_num);
        }

        Save.AddCoinNum(_gain_coin_num);
        SetBlockInput(false);
        Co.Run(Close());
    }

    /// <summary>
    /// Pays the stage's coins only along with the skin, whereas _GainFillBoxReward pays them in any
    /// case.
    /// </summary>
    internal Routine _GainSkinReward()
    {
        if (_IsValidPrize(_reward_skin_id) && _TryGrantSkin(_reward_skin_id))
        {
            Save.AddCoinNum(_gain_coin_num);
            Tally.Add(ref Save.fill_box_open_num);
        }

        Co.Run(Close());
        yield break;
    }

    internal Routine _SkipStage()
    {
        // Set before closing starts, so it already holds while the screen goes away.
        IsSkip = true;
        Co.Run(Close());
        yield break;
    }

    /// <summary>Asks the ads canvas for a video, in place of <see cref="AdService"/>.</summary>
    internal Routine _PlayRewardAd(Func<Routine> action)
    {
        Menu_Ads ads = Menus.Ads;
        yield return ads.Open(Menu_Ads.eAdsType.RewardedMovie);
        if (ads.IsGainReward())
        {
            Save.SkipInstAds();
            yield return action();
        }

        SetBlockInput(false);
    }

    /// <summary>
    /// Zero passes; only negative values are refused and logged.
    /// </summary>
    private static bool _IsValidPrize(int value)
    {
        if (value < 0)
            DebugMenuLog.AddWarrning("RewardSkin invalid");
        return value >= 0;
    }

    /// <summary>
    /// Refuses an id without a row, or one whose type is Max, before the save is touched. Otherwise
    /// it unlocks the skin and records it under its type.
    /// </summary>
    private static bool _TryGrantSkin(int skin_master_id)
    {
        if (MasterDataManager.Require<MasterData_Skin>().Find(skin_master_id) is not { SkinType: not eSkinType.Max } row)
            return false;

        Save.FindSkin(skin_master_id).isOpen = true;
        Save.SetSkinId(row.SkinType, skin_master_id);
        return true;
    }

    private void _AcceptExits()
    {
        // Raised before input is let through, so that the first click to arrive isn't dropped.
        IsAwaitingExit = true;
        SetBlockInput(false);
    }

    private bool _TryTakeExit()
    {
        bool was_awaiting = IsAwaitingExit;
        IsAwaitingExit = false;
        return was_awaiting;
    }

    private void _Leave(string button)
    {
        if (!_TryTakeExit())
            return;

        // A loss closes without pay. The routine isn't waited for, so the interstitial is
        // requested without waiting for the coins to land.
        Co.Run(_is_loss ? Close() : _GetCoin(_gain_coin_num, _coin_text.Transform.Position));
        AdService.ShowInterstitial();
        AnalyticsService.LogAdClick(button);
    }

    private void _RequestVideo(string placement, Action success)
    {
        // Only looks at the flag. If success never runs, the other exits stay on offer.
        if (!IsAwaitingExit)
            return;

        RewardedVideo.Request(placement, success);
    }

    /// <summary>
    /// The routine passed in is an iterator, so its body hasn't begun. If another exit was taken
    /// first, it is dropped without paying.
    /// </summary>
    private void _Reward(Routine reward)
    {
        if (_TryTakeExit())
            StartRoutine(reward);
    }
}
