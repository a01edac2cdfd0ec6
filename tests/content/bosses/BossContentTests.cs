/*
 * Plays and inspects the bosses of the campaign. One test fights each boss stage of the table to
 * its end, one follows the warning mark and the gate through a single duel, and the others check
 * shapes, colours and layouts that must be refused. Which boss appears depends on the saved stage
 * and the current world, so these are set before a run starts, and the loops tear each run down
 * before the next one begins. Where a test counts through the cast, i / 2 is the world and the
 * parity of i picks the middle boss or the boss.
 */
using static BossCore.eAttackSwordPattern;
using static BossCore.eWeaponKind;

namespace Hairsplit.Tests;

public sealed class BossContentTests : BossTest
{
    /// <summary>The screen below the progress bar and above the banner, less the margin that a stroke needs.</summary>
    private static readonly Rect PlayArea = Rect.FromCorners(new(100, 300), new(980, 1660));

    /// <summary>
    /// The second case runs at a third of the frame rate and in other worlds, so neither the timing
    /// nor the pairing of stage and world is tied to one setting.
    /// </summary>
    [Theory]
    [InlineData(60, 0)]
    [InlineData(20, 3)]
    public void A_quick_hand_wins_every_boss_stage_unhurt_with_each_weapon_in_plain_sight(int framesPerSecond, int worldShift)
    {
        FrameTime = () => 1f / framesPerSecond;
        var rows = MasterDataManager.Require<MasterData_StageTable>()
            .stageTable.Where(row => Menu_InGame.IsBossStageType(row.StageType));
        // Both sets ignore duplicates, so their sizes at the end tell how many different
        // controllers and body meshes were met.
        HashSet<Type> controllers = [];
        HashSet<Mesh> bodies = [];
        foreach (var row in rows)
        {
            // The saved stage counts from zero and the row ids from one: row 5 is saved as 4.
            Save.stage = row.id - 1;
            // A row of world 1 is fought in world 1 in the first case and in world 4 in the
            // second, wrapped round by the remainder if that is past the last.
            Staging.EnterWorld((row.WorldId + worldShift) % (int)eWorldId.Max);
            StageRun run = new StageRun(this).Start();
            controllers.Add(Boss.GetType());
            bodies.Add(Boss._model!.skinRenderer.Mesh!);
            // The callback is Fight's stop condition and also the place to look at the weapons,
            // which are checked only while the slow motion for a boss weapon lasts.
            Fight(() =>
            {
                if (StageObjectBase.SlowMode == eSlowMode.BossWeapon)
                    Assert.All(DuelPlayer.OpenWeapons, weapon => AssertInSight(weapon, $"level {row.id}"));
                return run.IsOver;
            });

            // The row id is on both sides only so that a failure shows which stage it was. Two hit
            // points left means that no blow landed.
            Assert.Equal((row.id, true, 2), (row.id, run.Stage.IsClear, run.HitPoints));
            run.TearDown();
        }

        // There are fewer demands on controllers than on bodies: one controller type for each boss
        // kind, but a mesh of its own for each member of the cast.
        Assert.Equal(((int)eBossKind.Max, BossCast.Count, BossCast.Count), (controllers.Count, bodies.Count, Save.bossDefeatNum));
    }

    [Fact]
    public void A_raised_weapon_is_marked_ever_more_urgently_until_the_strike_and_the_gate_rises_after_the_duel()
    {
        StageRun run = Challenge(eBossKind.Normal);
        // The gate is fetched before the duel, while it is still inactive, so that the same object
        // can be checked again at the end.
        SceneObject gate = run.Stage.GetInChildren<HiddenGoal>()!.Transform.GetChild(0).Owner;
        StepToTurn();
        SpriteRenderer mark = Weapon.Require<WeaponCue>().Mark;
        Step(2);
        (bool isMarked, float ring) = (mark.Enabled, mark.Size.X);

        // At the strike the mark must still be on and its ring below 70 % of the first width: a
        // ring of 100 must have shrunk to less than 70. One step later the mark must be off, with
        // the gate still down.
        StepUntil(() => Boss.IsStriking);
        Assert.Equal((true, true), (isMarked, mark.Size.X < ring * 0.7f));
        Step(1);
        Assert.False(mark.Enabled || gate.IsActiveSelf);

        Fight(() => run.IsOver);
        Assert.True(gate.IsActiveSelf);
    }

