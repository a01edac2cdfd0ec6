/// <summary>The in-game screen, and the driver of one stage run.</summary>
public partial class Menu_InGame : MenuBase
{
    internal int _current_gain_coin_num;
    internal int _current_gain_rare_coin_num;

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
