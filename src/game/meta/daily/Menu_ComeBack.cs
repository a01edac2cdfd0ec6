/// <summary>Pays coins for the hours away as it opens, and offers to triple them for a video.</summary>
public sealed class Menu_ComeBack : MenuBase
{
    private const int RECOVERYRATE_LEVEL_MIN = 2;
    private const int STOCK_HOURS_MIN = 1;
    private const int STOCK_HOURS_MAX = 24;
    private const int REWARD_BONUS_RATIO = 3;
    private const string VideoPlacement = "OfflineMore";

    /// <summary>By <see cref="eBottomButton"/>.</summary>
    internal Button[] _button = new Button[(int)eBottomButton.Max];

    internal Label _get_coin_text = null!;
    internal Label _bonus_coin_text = null!;

    /// <summary>All that this opening has paid.</summary>
    private int _get_coin;

    public enum eBottomButton
    {
        Bonus,
        Next,
        Max,
    }

    public override Routine Initialize()
    {
        yield return base.Initialize();
        Button bonus = _button[(int)eBottomButton.Bonus];
        bonus.Clicked += OnClickBonus;
        bonus.GetChildComponent<Label>("Value")!.SetNumber(REWARD_BONUS_RATIO);
        _button[(int)eBottomButton.Next].Clicked += OnClickNext;
    }

    /// <param name="is_check">Open only when something has been earned; otherwise pay the least that there is.</param>
    public Routine Open(bool is_check)
    {
        if (is_check && isOpen)
            yield break;

        _get_coin = 0;
        int level = is_check ? Save.offline_earning_level : RECOVERYRATE_LEVEL_MIN;
        int hours = is_check ? (int)((Clock.Now.Ticks - Save.end_game_time) / TimeSpan.TicksPerHour) : STOCK_HOURS_MIN;
        if (level < RECOVERYRATE_LEVEL_MIN || hours < STOCK_HOURS_MIN)
            yield break;
        if (is_check)
            yield return Menus.Coin.Open(Save.coin_num);

        // These hours are paid now. The login bonus tells from the same stamp that it is due, so then its claim moves it.
        if (!Menu_LoginBonus.IsDue)
            Save.end_game_time = Clock.Now.Ticks;
        _get_coin = GetCoinCount(level, hours);
        GetCoinAddSave(_get_coin);
        _get_coin_text.SetNumber(_get_coin);
        _bonus_coin_text.SetNumber(_get_coin * REWARD_BONUS_RATIO);
        AdService.ShowBanner();
        AnalyticsService.LogBannerImpression();

        SetBlockInput(true);
        TweenUtility.PlayForward(_tweens, "on_open_menu");
        yield return Open();
        SetBlockInput(false);
    }

    public Routine DebugOpen()
    {
        yield return Open(is_check: false);
    }

    /// <summary>The coins are in the record already: only the counter catches up.</summary>
    public override Routine Close()
    {
        SetBlockInput(true);
        yield return base.Close();
        if (_get_coin <= 0)
            yield break;

        Menus.Title.UpdateCoinNumAfterComeBack();
        yield return Menus.Coin.UpdateCoinUI(_get_coin, immediate: true);
    }

    public int GetCoinCount(int level, int hours) =>
        (int)((IStatTable.Of(eStats.OfflineEarning).FindLevel(level)?.value ?? 0) * Math.Min(hours, STOCK_HOURS_MAX));

    public void GetCoinAddSave(int coin_num)
    {
        Save.AddCoinNum(coin_num);
        SaveDataHolder.SystemSave();
    }

    public void OnClickBonus() => RewardedVideo.Request(VideoPlacement, () => Co.Run(GetBonus()));

    public Routine GetBonus()
    {
        GetCoinAddSave(_get_coin * (REWARD_BONUS_RATIO - 1));
        _get_coin *= REWARD_BONUS_RATIO;
        yield return Close();
    }

    public void OnClickNext() => Co.Run(Close());
}
