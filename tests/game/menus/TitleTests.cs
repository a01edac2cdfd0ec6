/*
 * Checks the title screen: its option switches, the strip of stages, the notice of the next boss
 * and the way to and from the sub-screens. Tests that want the title ready use Boot, while the one
 * about the daily gift uses Launch and steps through the opening screens itself. Expected strips
 * are worked out from Campaign and the stage table, then compared cell by cell with colours, icons
 * and positions on the screen.
 */
using static Content_ResultListItem;

namespace Hairsplit.Tests;

public sealed class TitleTests : FlowTest
{
    private static Menu_Title Title => Menus.Title;

    [Fact]
    public void The_options_are_saved_at_once_and_come_back_at_the_next_launch()
    {
        // The sound is switched once and the vibration twice, so only the sound ends up changed.
        // The press must reach the disk without a run, and the restart shows that the flag is read
        // back the same way.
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
        // The first seconds may still allocate while the title settles, so the count starts after
        // them. The counter covers this thread only, and the difference is taken before the
        // assertion can allocate anything itself.
        StepSeconds(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 6)]
    [InlineData(1, 1)]
    public void The_strip_shows_the_stages_of_the_current_world(int block, int current)
    {
        Boot(save => save.stage = Campaign.First(block) + current);
        Content_ResultListItem[] cells = Title.GetAllInChildren<Content_ResultListItem>();
        (int first, int last) = Campaign.Block(block);

        // Sign gives -1, 0 or 1 for a stage before, at or after the current one, and adding 1
        // makes it the state's number. The drawn colour is turned back into that number by its
        // place in the cell's colour list.
        Assert.Equal(
            Enumerable.Range(0, last - first + 1).Select(i => (eStageState)(Math.Sign(i - current) + 1)),
            cells.Select(cell => (eStageState)Array.IndexOf(cell._gauge_color_list, cell._short_gauge.Require<Image>().Color)));
        // The last position belongs to the world but a range leaves its end out, hence last + 1.
        // Joining the names of the active icons also catches a cell that shows two at once.
        Assert.Equal(
            MasterDataManager.Require<MasterData_StageTable>().stageTable[first..(last + 1)].Select(row => row.StageType switch
            {
                eStageType.Normal => "",
                eStageType.Bonus => "Bonus",
                _ => "Boss",
            }),
            cells.Select(cell => string.Concat(cell._icons.Where(icon => icon.IsActive).Select(icon => icon.Name))));
        Assert.Equal("Boss", cells[^1]._icons.Single(icon => icon.IsActive).Name);

        this.StartRun();
        StepUntil(() => !Title.isOpen);
        // Hidden cells are searched too: once the title has closed, none may remain under it.
        Assert.Empty(Title.GetAllInChildren<Content_ResultListItem>(includeInactive: true));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(12)]
    public void A_world_of_any_length_shows_every_stage_between_the_two_pictures(int added)
    {
        Boot(save =>
        {
            // Copies go in behind the first stage of the world, so that its first position stays
            // the same however many are added.
            for (int each = 0; each < added; each++)
                Staging.InsertStage(position: Campaign.First(block: 1) + 1, copyOf: Campaign.First(block: 1));
            (save.stage, save.world.currentWorldId, save.world.worldSelectFlag) = (Campaign.First(block: 1), 1, 0b11);
        });
        WorldProgress strip = Title._world_progress;
        // The room for the strip runs from the right edge of the current world's picture to the
        // left edge of the next one's.
        float left = Edge(strip._current_world_icon.Transform, 1), right = Edge(strip._next_world_icon.Transform, 0);
        Content_ResultListItem[] cells = strip.GetAllInChildren<Content_ResultListItem>();

        Assert.Equal(Campaign.Length(block: 1), cells.Length);
        Assert.All(cells, cell =>
        {
            // A cell draws either its long or its short gauge, and the one switched on is
            // measured.
            Transform gauge = cell._long_gauge.Owner.IsActiveSelf ? cell._long_gauge : cell._short_gauge;
            Assert.InRange(Edge(gauge, 0), left, right);
            Assert.InRange(Edge(gauge, 1), left, right);
        });

        // A side of 0 is the left edge and 1 the right, taken at half height. Screen coordinates
        // make rectangles under different parents comparable.
        static float Edge(Transform rect, float side) =>
            rect.LocalToScreen(((UiRect)rect).Rect.Min + ((UiRect)rect).Rect.Size * new Vector2(side, 0.5f)).X;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_next_boss_is_presented_only_right_after_a_boss(int pastBoss, bool isPresented)
    {
        bool wasShown = false;
        // The notice may come and go while Boot is still running, so the watcher is attached first
        // and remembers any step that showed it.
        Stepped += () => wasShown |= Scene.Find<Menu_BossCutin>() is not null;
        Boot(save => save.stage = Campaign.Bosses[0] + pastBoss);

        Assert.Equal(isPresented, wasShown);
    }

    [Fact]
    public void The_next_boss_waits_until_the_days_gift_has_been_counted_and_closed()
    {
        this.Launch(save => save.stage = Campaign.Bosses[0] + 1);
        StepUntil(() => Menus.LoginBonus.isOpen);
        // Five idle seconds show that the gift holds the title back for as long as it is not
        // dismissed.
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
        // The title can be back while the fade still runs, so both are awaited before a run is
        // started.
        StepUntil(() => GameHands.IsAtTitle && !FadeManager.instance.IsFade());
        this.StartRun();
    }
}
