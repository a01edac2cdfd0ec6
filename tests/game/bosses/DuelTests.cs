/*
 * Plays boss duels from the run-up to the last piece of the body and checks their timing, damage,
 * slow motion and clean-up. A test usually starts a duel with Challenge, waits for the boss to
 * wind up with StepToTurn, and then lets Fight play until a condition holds or sends its own
 * strokes and taps. Slow mode tells the phases apart: BossWeapon while a weapon can be struck,
 * Boss once the body itself can be cut. Boss, Weapon and Pieces are read anew at each use, as they
 * change during a duel.
 */
using static BossCore.eAttackSwordPattern;
using static BossCore.eWeaponKind;

namespace Hairsplit.Tests;

public sealed class DuelTests : BossTest
{
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_player_who_never_touches_the_screen_loses_at_every_health_level(eBossKind kind)
    {
        for (int level = 1; level <= IStatTable.Of(eStats.Health).MaxLevel; level++)
        {
            Save.StatLevel(eStats.Health) = level;
            StageRun run = Challenge(kind);
            StepToTurn();
            StepUntil(() => run.IsOver);
            // The level is part of both tuples only so that a failure names the one at which it
            // happened.
            Assert.Equal((level, true, 0), (level, run.Stage.IsGameOver, Save.bossDefeatNum));
            run.TearDown();
        }
    }

