/// <summary>The screen at the end of every run: the outcome, the fill box, and the ways on, which pay the run's coins.</summary>
public sealed partial class Menu_Result : MenuBase
{
    /// <summary>
    /// Reset looks up this many pictures, Emotion00 to Emotion04, and _React draws among them, so
    /// raising it needs matching scene objects.
    /// </summary>
    public static readonly int EMOTION_MAX = 5;

    internal SceneObject[] _title_logos = [];
    internal Transform _comment_object_root = null!;
    internal SceneObject[] _comment_objects = [];
    internal SceneObject _emotion_root = null!;
    internal Image[] _emotion_images = [];
    internal SceneObject[] _mode_objects = new SceneObject[(int)eMode.Max];
    internal Menu_FillBox _fill_box = null!;
    internal Label _ads_coin_text = null!;
    internal Label _coin_text = null!;
    internal Label _ads_button_text = null!;
    internal Button _coin_button = null!;
    /// <summary>
    /// What the plain exit pays. _SetCoins changes it together with the video offer and both
    /// labels, so that the player is paid what the buttons show.
    /// </summary>
    internal int _gain_coin_num;
    internal int _gain_ads_coin_num;

    /// <summary>The fill box's prize; none when that is coins.</summary>
    internal int _reward_skin_id = GameConstant.INVALID;

    internal ResultData _data = new();

    /// <summary>The fill box became full in this result.</summary>
    internal bool _is_gain_skin;

    /// <summary>A bonus stage is never lost, however it ended.</summary>
    private bool _is_loss;

    /// <summary>
    /// The values index _title_logos, which Reset fills in this order.
    /// </summary>
    public enum eTitleLogo
    {
        Complete,
        Failed,
        Win,
        Lose,
        Bonus,
        Max,
    }

    /// <summary>
    /// The names are part of the scene paths that Reset looks up, such as "Finish/Comment/Grate",
    /// so renaming one here means renaming its object too.
    /// </summary>
    public enum eComment
    {
        Nice,
        Grate,
        Excellent,
        Awesome,
        Max,
    }

    /// <summary>
    /// The values index _mode_objects, which Reset fills in this order.
    /// </summary>
    public enum eMode
    {
        Normal,
        SkinGet,
        Failed,
        Max,
    }

    /// <summary>The player watched a video to get past the lost stage.</summary>
    public bool IsSkip { get; set; }

    /// <summary>
    /// Wires the fill box's two buttons to the exits here, so they compete for the same single
    /// exit. A second call would subscribe them twice.
    /// </summary>
    public override Routine Initialize()
    {
        _fill_box = Menus.FillBox;
        _fill_box.get_reward_action += GainFillBoxAds;
        _fill_box.close_action += OnClickClose;
        yield return base.Initialize();
    }

    /// <summary>Ends when the screen is ready for the player's choice.</summary>
    public Routine Open(ResultData data)
    {
        // Stays blocked until _AcceptExits lifts it.
        SetBlockInput(true);
        (IsSkip, IsAwaitingExit, _data) = (false, false, data);
        _coin_button.Interactable = false;
        _comment_object_root.SetActive(false);

        // The position is used as a plain index and must lie within the table. The logo and the
        // log get the row's id instead.
        MasterData_StageTable.StageTable row = MasterDataManager.Require<MasterData_StageTable>().stageTable[data.stagePosition];
        bool is_boss = Menu_InGame.IsBossStageType(row.StageType);
        _is_loss = row.StageType != eStageType.Bonus && !data.isWin;
        Tween[] logo_tweens = TweenUtility.GetTweens(ShowTitleLogo(row.StageType, data.isWin, row.id, data.cutNum)?.Transform);
        // Done before the screen opens; _PlayLogo plays these same tweens once it has.
        TweenUtility.Reset(logo_tweens);
        _emotion_root.SetActive(data.isWin);
        Array.ForEach(_emotion_images, image => image.SetActive(false));
        Array.ForEach(_mode_objects, mode => mode.SetActive(false));
        // A lost run gets neither coins nor a box. The amounts then still belong to an earlier
        // result, and _Leave doesn't pay them on a loss.
        if (!_is_loss)
        {
            _SetUpCoins();
            if (data.showInGameShop)
                yield return _VisitShop();

            // Only now, or the box might hold the very weapon that the shop has just sold.
            _SetUpFillBox();
        }

        yield return base.Open();
        _React(is_boss);
        yield return _PlayLogo(logo_tweens, row.StageType);

        // Only _AdvanceFillBox sets this again, and a loss skips that. Left over from an earlier
        // full box, it would send _OfferExits down the wrong branch.
        _is_gain_skin = false;
        if (!_is_loss)
        {
            _CountDownCrossPromotion();
            yield return _AdvanceFillBox();
        }

        // Only ever switched on here: a later loss or ordinary stage doesn't take back what a boss
        // win has set.
        Save.isAppReview |= data.isWin && is_boss;
        yield return _OfferExits();
        // Has to follow _OfferExits, as _Leave ignores a click until the exits are accepted.
        if (DebugMenuInGame.IsAutoPlay)
            OnClickClose();
    }

    public override Routine Close()
    {
        // The box closes alongside; the routine waits only for the screen's own closing.
        Co.Run(_fill_box.Close());
        yield return base.Close();
    }

