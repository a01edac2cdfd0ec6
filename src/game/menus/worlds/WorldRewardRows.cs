/*
 * Shows rewards as rows that move between two lists, one on display and one spare, each with its
 * own parent transform. Add takes a spare row, or clones the template when there is none, and
 * Unuse hands a row back.
 */
using static SaveData_WorldReward;

/// <summary>The reward rows of a world card or of the reward screen. A row that is taken down is kept for reuse.</summary>
public sealed class WorldRewardRows
{
    internal SceneObject _world_reward_object_original = null!;
    internal Transform _use_reward_object_root = null!;
    internal List<Item_WorldClearReward> _use_reward_list = [];
    internal Transform _unuse_reward_object_root = null!;
    internal List<Item_WorldClearReward> _unuse_reward_list = [];

    public void Initialize() => (_use_reward_list, _unuse_reward_list) = ([], []);

    public void Add(eWorldRewardType reward_type, int reward_value)
    {
        Item_WorldClearReward row = _unuse_reward_list.FirstOrDefault()
            ?? _world_reward_object_original.Instantiate(_unuse_reward_object_root).Require<Item_WorldClearReward>();
        // A fresh clone is in neither list, so for it this removes nothing.
        _unuse_reward_list.Remove(row);
        row.Setup(reward_type, reward_value, _use_reward_object_root);
        _use_reward_list.Add(row);
    }

    public void TearDown()
    {
        // Unuse shortens this list, so the loop takes the last row until none is left; a foreach
        // would throw.
        while (_use_reward_list.Count > 0)
            Unuse(_use_reward_list[^1]);
    }

    public void Unuse(Item_WorldClearReward? row)
    {
        if (row is null)
            return;

        _use_reward_list.Remove(row);
        row.SetParent(_unuse_reward_object_root);
        _unuse_reward_list.Add(row);
    }
}
