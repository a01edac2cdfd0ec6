/*
 * Checks the coin counter, the flying coins and the confetti without a full boot. The constructor,
 * which xUnit runs anew for each test, loads the game, initialises the three screens and opens the
 * counter at 1000. The tests then start routines through Co.Run, move time on with StepSeconds or
 * StepUntil, and read the counter back from its own text.
 */
namespace Hairsplit.Tests;

public sealed class CoinTests : FlowTest
{
    private const int Cap = 999999;
    private static readonly Vector3 From = new(540, 500, 0), To = new(200, 1800, 0);

    public CoinTests()
    {
        LoadGameWithoutBoot();
        foreach (MenuBase screen in (MenuBase[])[Menus.Coin, Menus.CoinEffect, Menus.Confetti])
            Await(screen.Initialize());
        Await(Menus.Coin.Open(1000));
    }

    private static int Shown => int.Parse(Menus.Coin._coin_num.Text);

    /// <summary>
    /// The end is capped before the halfway point is taken: from 999899 a gain of 5000 ends at
    /// 999999, so a quarter of a second shows about 999949.
    /// </summary>
    [Theory]
    [InlineData(1000, 200, 1100, 1200)]
    [InlineData(1000, -200, 900, 800)]
    [InlineData(Cap - 100, 5000, Cap - 50, Cap)]
    [InlineData(Cap, 200, Cap, Cap)]
    [InlineData(Cap, -200, Cap - 100, Cap - 200)]
    public void The_counter_takes_half_a_second_and_never_passes_the_cap(int coins, int change, int halfway, int end)
    {
        Menus.Coin.SetCoinNum(coins);
        Routine update = Co.Run(Menus.Coin.UpdateCoinUI(coins, change, immediate: true));
        StepSeconds(0.25f);
        Assert.InRange(Shown, halfway - 8, halfway + 8);
        StepUntil(() => !update.IsRun(), seconds: 0.5f);
        Assert.Equal(end, Shown);
    }

    [Fact]
    public void A_second_payment_counts_on_from_the_first_and_a_set_number_ends_both()
    {
        Co.Run(Menus.Coin.UpdateCoinUI(1000, 100, immediate: true));
        // Both calls pass 1000, yet the second has to aim at 1150; a count begun again from its
        // own argument would stop at 1050.
        Routine second = Co.Run(Menus.Coin.UpdateCoinUI(1000, 50, immediate: true));
        StepSeconds(0.5f);
        Assert.InRange(Shown, 1123, 1127);

        Menus.Coin.SetCoinNum(7);
        StepUntil(() => !second.IsRun(), seconds: 0.3f);
        Assert.Equal(7, Shown);
    }

    [Fact]
    public void The_count_waits_for_the_first_coin_and_overlapping_bursts_all_land()
    {
        Co.Run(Menus.Coin.UpdateCoinUI(1000, 300, immediate: false));
        Routine[] bursts =
            [Co.Run(Menus.CoinEffect.Open(From, To, 20)), Co.Run(Menus.CoinEffect.Open(From, To, 30, duration: 1))];
        StepUntil(() => Services.Pulses.Count > 0);
        Assert.InRange(Shown, 1000, 1010);

        StepUntil(() => !bursts.IsRun());
        Assert.Equal((50, 1300, false), (Services.Pulses.Count, Shown, Menus.CoinEffect.isOpen));
        Assert.All(
            Menus.CoinEffect._effect_list, coin => Assert.InRange(Vector2.Distance(To.XY, coin.Transform.ScreenCenter), 0, 1));

        // An empty burst still gives one pulse, 50 to 51, but adds no coin to the list.
        Await(Menus.CoinEffect.Open(From, To, coin_num: 0));
        Assert.Equal((51, 50), (Services.Pulses.Count, Menus.CoinEffect._effect_list.Count));
    }

    [Fact]
    public void A_second_celebration_starts_the_confetti_afresh()
    {
        Menus.Celebrate();
        StepSeconds(3);
        // A show lasts between 4 and 5 seconds, so the first would be over at the check 7 seconds
        // in; only a fresh start keeps it open.
        Menus.Celebrate();
        StepSeconds(4);
        Assert.True(Menus.Confetti.isOpen);
        StepSeconds(1);
        Assert.False(Menus.Confetti.isOpen);
    }
}