    /// <summary>Multiplies both offers by the finishing game's rate, and brings their buttons in.</summary>
    internal Routine _AddBonusCoin(float duration, float rate)
    {
        _ApplyBonusRate(rate);
        Routine button_in = Co.Run(TweenUtility.PlayWhileEnd(_tweens, "button_in"));
        // Put back to their start while the buttons come in. _OfferExits plays the loop and the
        // delayed group afterwards.
        foreach (string group in (string[])["ads_add_coin", "button_in_loop", "button_delay_in"])
            TweenUtility.Rewind(_tweens, group);

        yield return button_in.Wait();
    }

    protected override void Reset()
    {
        base.Reset();
        SceneObject Child(string path) => this.GetChildSceneObject(path, is_log: true)!;
        SceneObject Descendant(string name) => this.FindChildSceneObject(name, include_inactive: true)!;

        // Listed in the order of eTitleLogo, so "Finish" comes last, as Bonus.
        _title_logos = [Child("TitleComplete"), Child("TitleFailed"), Child("TitleWin"), Child("TitleLose"), Child("Finish")];
        _comment_object_root = Child("Finish/Comment").Transform;
        _comment_objects = [.. Enumerable.Range(0, (int)eComment.Max).Select(i => Child($"Finish/Comment/{(eComment)i}"))];
        _emotion_root = Child("EmotionRoot");
        _emotion_images = [.. Enumerable.Range(0, EMOTION_MAX).Select(i => Child($"EmotionRoot/Emotion{i:00}").Require<Image>())];
        _mode_objects = [Child("Normal"), Child("SkinGet"), Child("Failed")];
        _ads_coin_text = Descendant("CoinRewardButton").FindChildSceneObject("Text", include_inactive: true)!.Require<Label>();
        _coin_button = Descendant("CoinButton").Require<Button>();
        _coin_text = _coin_button.FindChildSceneObject("Text", include_inactive: true)!.Require<Label>();
        _ads_button_text = Descendant("RateText").Require<Label>();
    }

    private static Routine _VisitShop()
    {
        Menu_InGameShop shop = Menus.Shop;
        // Open waits here until the shop is closed again, so what was bought is in the save before
        // the fill box draws its skin.
        yield return shop.Open();
        AnalyticsService.LogEvent("Ad", "impression", "Shop");
        yield return shop.WaitClose();
    }

    private static void _CountDownCrossPromotion()
    {
        // Counts down once per run that wasn't lost, and starts over on reaching 0. With an
        // interval of 5, the new count is 5, 6 or 7, as the upper bound is left out.
        if (--Save.cpsquare_show_timing < 1 || DebugMenuCrossPromo.IsAlwaysPlayback)
            Save.cpsquare_show_timing = GameConstant.settings.ShowCPSquareInterval + Rng.Range(0, 3);
    }

    private void _SetUpCoins()
    {
        float magnification = GameConstant.settings.ResultCoinMagnifications[(int)Save.GetCurrentStageType()];
        _ads_button_text.Text = $"x{magnification}";
        // The cast drops fractions: 15 coins at x2.5 make 37.
        _SetCoins(_data.getCoinNum, (int)(magnification * _data.getCoinNum));
    }

    /// <summary>
    /// Works on the current amounts, so a second call would multiply again. Offers of 101 and 303
    /// at a rate of 1.5 become 151 and 454. _OfferExits applies it once in either branch that pays.
    /// </summary>
    private void _ApplyBonusRate(float rate) => _SetCoins((int)(rate * _gain_coin_num), (int)(rate * _gain_ads_coin_num));

    private void _SetCoins(int plain, int with_video)
    {
        (_gain_coin_num, _gain_ads_coin_num) = (plain, with_video);
        _coin_text.SetNumber(plain, "+");
        _ads_coin_text.SetNumber(with_video, "+");
    }

    private Routine _OfferExits()
    {
        if (_is_gain_skin)
        {
            // The full box is spent as soon as its prize is offered, whether or not the player
            // takes it. The skin is remembered so that the next draw can avoid it.
            Save.fill_box_progress = 0;
            Save.prev_fill_box_skin_id = _reward_skin_id;
            // The coin buttons don't come in here, so the rate that _AddBonusCoin would apply is
            // applied directly.
            _ApplyBonusRate(_data.bonusCoinRate);
            _AcceptExits();
        }
        else if (_is_loss)
        {
            SceneObject failed = _mode_objects[(int)eMode.Failed];
            failed.SetActive(true);
            TweenUtility.PlayForward(TweenUtility.GetTweens(failed.Transform));
            _AcceptExits();
        }
        else
        {
            _mode_objects[(int)eMode.Normal].SetActive(true);
            AnalyticsService.LogEvent("Ad", "impression", "CoinMore");
            yield return _AddBonusCoin(0.1f, _data.bonusCoinRate);
            // Accepted before the delayed group has played, so the video offer can be taken while
            // the plain coin button is still disabled.
            _AcceptExits();
            TweenUtility.PlayForward(_tweens, "button_in_loop");
            yield return TweenUtility.PlayWhileEnd(_tweens, "button_delay_in");
            _coin_button.Interactable = true;
        }
    }

    /// <summary>The outcome of a run.</summary>
    public sealed class ResultData
    {
        /// <summary>The stage's position in the stage table.</summary>
        public int stagePosition;

        public bool isWin;
        public bool showInGameShop;
        public int cutNum;
        public int cutMax;

        /// <summary>With the weapon's bonus, but before <see cref="bonusCoinRate"/>.</summary>
        public int getCoinNum;

        /// <summary>
        /// Multiplies both offers of a run that wasn't lost. Left at 0, it would reduce them to
        /// nothing.
        /// </summary>
        public float bonusCoinRate;
    }
}
