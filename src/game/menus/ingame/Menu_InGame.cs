/// <summary>The in-game screen, and the driver of one stage run.</summary>
public partial class Menu_InGame : MenuBase
{
    internal int _current_gain_coin_num;
    internal int _current_gain_rare_coin_num;
    internal float _current_bonus_coin_rate = 1;

    public Routine GetCoin(int value)
    {
        _current_gain_coin_num += value;
        yield break;
    }

    public Routine AddKey(int value)
    {
        _current_gain_rare_coin_num += value;
        yield break;
    }

    public void AddBonusCoinRate(Vector3 pos, float rate) => _current_bonus_coin_rate += rate;

    public void SetHitNum(int value)
    {
    }

    public void AddFeverGauge(float duration)
    {
    }

    public void SetVignetteMask(bool is_activate)
    {
    }

    public Routine OnFinishGameEvent()
    {
        yield break;
    }

    public Routine ProdBossSlash()
    {
        yield break;
    }
}
