/// <summary>A box that holds coins or a skin.</summary>
public abstract class Item_PrizeBase : Component
{
    /// <summary>The seconds for which the open box stays behind its prize.</summary>
    private const float OpenBoxSeconds = 0.5f;

    internal SceneObject _open_box_obj = null!;
    internal SceneObject _reward_root = null!;
    internal SceneObject _skin_root = null!;
    internal Image _skin_icon = null!;
    internal SceneObject _coin_root = null!;
    internal Label _coin_text = null!;
    internal Tween[]? _tweens;

    public enum eRewardType
    {
        Coin,
        Skin,
    }

    public eRewardType RewardType => _data.rewardType;

    internal PrizeData _data { get; private set; } = new();

    public void SetData(PrizeData data)
    {
        _data = data;
        if (RewardType == eRewardType.Skin)
            _skin_icon.Sprite = SkinIcons.OfSkin(data.skinTextureName, data.skinId);
        else
            _coin_text.SetNumber(data.coinAmount);
        _skin_root.SetActive(RewardType == eRewardType.Skin);
        _coin_root.SetActive(RewardType == eRewardType.Coin);
    }

    public void TearDown()
    {
    }

    public Routine _CloseBox()
    {
        yield return Wait.Seconds(OpenBoxSeconds);
        yield return TweenUtility.PlayWhileEnd(_tweens, "close_prize_box");
        _open_box_obj.SetActive(false);
    }

    protected override void Reset() => _tweens ??= GetAllInChildren<Tween>(includeInactive: true);

    /// <summary>One prize.</summary>
    public sealed class PrizeData
    {
        public eRewardType rewardType;
        public int coinAmount;
        public int skinId;

        /// <summary>The best that a visit to the chest room can give.</summary>
        public bool isBestReward;

        /// <summary>The start of the name of the skin's icon.</summary>
        public string skinTextureName = "";
    }
}
