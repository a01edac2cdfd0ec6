/// <summary>Flies a screen's coin prizes to the counter, and adds each to the record once it has been counted.</summary>
public sealed class CoinPrizes
{
    private const int WorthOfAFlyingCoin = 10;
    private const int MostFlyingCoins = 20;

    /// <summary>Won, but not yet in the record. Several prizes may be in the air at once.</summary>
    private int _in_flight;

    public bool IsPaying => _in_flight > 0;

    public Routine Gain(int amount, Transform source)
    {
        Menu_Coin counter = Menus.Coin;
        int flying = Math.Clamp(amount / WorthOfAFlyingCoin, 0, MostFlyingCoins);
        Routine? counting = Co.Run(counter.UpdateCoinUI(Save.coin_num + _in_flight, amount, immediate: flying == 0));
        _in_flight += amount;
        if (flying > 0)
            yield return Menus.CoinEffect.Open(source.ScreenCenter.WithZ(), counter.GetCoinScreenPoint(), flying);
        yield return counting.Wait();
        Save.AddCoinNum(amount);
        _in_flight -= amount;

        // The title may have set the counter from the record in the meantime.
        if (!IsPaying)
            counter.SetCoinNum(Save.coin_num);
    }
}
