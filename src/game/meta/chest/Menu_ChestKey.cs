/// <summary>The key counter: a slot for each key that the chest room asks for. It never changes the record.</summary>
public sealed class Menu_ChestKey : MenuBase
{
    /// <summary>The seconds between two slots that change together.</summary>
    private const float SlotInterval = 0.2f;

    /// <summary>The keys shown, or being animated towards.</summary>
    private int _current_key_num;

    private static int MaxKeys => GameConstant.settings.MaxRareCoinNum;

    public override Routine Initialize()
    {
        yield return base.Initialize();
        _ResetKey(0);
        SetKeyNum(Save.rare_coin);
    }

    public Routine Open(int rare_coin_num)
    {
        _ResetKey(rare_coin_num);
        yield return Open();
        SetBlockInput(false);
    }

    public void SetKeyNum(int rare_coin_num)
    {
        int change = Math.Clamp(rare_coin_num, 0, MaxKeys) - _current_key_num;
        _AddKey(change);
        _RemoveKey(-change);
    }

    private static string _GetGroup(int slot) => $"key_get_{slot:0}";

    private static string _LostGroup(int slot) => $"key_lost_{slot:0}";

    private void _ResetKey(int value)
    {
        for (int slot = 1; slot <= MaxKeys; slot++)
        {
            // A change made while the counter was closed is still waiting to play.
            TweenUtility.Pause(_tweens, _GetGroup(slot));
            TweenUtility.Pause(_tweens, _LostGroup(slot));
            TweenUtility.Reset(_tweens, _LostGroup(slot), is_reverse: slot > value);
        }

        _current_key_num = value;
    }

    private void _AddKey(int value)
    {
        for (int i = 0; i < value; i++)
            Co.Run(_PlaySlot(_GetGroup(++_current_key_num), i * SlotInterval));
    }

    private void _RemoveKey(int value)
    {
        for (int i = 0; i < value; i++)
            Co.Run(_PlaySlot(_LostGroup(_current_key_num--), i * SlotInterval));
    }

    private Routine _PlaySlot(string group, float delay)
    {
        yield return Wait.Seconds(delay);
        yield return TweenUtility.PlayWhileEnd(_tweens, group);
    }
}
