/// <summary>Throws a burst of coins from a point of the screen, and flies them into the coin counter.</summary>
public sealed class Menu_CoinEffect : MenuBase
{
    private const int MaxCoins = 100;

    /// <summary>How far a coin first springs out, in screen pixels.</summary>
    internal float spread_radius_min, spread_radius_max;

    internal float spread_time;
    internal Curve spread_curve = Curve.Linear;
    internal float gather_from_vec_strength;
    internal float gather_to_vec_sterngth;

    /// <summary>The seconds of the flight, unless a burst has its own.</summary>
    internal float gahter_time;

    internal Curve gather_curve = Curve.Linear;

    /// <summary>Every coin made so far. The first comes with the template, and the others are copies of it.</summary>
    internal List<Item_CoinEffect> _effect_list = new(64);

    private int _open_count;

    /// <summary>Launches a coin a frame between two screen points, and ends when the last has landed.</summary>
    public Routine Open(Vector3 from, Vector3 to, int coin_num, float duration = -1)
    {
        if (_open_count <= 0)
            yield return Open();
        _open_count++;

        var parameter = new Item_CoinEffect.PlayParam(
            from, to, spread_radius_min, spread_radius_max, spread_time, spread_curve,
            gather_from_vec_strength, gather_to_vec_sterngth, duration >= 0 ? duration : gahter_time, gather_curve);
        Routine? last = null;
        for (int slot = 0, launched = 0; slot < MaxCoins; slot++)
        {
            if (slot == _effect_list.Count)
                _effect_list.Add(_effect_list[0].Instantiate(Transform));
            if (_effect_list[slot].isPlaying)
                continue;

            last = Co.Run(_effect_list[slot].Play(parameter));
            if (++launched >= coin_num)
                break;
            yield return null;
        }

        yield return last.Wait();
        if (--_open_count <= 0)
            yield return Close();
    }
}
