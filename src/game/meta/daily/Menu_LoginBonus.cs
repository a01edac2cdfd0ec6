using static Item_PrizeBase;

/// <summary>The gifts of the first seven days on which the game is launched.</summary>
public sealed class Menu_LoginBonus() : Menu_PrizeBase(eSkinType.Character, "playerSkinIcon")
{
    private const string VideoPlacement = "Login";
    private const int VideoRate = 3;

    /// <summary>The seconds from the opening until the screen takes input.</summary>
    private const float OpeningPause = 0.5f;

    internal Item_LoginBonus[] _prizes = [];
    internal SceneObject _getButton = null!, _getAdButton = null!, _getX3Button = null!, _closeButton = null!;

    /// <summary>How many more days a video may bring forward before the next launch.</summary>
    internal int _ad_limit = 2;

    private PrizeData[] _prizeDatas = [];

    /// <summary>A day is left, and the calendar has turned since the last claim.</summary>
    public static bool IsDue => !IsAllClaimed && Clock.Now.Date > new DateTime(Save.end_game_time).Date;

    private static bool IsAllClaimed => Save.last_login_day >= SystemSaveData.LoginBonusDays;

    private int RateOfVideo => _getX3Button.IsActiveSelf ? VideoRate : 1;

    public override Routine Initialize()
    {
        _prizeDatas = Array.ConvertAll(
            MasterDataManager.Require<MasterData_ParameterLoginBonus>().loginBonus[.._prizes.Length],
            day => day.bonus_type < 0 ? new PrizeData { coinAmount = day.coin_count } : _SkinPrize(day.array_skin_master_id[0]));
        yield return base.Initialize();
    }

    /// <summary>Does nothing unless a day is due.</summary>
    public override Routine Open()
    {
        if (!IsDue)
            yield break;

        SetBlockInput(true);
        _HideNewSkinDialog();
        for (int day = 0; day < _prizes.Length; day++)
            _prizes[day].SetData(_prizeDatas[day]);
        _ShowState(is_claimed: false);
        yield return base.Open();
        yield return Wait.Seconds(OpeningPause);
        SetBlockInput(false);
    }

    public override Routine Close()
    {
        SetBlockInput(true);
        yield return base.Close();
        SetBlockInput(false);
        Menus.Title.UpdateCoinNumAfterComeBack();
    }

    public void OnClick(bool playAd)
    {
        SetBlockInput(true);
        if (playAd)
            _AfterVideo(() => _PrizeBoxOpenAction(RateOfVideo));
        else
            Co.Run(_PrizeBoxOpenAction(1));
    }

    /// <summary>The video that is offered after a claim: it brings the next day's gift forward.</summary>
    public void OnClickNextDay()
    {
        SetBlockInput(true);
        _AfterVideo(PlayAd);
    }

    /// <summary>The claim that a video has paid for; it shows no video itself.</summary>
    public Routine PlayAd()
    {
        _ad_limit--;
        yield return _PrizeBoxOpenAction(RateOfVideo);
    }

    public void OnCloseEvent() => Co.Run(Close());

    public void SaveTitleTime()
    {
        Save.end_game_time = Clock.Now.Ticks;
        SaveDataHolder.SystemSave();
    }

    private void _AfterVideo(Func<Routine> claim) =>
        RewardedVideo.Request(VideoPlacement, () => Co.Run(claim()), () => SetBlockInput(false));

    private Routine _PrizeBoxOpenAction(int rate)
    {
        Item_LoginBonus box = _prizes[Save.last_login_day];
        PrizeData prize = _prizeDatas[Save.last_login_day];
        Menus.Celebrate();
        yield return box._OpenBox();
        if (prize.rewardType == eRewardType.Skin)
        {
            Save.UnLockSkin(prize.skinId);

            // The coming stage has been built already, with the former hero.
            Menus.InGame.SetUpSkin(_reward_skin_type);
            yield return _OpenNewSkinDialog();
        }
        else
        {
            yield return Coins.Gain(rate * prize.coinAmount, box.Transform);
        }

        Save.last_login_day++;
        SaveTitleTime();
        if (IsAllClaimed)
        {
            yield return Wait.Seconds(_show_new_skin_dialog_duration);
            yield return Close();
            yield break;
        }

        _ShowState(is_claimed: true);
        SetBlockInput(false);
    }

    private void _ShowState(bool is_claimed)
    {
        int today = Save.last_login_day;
        for (int day = 0; day < _prizes.Length; day++)
            _prizes[day].SetUp(day - today);

        _getButton.SetActive(!is_claimed);
        _getX3Button.SetActive(!is_claimed && _prizeDatas[today].rewardType == eRewardType.Coin);
        _getAdButton.SetActive(is_claimed && _ad_limit > 0);
        _closeButton.SetActive(is_claimed);
    }
}
