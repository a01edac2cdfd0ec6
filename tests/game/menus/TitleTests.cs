using static Content_ResultListItem;

namespace Hairsplit.Tests;

public sealed class TitleTests : FlowTest
{
    private static Menu_Title Title => Menus.Title;

    [Fact]
    public void The_options_are_saved_at_once_and_come_back_at_the_next_launch()
    {
        Boot();
        this.Press(Title._sound);
        this.Press(Title._vibration);
        this.Press(Title._vibration);
        Assert.Equal((0, 0b01), (SoundManager.GetVolume(SoundManager.eSoundType.SE), OnDisk.option_flag));
        Assert.False(Menus.InGame.IsPlaying);

        Restart();
        this.BootToTitle();
        Assert.Equal(0, SoundManager.GetVolume(SoundManager.eSoundType.SE));
        Assert.Equal((false, true), (Title._sound.IsOn, Title._vibration.IsOn));
    }

    [Fact]
    public void An_idle_title_allocates_nothing()
    {
        Boot(save => save.coin_num = 500);
        StepSeconds(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 6)]
    [InlineData(9, 1)]
    public void The_strip_shows_the_stages_of_the_current_world(int stage, int current)
    {
        Boot(save => save.stage = stage);
        Content_ResultListItem[] cells = Title.GetAllInChildren<Content_ResultListItem>();

        Assert.Equal(
            Enumerable.Range(0, 8).Select(i => (eStageState)(Math.Sign(i - current) + 1)),
            cells.Select(cell => (eStageState)Array.IndexOf(cell._gauge_color_list, cell._short_gauge.Require<Image>().Color)));
        Assert.Equal(
            ["", "", "", "Boss", "", "Bonus", "", "Boss"],
            cells.Select(cell => string.Concat(cell._icons.Where(icon => icon.IsActive).Select(icon => icon.Name))));

        this.StartRun();
        StepUntil(() => !Title.isOpen);
        Assert.Empty(Title.GetAllInChildren<Content_ResultListItem>(includeInactive: true));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_next_boss_is_presented_only_right_after_a_boss(int stage, bool isPresented)
    {
        bool wasShown = false;
        Stepped += () => wasShown |= Scene.Find<Menu_BossCutin>() is not null;
        Boot(save => save.stage = stage);

        Assert.Equal(isPresented, wasShown);
    }

    [Fact]
    public void The_next_boss_waits_until_the_days_gift_has_been_counted_and_closed()
    {
        this.Launch(save => save.stage = 4);
        StepUntil(() => Menus.LoginBonus.isOpen);
        StepSeconds(5);
        Assert.True(Menus.Coin.isOpen);
        Assert.False(Title.isOpen);

        this.DismissUntil(() => Scene.Find<Menu_BossCutin>() is not null);
        Assert.False(Menus.LoginBonus.isOpen);
        this.ReturnToTitle();
    }

    [Theory]
    [InlineData(eSubMenuKind.Skin)]
    [InlineData(eSubMenuKind.CharaSkin)]
    [InlineData(eSubMenuKind.Gallery)]
    public void Behind_a_sub_screen_the_title_starts_no_run_until_it_is_back(eSubMenuKind kind)
    {
        Boot();
        this.OpenSubMenu(kind);
        Tap(new Vector2(540, 1400));
        StepSeconds(1.5f);
        Assert.False(Menus.InGame.IsPlaying || GameHands.IsAtTitle);

        Title.OnEventSubMenuTransition((int)eSubMenuKind.Home);
        StepUntil(() => GameHands.IsAtTitle && !FadeManager.instance.IsFade());
        this.StartRun();
    }
}
