/// <summary>The game's tuning numbers; the settings file overrides these defaults. Coin ranges exclude their maximum.</summary>
public sealed class GameSettings : Asset
{
    public int MaxStageNum = 5;
    public int MaxWorldNum = 5;
    public int MaxCoinNum = 999999;

    /// <summary>The keys that open the chest room.</summary>
    public int MaxRareCoinNum = 3;

    /// <summary>The chance that the shop follows a result.</summary>
    public float InGameShopRate = 0.2f;

    /// <summary>The chest-room visits without the best prize after which it is no longer held back.</summary>
    public int MaxChestRewardSkinInterval = 5;

    public Difficulty[] difficulties = [];

    /// <summary>The chest step that follows the last one.</summary>
    public int ChestStepLoopStartIndex = 3;

    public int FillBoxRewardCoinMin = 1000;
    public int FillBoxRewardCoinMax = 2000;
    public int WorldClearRewardCoinMin = 100;
    public int WorldClearRewardCoinMax = 300;
    public int WorldClearGorgeousRewardCoinMin = 1000;
    public int WorldClearGorgeousRewardCoinMax = 2000;

    public string LisencePolicyURL = "";
    public string TermsOfUseURL = "";
    public string IosStoreURL = "";
    public string AndroidStoreURL = "";

    public FeverInfo[] FeverInfos = [];
    public WaveCoinInfo[] WaveCoinInfos = [new(), new(), new(), new()];

    /// <summary>What the result screen's video multiplies the coins by, for each <see cref="eStageType"/>.</summary>
    public float[] ResultCoinMagnifications = new float[(int)eStageType.Max];

    /// <summary>Hit points before the health stat is added.</summary>
    public int MaxPlayerHP = 2;

    /// <summary>The stage position from which the interstitial countdown runs.</summary>
    public int InstAdStartTiming = 2;

    public int InstAdInterval = 3;
    public int ShowCPSquareInterval = 3;
    public float CPSquarePosX = 510;
    public float CPSquarePosY = 770;

    /// <summary>The key of the bundle cipher.</summary>
    public string CipherKey = "";

    /// <summary>The initialisation vector of the bundle cipher.</summary>
    public string CipherVector = "";

    /// <summary>The layers of the scenes.</summary>
    public enum eLayer
    {
        Default = 0,
        TransparentFX = 1,
        Water = 4,
        UI = 5,
        System = 8,
        Model = 19,
        Char = 20,
        Player = 21,
        CutObject = 22,
        Coin = 23,
        GoalArea = 24,
        Effect = 25,
        PostProcessing = 26,
        LookAtCollision = 27,
    }

    /// <summary>A cut made within this many seconds adds this percentage to the fever gauge.</summary>
    public sealed class FeverInfo
    {
        public float duration;
        public float addAmountRate;
    }

    /// <summary>A wave cleared within this many seconds for each of its targets has its coins multiplied.</summary>
    public sealed class WaveCoinInfo
    {
        public float duration = 0.5f;
        public float magnification = 2;
    }

    /// <summary>A gun fires at the bias plus its own speed times the multiplier.</summary>
    public sealed class Difficulty
    {
        public float bulletSpeedMultiplier = 1;
        public float bulletSpeedBias;
    }
}
