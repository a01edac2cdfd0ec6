/*
 * Shows one world with its rewards and turns a click into a pick. Setup chooses the world and the
 * button, the Add methods then fill the rows, and Menu_WorldSelect supplies
 * click_reward_button_action. A click hands that function the world, the kind of button and the
 * rewards, and runs the routine it makes. Setup leaves the rows alone, so TearDown has to come
 * between two uses of a card.
 */
using static SaveData_WorldReward;

/// <summary>The card of a world on offer, with the rewards that wait at its end. A gorgeous card costs a video.</summary>
public sealed class Item_WorldSelect : Component
{
    internal Image _world_icon = null!;
    internal Label _world_name = null!;

    /// <summary>The message id of each world's name.</summary>
    internal int[] _world_name_ids = [];

    internal Transform _gorgeous_root = null!;
    internal Transform _normal_button_root = null!;
    internal Transform _ads_button_root = null!;
    internal WorldRewardRows _rows = new();
    internal Tween[] _tweens = [];
    internal int _world_id = GameConstant.INVALID;

    /// <summary>Makes what a pick runs, from the world, whether the card is gorgeous, and its rewards.</summary>
    public Func<int, bool, List<SaveData_WorldReward>, Routine>? click_reward_button_action;

    public void Initialize() => _rows.Initialize();

    public void Setup(int world_id, bool is_gorgeous)
    {
        TweenUtility.PlayForward(_tweens);
        _normal_button_root.SetActive(!is_gorgeous);
        _ads_button_root.SetActive(is_gorgeous);
        _gorgeous_root.SetActive(is_gorgeous);
        _world_id = world_id;
        _world_icon.Sprite = GetWorldIconSprite(world_id);
        // The world is a plain index here, so a negative one must be replaced before Setup, as
        // Menu_WorldSelect does by drawing a world.
        _world_name.Text = MessageManager.GetMessage(_world_name_ids[world_id]);
    }

    public void AddReward(eWorldRewardType reward_type, int reward_value) => _rows.Add(reward_type, reward_value);

    public void AddSkinReward(int skin_master_id) => AddReward(eWorldRewardType.Skin, skin_master_id);

    public void AddCoinReward(int coin_num) => AddReward(eWorldRewardType.Coin, coin_num);

    /// <summary>
    /// Builds a new list at each call, so tearing down the rows later doesn't empty the one that a
    /// pick has received.
    /// </summary>
    public List<SaveData_WorldReward> GetRewardList() => _rows._use_reward_list.ConvertAll(row => row.reward);

    public void OnClickNormalButton() => _Pick(is_gorgeous: false);

    public void OnClickGorgeousButton() => _Pick(is_gorgeous: true);

    public void TearDown() => _rows.TearDown();

    public void Unuse(Item_WorldClearReward? row) => _rows.Unuse(row);

    public Sprite? GetSprite(eSkinType type, int resource_id) => SkinIcons.Of(type, resource_id);

    /// <summary>
    /// A world's id doubles as the resource id of its environment skin.
    /// </summary>
    public Sprite? GetWorldIconSprite(int world_id) => GetSprite(eSkinType.Environment, world_id);

    protected override void Reset() => _tweens = TweenUtility.GetTweens(Transform);

    private void _Pick(bool is_gorgeous) => Co.Run(click_reward_button_action?.Invoke(_world_id, is_gorgeous, GetRewardList()));
}