    [Fact]
    public void Every_boss_is_made_of_convex_solids_and_holds_up_weapons_that_any_stroke_cuts()
    {
        List<string> faults = [];
        for (int i = 0; i < BossCast.Count; i++)
        {
            (Save.stage, Save.world.currentWorldId) = (i % 2 == 0 ? Campaign.Bosses[0] : Campaign.Boss(block: 0), i / 2);
            // Row is read only after the saved stage and world have been set above. For i = 5 that
            // is world 2 and the stage Campaign.Boss(block: 0).
            BossLook look = BossCast.Of(i / 2, Row.StageType);
            foreach ((Bone bone, Shape shape) in look.Figure.Parts(new Rig(look.Figure.Physique)))
                faults.AddRange(shape.DentedSolids().Select(index => $"{look.Name.English} {bone} {index}"));

            BossArms.Weapon[] weapons = [look.Arms.Sword, look.Arms.Hammer, look.Arms.Chainsaw, look.Arms.Twin];
            foreach ((int set, BossArms.Weapon weapon) in weapons.Index())
            {
                faults.AddRange(weapon.Shape.DentedSolids().Select(index => $"{look.Name.English} weapon {set} {index}"));
                // Heart is a height on the weapon's own up axis, and the point there must lie
                // inside the solid.
                if (!weapon.Shape.Holds(Vector3.Up * weapon.Heart))
                    faults.Add($"{look.Name.English} weapon {set} is hollow at its heart");
            }

            // The summoner goes through all three patterns.
            StageRun run = Challenge(eBossKind.Environment);
            // Each turn waits until 0.3 seconds short of TurnSeconds, checks that the weapon is in
            // sight and cuts it. The index must then have moved on by exactly one, so a stroke
            // that misses fails at once.
            for (int turn = 0; turn < 3; turn++)
            {
                StepToTurn();
                StepSeconds(TurnSeconds - 0.3f);
                AssertInSight(Boss._weapons![0], $"{look.Name.English}, turn {turn}");
                // The angle differs by boss and by turn: boss 2 in turn 1 is cut at 50 + 60 = 110
                // degrees.
                Slash(Sight.PixelOf(Boss._weapons[0].Collider!), degrees: 25 * i + 60 * turn);
                Assert.Equal(turn + 1, Boss._current_weapon_index);
            }

            run.TearDown();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_boss_is_cut_in_a_vivid_colour_of_its_own()
    {
        // In shares of full scale: the least saturation, and the least distance between two bosses' colours.
        const float Vivid = 0.3f, Apart = 0.15f;
        BossLook[] cast = [.. Enumerable.Range(0, BossCast.Count)
            .Select(i => BossCast.Of(i / 2, i % 2 == 0 ? eStageType.MiddleBoss : eStageType.Boss))];
        List<string> faults = [];
        foreach ((int i, BossLook look) in cast.Index())
        {
            Color inside = look.Inside;
            float brightest = MathF.Max(inside.R, MathF.Max(inside.G, inside.B));
            float dullest = MathF.Min(inside.R, MathF.Min(inside.G, inside.B));
            // Saturation is the spread of the channels over the brightest one. For (0.8, 0.5, 0.4)
            // it is 0.4 / 0.8 = 0.5, which passes.
            if ((brightest - dullest) / brightest < Vivid)
                faults.Add($"{look.Name.English} is cut in a washed-out colour");
            // Only the bosses before this one are compared, so each pair is measured once and no
            // boss is measured against itself.
            faults.AddRange(cast[..i].Where(other => Distance(other.Inside, inside) < Apart)
                .Select(other => $"{look.Name.English} is cut in the colour of {other.Name.English}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
    }

    [Fact]
    public void A_boss_stage_that_could_hang_is_refused()
    {
        // The layouts are kept as functions because the error is expected while they are being
        // built. Running them here would throw outside the assertion.
        Func<Course, SceneObject>[] layouts =
        [
            course => course.Run(4).Wave(Gunner.Left(Shot.Plain)).Boss(Duel.Plain(Sword, Pattern00, 5)),
            course => course.Run(6).Boss(Duel.Parry(TwoSword)),
            course => course.Run(6).Boss(Duel.Stab(TwoSword, 5)),
        ];
        // ThrowsAny also accepts subclasses, such as InvalidOperationException and
        // ArgumentException.
        Assert.All(layouts, layOut => Assert.ThrowsAny<SystemException>(() => Template.Author(() => layOut(new Course()))));
    }

    /// <summary>
    /// The collider's position is projected to a pixel and must fall inside PlayArea, so a weapon
    /// behind the progress bar or the banner fails.
    /// </summary>
    private static void AssertInSight(CommonDefeatObject weapon, string where)
    {
        Vector2 pixel = Sight.PixelOf(weapon.Collider!);
        Assert.True(PlayArea.Contains(pixel), $"The weapon of {where} is at {pixel}.");
    }
}