    [Theory]
    [InlineData(eBossKind.Normal, 1)]
    [InlineData(eBossKind.Shield, 1)]
    [InlineData(eBossKind.Environment, 3)]
    public void Earlier_weapons_cost_a_point_each_and_the_duel_can_still_be_won(eBossKind kind, int hits)
    {
        // Four points leave one over even for the kind that hits three times, so the duel can
        // still be won after the earlier weapons.
        GameConstant.settings.MaxPlayerHP = 4;
        StageRun run = Challenge(kind);
        // Nobody plays until the earlier weapons have hit. Only then does the fight begin, and the
        // last check shows that it cost no further point.
        StepUntil(() => run.HitPoints == 4 - hits, 60);

        Fight(() => Boss.IsDefeated);
        Assert.DoesNotContain(Boss._weapons!, weapon => weapon.Owner.IsActive);
        Fight(() => run.IsOver);
        Assert.Equal((true, 4 - hits, 1), (run.Stage.IsClear, run.HitPoints, Save.bossDefeatNum));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_run_that_ends_at_any_moment_leaves_the_pooled_boss_and_the_next_run_as_good_as_new(eBossKind kind)
    {
        StageRun run = Challenge(kind);
        (BossController first, BossModel model) = (Boss, Boss._model!);
        // Taken before anything has happened to the boss; after each torn-down run the pooled boss
        // must give the same text again.
        string fresh = Describe(first);
        // Each entry plays on to another point of the duel, from the approach through the wind-up,
        // the blow, defeat and the parry to the boss in pieces. The run is torn down right there,
        // so what was active at that moment has to be undone.
        Action[] moments =
        [
            () => StepSeconds(3),
            () => StepUntil(() => Boss._self_rb!.Velocity.Length() > 3),
            () => StepUntil(() => Boss._boss_anim!.State > (int)BossAnimation.eState.Run),
            () => StepUntil(() => Boss._attack_collider.Owner.IsActive, 60),
            () => StepUntil(() => run.Stage.IsGameOver, 60),
            () => Fight(() => Boss._tap_gauge!.Owner.IsActive || Pieces.Any(piece => piece.Get<WeaponShard>() is not null)),
            () => Fight(() => Boss._falter_effect_obj.IsActive),
            () => Fight(() => Boss._status!.hp < 9),
            () => Fight(() => Pieces.Any(piece => piece.Get<BossController>() is not null && piece.Get<RigidBody>() is not null)),
        ];
        foreach (Action reach in moments)
        {
            reach();
            run.TearDown();
            // Set up but not started until the checks below are done, so that they see the boss at
            // rest.
            run = new StageRun(this, course => course.Run(6).Boss(DuelOf(kind)));

            // Long enough for any routine that was left running to do its harm.
            StepSeconds(2);
            // The pool must hand out the very same boss and model, or the comparison of their
            // state would prove nothing.
            Assert.Equal((first, model), (Boss, Boss._model));
            Assert.Equal(fresh, Describe(Boss));
            Assert.Equal((1, eSlowMode.None), (StageObjectBase.WholeSlowScale, StageObjectBase.SlowMode));
            run.Start();
        }

        // After all the broken-off runs, one is played to its end to show that the boss not only
        // looks new but also fights as usual.
        StepToTurn();
        Assert.Equal(Hero.EyeHeight, Sight.Eye.Transform.Position.Y, tolerance: 0.1f);
        Fight(() => run.IsOver);
        Assert.Equal((true, 2), (run.Stage.IsClear, run.HitPoints));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Blind_scribbling_on_uneven_frames_wins_too_even_with_a_weapon_that_strikes_twice(eBossKind kind)
    {
        // Seeded by the kind, so each kind gets its own frames and strokes, and the same ones
        // every time.
        var random = new Random((int)kind);
        // Frames last from 5 to 60 ms, which is about 200 down to 17 a second.
        FrameTime = () => Maths.Lerp(0.005f, 0.06f, random.NextSingle());
        GameConstant.settings.MaxPlayerHP = 5;
        Save.EquipLegend(LegendarySkin.CrossStroke);
        StageRun run = Challenge(kind);
        StepToTurn();
        // There is no step in the loop header because each swipe moves the clock on. The limit of
        // 60 seconds ends a duel that would never be decided.
        for (float end = Clock.Time + 60; !run.IsOver && Clock.Time < end;)
            Swipe(Anywhere(), Anywhere(), frames: 2);

        Assert.Equal((true, 1), (run.Stage.IsClear, Save.bossDefeatNum));

        Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    [Theory]
    [InlineData(eBossKind.Normal)]
    [InlineData(eBossKind.Stab)]
    public void The_tutorial_holds_the_strike_back_until_it_has_closed(eBossKind kind)
    {
        Save.tutorialSuccessfulList[(int)Item_Tutorial.eTutorialKind.BossSword] = false;
        Challenge(kind);
        // Two waits are needed: the second alone would be over at once, before the tutorial has
        // opened.
        StepUntil(() => Item_Tutorial.IsPlaying);
        StepUntil(() => !Item_Tutorial.IsPlaying);
        Assert.Equal(0, StageObjectBase.WholeSlowScale);

        float closed = Clock.Time;
        StepUntil(() => Boss._attack_collider.Owner.IsActive);
        // The wind-up takes its full time from the moment the tutorial closes, so reading it costs
        // the player nothing.
        Assert.Equal(TurnSeconds, Clock.Time - closed, tolerance: 0.05f);
    }

    [Fact]
    public void The_summoner_winds_up_faster_each_time_in_changing_patterns_and_only_its_last_blow_kills()
    {
        Challenge(eBossKind.Environment);
        StepUntil(() => !Boss._attack_action_sender.Owner.IsActive);
        (int, float, int)[] turns = [(6, 1.11f, 1), (5, 0.96f, 1), (7, 0.81f, 1), (5, 0.66f, 10)];
        foreach ((int state, float windUp, int damage) in turns)
        {
            float start = Clock.Time;
            StepToTurn();
            // The blow comes 0.1 s after the wind-up, so the first turn takes 1.21 s. The
            // tolerance is well below the 0.15 s between turns, so one can't pass for the next.
            Assert.Equal(windUp + 0.1f, Clock.Time - start, tolerance: 0.05f);
            Assert.Equal((state, damage), (Boss._boss_anim!.State, Boss._attack_collider.Damage));
            // Stops as soon as this weapon is dealt with, so that the next turn is timed from its
            // beginning.
            Fight(() => StageObjectBase.SlowMode != eSlowMode.BossWeapon);
        }

        Assert.Equal(eSlowMode.Boss, StageObjectBase.SlowMode);
    }

    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(4, true)]
    public void A_parry_is_decided_by_the_pace_of_the_taps_and_never_by_a_stroke(float tapsPerSecond, bool isWon)
    {
        StageRun run = Challenge(eBossKind.ObstacleSplash);
        StepToTurn();
        // A stroke right through the weapon must do nothing here, as only taps count in a parry.
        Slash(Sight.PixelOf(Weapon.Collider!));
        Assert.False(Weapon.IsDefeated);

        for (int taps = 0; taps < 60 && Boss._tap_gauge!.Owner.IsActive; taps++)
        {
            Tap(Screen.Size / 2);
            // A tap takes two fixed steps itself, so they come off the pause: at 4 taps a second
            // each round lasts 0.25 s in all.
            StepSeconds(1 / tapsPerSecond - 2 * Clock.FixedDelta);
        }

        StepSeconds(1);
        // Exactly one of the two holds: either the boss lies open to be cut or the game is lost.
        Assert.Equal((isWon, !isWon), (StageObjectBase.SlowMode == eSlowMode.Boss, run.Stage.IsGameOver));
        Assert.False(run.Stage._player!._model_root.Owner.IsActive);
    }

    [Theory]
    [InlineData(Hammer, Pattern00)]
    [InlineData(Chainsaw, Pattern01)]
    [InlineData(TwoSword, Pattern02)]
    public void A_shut_shield_turns_every_stroke_away_and_goes_with_its_own_weapon(
        BossCore.eWeaponKind weapon, BossCore.eAttackSwordPattern pattern)
    {
        Challenge(Duel.Shield(weapon, pattern, 6));
        StepToTurn();
        // Kept in a variable because Weapon may be another one once this is defeated.
        CommonDefeatObject first = Weapon;
        // Strokes from six directions, two of them the reverse of others, so that no angle gets
        // past the shut shield.
        foreach (float degrees in (float[])[0, 45, 90, 135, 180, 270])
            Slash(Sight.PixelOf(first.Collider!), degrees, reach: 450);
        Assert.False(first.IsDefeated);

        Fight(() => first.IsDefeated);
        // Only the shield that hangs on the defeated weapon has gone; those of the other weapons
        // stay up.
        Assert.All(
            ((ShieldBossController)Boss)._shield_list,
            shield => Assert.Equal(shield.Transform.Parent != first.Transform, shield.IsActiveSelf));
    }

    [Fact]
    public void Fourteen_cuts_through_the_body_and_its_pieces_kill_the_boss_and_the_pieces_burst_and_go()
    {
        StageRun run = Challenge(Duel.Plain(Sword, Pattern00, TurnSeconds));
        Fight(() => StageObjectBase.SlowMode == eSlowMode.Boss);
        StepSeconds(3);
        Item_HPGauge gauge = Boss._hp_gauge!;
        Vector2 belly = Sight.PixelOf(Boss.Collider!);

        // The second stroke comes before the pieces can be cut.
        Slash(belly, degrees: 0);
        Slash(belly + new Vector2(120, 0), degrees: 0);
        // Two strokes were made but only one counts, so the gauge has lost one of its fourteen
        // parts.
        Assert.Equal(("1", 13 / 14f), (Menus.InGame._hit_num.Text, gauge._front_gauge.FillAmount));
        StepSeconds(1);
        Assert.Equal(2, Pieces.Length);
        // The product is positive only if a piece has moved to the side on which its own mesh
        // lies, so the halves part and don't cross.
        Assert.All(Pieces, piece => Assert.True(piece.Transform.Position.X * piece.Require<Renderer>().Bounds.Center.X > 0));

        Fight(() => Boss.IsDead);
        // Fourteen cuts that split one piece each make 15 out of one body; the range leaves room
        // for one more.
        Assert.InRange(Pieces.Count(piece => piece.Require<Renderer>().Enabled), 15, 16);
        StepUntil(() => StageObjectBase.WholeSlowScale == 1);
        // Gravity is checked only after time runs at full speed again, when the pieces burst.
        Assert.All(Pieces, piece => Assert.True(piece.Require<RigidBody>().UsesGravity));

        StepUntil(() => run.IsOver);
        Assert.Empty(Pieces);
        Assert.Equal((true, 1, false), (run.Stage.IsClear, Save.bossDefeatNum, gauge.Owner.IsActive));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_pieces_of_the_boss_slow_down_as_fast_at_any_frame_rate_as_at_sixty(int framesASecond)
    {
        Challenge(Duel.Plain(Sword, Pattern00, TurnSeconds));
        Fight(() => StageObjectBase.SlowMode == eSlowMode.Boss);
        StepSeconds(3);
        // Set only now, so that the duel before it is the same at every rate and just the flight
        // of the pieces differs.
        FrameTime = () => 1f / framesASecond;
        Slash(Sight.PixelOf(Boss.Collider!), degrees: 0);
        StepUntil(() => Pieces.Length == 2);
        // Three snapshots a second apart. The first is taken at once, and the array is filled in
        // order, so the world steps between them.
        Vector3[][] track = [.. Enumerable.Range(0, 3).Select(second =>
        {
            if (second > 0)
                StepSeconds(1);
            return Pieces.Select(piece => piece.Transform.Position).ToArray();
        })];

        // At 60 frames a second a piece loses a hundredth of its speed each frame.
        for (int piece = 0; piece < 2; piece++)
        {
            float first = Vector3.Distance(track[0][piece], track[1][piece]);
            float second = Vector3.Distance(track[1][piece], track[2][piece]);
            // If speed falls by a constant factor, the way covered in one second falls by the same
            // factor in the next: 0.99 to the power of 60, about 0.55.
            Assert.Equal(MathF.Pow(0.99f, 60), second / first, tolerance: 0.01f);
        }
    }

    [Fact]
    public void A_change_of_world_in_the_middle_of_a_turn_swaps_the_model_and_the_duel_goes_on()
    {
        StageRun run = Challenge(eBossKind.Normal);
        StepToTurn();
        // Noted before the swap, because the new model has to take up the animation where the old
        // one was.
        int state = Boss._boss_anim!.State;
        Save.world.currentWorldId = 3;
        Menus.InGame.SetUpBossModel();

        Assert.StartsWith("BossModel_03_00", Boss._model!.Name);
        Assert.Equal(
            (state, true, false),
            (Boss._boss_anim.State, Weapon.Owner.IsActive, Boss._model.GetParts(BossModel.eParts.Gun).Owner.IsActive));
        Fight(() => run.IsOver);
        Assert.Equal((true, 2), (run.Stage.IsClear, run.HitPoints));
    }

    [Fact]
    public void The_debug_skip_runs_past_the_boss_without_a_duel()
    {
        DebugMenuInGame.IsSkip = true;
        StageRun run = Challenge(eBossKind.Normal);
        StepUntil(() => run.IsOver);
        // The boss still stands idle at the goal, so the stage was won without his ever being
        // engaged.
        Assert.Equal((true, (int)BossAnimation.eState.Idle), (run.Stage.IsClear, Boss._boss_anim!.State));
    }

    /// <summary>Everything of a boss that is in play or shows, and where it stands.</summary>
    private static string Describe(BossController boss) => string.Join(
        '\n',
        [
            $"{boss.Transform.LocalPosition.Length():F1} {boss._status!.hp}",
            $"{boss._attack_collider.Damage} {boss._boss_anim!.State}",
            $"{boss._self_rb!.IsKinematic} {boss._hp_gauge!.Owner.IsActive} {boss._tap_gauge!.Owner.IsActive}",
            .. boss.GetAllInChildren<Component>(includeInactive: true).Where(each => each is Renderer or Collider)
                .Select(each => $"{each.Transform.Path} {each.Enabled} {each.Owner.IsActive}").Order(),
        ]);
}
