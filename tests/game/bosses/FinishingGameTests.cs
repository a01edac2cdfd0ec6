/*
 * Tests the three finishing games, logs, bamboo stalks and doors, both as whole runs and by their
 * pooled parts. FinishRun sets up a stage with one of the games and ToFinishGame brings it to the
 * goal, after which a FinishPlayer or the test's own pointer plays it. Each bonus adds 0.1 to a
 * rate that starts at 1, so the tests read from Rate how many were taken. Games and groups come
 * from pools, which is why many tests use them more than once.
 */
using MeshCutter;

namespace Hairsplit.Tests;

public sealed class FinishingGameTests : EngineTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so this runs before every one of them.
    /// </summary>
    public FinishingGameTests() => StageRun.Prepare(this);

    private static float Rate => Menus.InGame._current_bonus_coin_rate;

    [Theory]
    [InlineData(eFinishGameType.Firewood)]
    [InlineData(eFinishGameType.Bamboo)]
    [InlineData(eFinishGameType.Connect)]
    public void A_good_player_takes_every_bonus_and_the_pooled_game_is_as_good_as_new_afterwards(eFinishGameType type)
    {
        // The first run is given up before the goal, so the game is torn down without ever having been shown.
        FinishRun.SetUp(this, type).TearDown();
        Stepped += new FinishPlayer(new Hand(1)).Step;
        for (int round = 0; round < 3; round++)
        {
            StageRun run = FinishRun.SetUp(this, type);
            // Bonuses are gold segments in the log and stalk games and targets in the door game.
            // Both are counted for every type, and the kind that a game lacks adds nothing.
            int bonuses =
                run.Stage.GetAllInChildren<MeshCombineChildObject>(includeInactive: true).Count(segment => segment.IsBonus)
                + run.Stage.GetAllInChildren<ConnectSlashDoor>(includeInactive: true).Sum(door => door.Targets.Count);
            Assert.InRange(bonuses, 9, 15);

            run.Start();
            StepUntil(() => run.IsOver, 40);
            Assert.True(run.Stage.IsClear);
            // Holds only if not a single bonus was missed: 12 of them, for example, give 2.2.
            Assert.Equal(1 + bonuses * 0.1f, Rate, 1e-3f);
            Assert.Equal(0, run.Stage._player!.Transform.Position.Y, 1e-3f);

            run.TearDown();
            Assert.Equal(0, CutMonitor.Current.ThreadCount);
            Assert.DoesNotContain(Scene.FindAll<Transform>(includeInactive: true), each => each.Name.StartsWith("Split Object"));
        }
    }

    [Theory]
    [InlineData(eFinishGameType.Firewood)]
    [InlineData(eFinishGameType.Connect)]
    public void A_game_waits_for_the_player_for_ever_but_auto_play_finishes_it(eFinishGameType type)
    {
        StageRun run = FinishRun.SetUp(this, type);
        run.ToFinishGame(this);
        // Nobody touches the screen in these 12 seconds, so the run must neither end nor earn
        // anything.
        StepSeconds(12);
        Assert.Equal((false, 1), (run.IsOver, Rate));

        DebugMenuInGame.IsAutoPlay = true;
        StepUntil(() => run.IsOver);
    }

    [Fact]
    public void Every_log_group_and_cluster_can_be_cut_through_its_gold_and_set_up_again()
    {
        // The gold has to survive its cut, since it goes back to the pool with its group and is
        // cut again in the second round.
        Cutter cutter = new SceneObject("Cutter").Add(new Cutter { AutoDestroyTarget = false });
        foreach (Pool pool in LogGroups.Pools.Concat(Clusters.Pools))
        {
            for (int use = 0; use < 2; use++)
            {
                var group = Pooled.RentActive<SceneObject>(pool.Name);
                group.Get<BambooGroup>()?.SetUp();
                MeshCombineObject[] wholes = group.GetAllInChildren<MeshCombineObject>();
                Array.ForEach(wholes, whole => whole.SetUp());
                Assert.DoesNotContain(wholes, whole => whole.IsDefeat());

                float before = Rate;
                foreach (MeshCombineChildObject gold in group.GetAllInChildren<MeshCombineChildObject>()
                    .Where(each => each.IsBonus))
                {
                    Assert.True(gold.Collider!.Enabled && gold._renderer!.Enabled, pool.Name);
                    cutter.Cut(gold.Require<CutterTarget>(), gold.Collider.Bounds.Center, new Vector3(1, 1, 0),
                        (_, pieces, plane, _) => gold.Defeat(new DefeatObjectInfo { cutObjects = pieces!, plane = plane }));
                }

                // Cuts are computed on other threads, so the rate is read only when these are idle
                // and one more frame has passed.
                CutMonitor.Current.WaitUntilIdle();
                Step();
                // Each group holds three gold pieces at 0.1 each. A second use that gave less
                // would show a piece not reset.
                Assert.Equal(0.3f, Rate - before, 0.01f);
                Pooled.ReturnAndReset(group);
                // Copied to a list first, because destroying a root changes the collection that is
                // being walked.
                Scene.Roots.Where(root => root.Name.StartsWith(Cutter.RootPrefix)).ToList().ForEach(root => root.Owner.Destroy());
            }
        }

        Assert.Equal(0, CutMonitor.Current.FailedCount);
    }

    [Fact]
    public void Every_door_falls_into_pieces_at_each_use_and_keeps_only_its_latest_targets()
    {
        foreach (Pool pool in Doors.Pools)
        {
            for (int use = 0; use < 2; use++)
            {
                var door = Pooled.RentActive<ConnectSlashDoor>(pool.Name);
                door.SetUp();
                Step(5);
                Assert.InRange(door._cutted_root.Children.ToArray().Count(piece => piece.Owner.IsActive), 6, 8);
                Assert.InRange(door.Targets.Count, 3, 5);
                // One ConnectTarget exists besides those in play. Targets left over from the first
                // use would raise the count in the second.
                Assert.Equal(door.Targets.Count + 1, door.GetAllInChildren<ConnectTarget>(includeInactive: true).Length);

                door.ShowModel();
                Await(door.CollapseDoor());
                door.TearDown();
                Pooled.ReturnAndReset(door);
            }
        }
    }

    [Theory]
    [InlineData(eFinishGameType.Firewood, 6, 2)]
    [InlineData(eFinishGameType.Connect, 3, 1)]
    public void The_most_recent_looks_never_come_next_and_all_others_do(eFinishGameType type, int lookCount, int excluded)
    {
        var game = Pooled.Rent<FinishGameBase>($"{type}SlashGame");
        var looks = new List<string>();
        for (int i = 0; i < 24; i++)
        {
            game.SetUp(Pooled.Rent<Player>("Player").Require<IMovable>());
            string look = (game.GetInChildren<FirewoodGroup>() ?? (Component)game.GetInChildren<ConnectSlashDoor>()!).Name[..4];
            // Compares with the last two looks or the last one, depending on the type. On the
            // first pass the list is empty and anything goes.
            Assert.DoesNotContain(look, looks.TakeLast(excluded));
            looks.Add(look);
            game.TearDown();
        }

        // The rule against repeats must not shut out a look for good: all of them turn up within
        // 24 rounds.
        Assert.Equal(lookCount, looks.Distinct().Count());
    }

    [Theory]
    [InlineData(60, 2)]
    [InlineData(60, 20)]
    [InlineData(24, 5)]
    public void A_drag_steers_the_blade_equally_far_however_fast_it_is_and_never_past_the_stack(int framesPerSecond, int frames)
    {
        var game = (FirewoodSlashGame)FinishRun.SetUp(this, eFinishGameType.Firewood).ToFinishGame(this);
        FrameTime = () => 1f / framesPerSecond;
        Swipe(new Vector2(300, 500), new Vector2(500, 500), frames);
        // The same 200 pixels move the blade equally far in 2 frames or 20, so steering depends on
        // the distance and not on speed or frame rate.
        Assert.Equal(0.815f, game._weapon_root.LocalPosition.X, 0.01f);

        Swipe(new Vector2(1000, 500), new Vector2(0, 500), frames);
        // A thousand pixels to the left would carry the blade beyond the stack. It stops exactly
        // at the limit, so no tolerance is needed.
        Assert.Equal(-game._limit_move_x, game._weapon_root.LocalPosition.X);
    }

    [Fact]
    public void The_steering_hint_outlasts_the_touch_that_starts_the_fall_until_the_blade_is_through_the_first_group()
    {
        var game = (FirewoodSlashGame)FinishRun.SetUp(this, eFinishGameType.Firewood).ToFinishGame(this);
        // A short drag whose release starts the fall; the hint must still be there half a second
        // later.
        Swipe(new Vector2(500, 500), new Vector2(520, 500), frames: 3);
        StepSeconds(0.5f);
        Assert.True(game._hint!.IsActive);

        StepUntil(() => game.Groups[0].IsDefeat());
        // The hint is given one more frame to notice that the group is through.
        Step();
        Assert.False(game._hint.IsActive);
        Assert.False(game.Groups[1].IsDefeat());
    }

    [Fact]
    public void The_stalk_games_hint_asks_for_every_stalk_as_the_wave_does_and_not_for_the_gold_alone()
    {
        var game = (BambooSlashGame)FinishRun.SetUp(this, eFinishGameType.Bamboo).ToFinishGame(this);
        StepSeconds(1.5f);
        Label line = game._hint!.GetInChildren<Label>()!;
        Assert.True(game._hint.IsActive);
        Assert.Contains("every stalk", line.Text, StringComparison.OrdinalIgnoreCase);
        Assert.Contains("gold", line.Text, StringComparison.OrdinalIgnoreCase);

        // All the gold but that of the first stalk is cut: the wave waits, and the hint with it, until every stalk is cut.
        MeshCombineObject[] stalks = game._wave_points[0].bamboos;
        MeshCombineChildObject[] Segments(MeshCombineObject stalk) => stalk.GetAllInChildren<MeshCombineChildObject>();
        // The first stalk is left out, so it still stands with its gold when the others have
        // fallen.
        foreach (MeshCombineChildObject gold in stalks[1..].SelectMany(Segments).Where(segment => segment.IsBonus))
            gold.Defeat(new DefeatObjectInfo());
        StepSeconds(2);
        Assert.Equal((0, true), (game.CurrentWaveIndex, game._hint.IsActive));

        // One plain segment is enough to fell a stalk, so the wave can end without the gold of the
        // first.
        foreach (MeshCombineObject stalk in stalks.Where(stalk => !stalk.IsDefeat()))
            Segments(stalk).First(segment => !segment.IsBonus).Defeat(new DefeatObjectInfo());
        StepUntil(() => game.CurrentWaveIndex == 1, seconds: 5);
    }

    [Fact]
    public void Wild_swipes_never_reach_the_next_cluster_and_fell_each_stalk_only_once()
    {
        for (int use = 0; use < 2; use++)
        {
            StageRun run = FinishRun.SetUp(this, eFinishGameType.Bamboo);
            var game = (BambooSlashGame)run.ToFinishGame(this);
            StepSeconds(1.5f);

            // Along the middle stalk, through many of its segments in one frame, and then through the gap that it leaves.
            MeshCombineObject middle = game._wave_points[0].bamboos[^2];
            // Follows the lean of the stalk, 0.02 sideways for each unit of height, so that the
            // swipe stays on it from end to end.
            Vector2 PixelAt(float height) =>
                Sight.PixelOf(middle.Transform.TransformPoint(new(0.02f * height, height, 0)));
            Swipe(PixelAt(-1), PixelAt(1), frames: 1);
            Step(2);
            // The swipe crosses many segments, yet only two cut roots appear, as the stalk is
            // felled once and not once per segment.
            Assert.Equal(2, Scene.Roots.Count(root => root.Name.StartsWith(Cutter.RootPrefix)));
            StepSeconds(2.5f);
            Swipe(PixelAt(-1), PixelAt(1));
            Swipe(new Vector2(500, 900), new Vector2(640, 960));
            Step(2);
            // The swipe through the gap points straight at the cluster behind, which must not be
            // hit before its own wave.
            Assert.DoesNotContain(game._wave_points[1].bamboos, stalk => stalk.IsDefeat());

            PlayUntil([new FinishPlayer(new Hand(1))], () => game.CurrentWaveIndex == 2);
            // Play stops as soon as the wave is reached, perhaps in mid-stroke. A pointer still
            // held down would carry over into the next use.
            World.Input.Release(Vector2.Zero);
            run.TearDown();
        }
    }

    [Fact]
    public void A_door_needs_two_marks_and_bursts_at_the_release_or_three_seconds_after_the_second()
    {
        var game = (ConnectSlashGame)FinishRun.SetUp(this, eFinishGameType.Connect).ToFinishGame(this);
        // Waits until the current door's first target runs and then gives the targets' places on
        // the screen. It has to be called again for each door, as every door has targets of its
        // own.
        Vector2[] Arrive()
        {
            IReadOnlyList<ConnectTarget> targets = game._wave_points[game.CurrentWaveIndex].door!.Targets;
            StepUntil(() => targets[0].IsRunning);
            return [.. targets.Select(target => target.Transform.ScreenCenter)];
        }

        Vector2[] spots = Arrive();
        // Moving over a target without pressing must not mark it.
        World.Input.Move(spots[1]);
        Step();
        Tap(spots[0]);
        Tap(spots[0]);
        StepSeconds(4);
        // Tapping the same target twice counts once: the rate is 1.1, and with a single mark the
        // door stays shut however long one waits.
        Assert.Equal((0, 1.1f), (game.CurrentWaveIndex, Rate));

        // One frame takes the pointer right across the second target.
        Swipe(spots[1] - new Vector2(110, 0), spots[1] + new Vector2(110, 0), frames: 1);
        StepSeconds(0.4f);
        Assert.Equal(1, game.CurrentWaveIndex);

        spots = Arrive();
        Tap(spots[0]);
        // Pressed and not let go, so only the three seconds since this second mark can burst the
        // door. It still stands at 3 s and has gone by 3.4 s.
        World.Input.Press(spots[1]);
        StepSeconds(3);
        Assert.Equal(1, game.CurrentWaveIndex);
        StepSeconds(0.4f);
        Assert.Equal(2, game.CurrentWaveIndex);
    }
}
