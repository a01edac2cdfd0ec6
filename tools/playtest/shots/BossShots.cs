/*
 * Plays boss stages in scripted runs and takes pictures at chosen moments. The duel methods
 * prepare a stage, let Begin build a short course that ends in the boss, and step the game until a
 * condition on the boss or on the slow mode holds, then call Snap or Film. ToCharge and ToWeapon
 * bring a run to the two points of a duel that the pictures start from, in that order. Save,
 * DuelPlayer.Boss and StageObjectBase.SlowMode are shared state, so a loop over bosses sets stage
 * and world before Begin and tears the run down before the next one.
 */
using static BossCore.eAttackSwordPattern;
using static BossCore.eWeaponKind;

namespace Hairsplit.Playtest;

/// <summary>The bosses, their duels through the hero's eyes, and the cut-in.</summary>
internal sealed class BossShots : ShotSet
{
    /// <summary>Found in the tables, and so asked for only once they are loaded.</summary>
    private static readonly Func<int> MiddleBossStage = () => Campaign.Find(eStageType.MiddleBoss),
        BossStage = () => Campaign.Boss(block: 0);

    /// <summary>Each boss as the intro shows it, with its weapon up, and cut.</summary>
    public void Cast()
    {
        // No stage is given here, because the loop sets Save.stage anew for each boss.
        StageRun.Prepare(this);
        for (int i = 0; i < BossCast.Count; i++)
        {
            // Even bosses are middle bosses and odd ones take the block's boss stage, two bosses
            // to a world: for i = 3, i % 2 is 1 and i / 2 is 1, so BossStage in world 1.
            Save.stage = i % 2 == 0 ? MiddleBossStage() : BossStage();
            Staging.EnterWorld(i / 2);
            StageRun run = Begin(Duel.Plain(Bosses.Duels[i].Weapon, i % 2 == 0 ? Pattern00 : Pattern02, 6));
            StepSeconds(2.75f);
            Snap($"boss-intro-{i:00}");
            ToWeapon();
            Snap($"boss-armed-{i:00}");
            PlayUntil([new DuelPlayer(new Hand(i))], () => DuelPlayer.Boss!._status!.hp <= 8);
            StepSeconds(1);
            Snap($"boss-cut-{i:00}");
            run.TearDown();
        }
    }

    /// <summary>Each boss cut to pieces, as the pieces hang before they burst.</summary>
    public void Pieces()
    {
        StageRun.Prepare(this);
        for (int i = 0; i < BossCast.Count; i++)
        {
            Save.stage = i % 2 == 0 ? MiddleBossStage() : BossStage();
            Staging.EnterWorld(i / 2);
            StageRun run = Begin(Duel.Plain(Bosses.Duels[i].Weapon, Pattern00, 6));
            ToWeapon();
            PlayUntil([new DuelPlayer(new Hand(i))], () => DuelPlayer.Boss!._status!.hp <= 0);
            Step(60);
            Film($"boss-pieces-{i:00}", pictures: 2, framesApart: 12);
            run.TearDown();
        }
    }

    public void Intro()
    {
        StageRun.Prepare(this, BossStage);
        new StageRun(this).Start();
        StepSeconds(0.6f);
        Film("intro", pictures: 16, framesApart: 20);
    }

    public void Plain() => Fight("plain", Duel.Plain(TwoSword, Pattern00, 6));

    public void Summons() => Fight("summons", Duel.Summons(4));

    public void Parry() => Fight("parry", Duel.Parry(Sword));

    public void ParryOfHammer() => Fight("hammer-parry", Duel.Parry(Hammer));

    public void Shield() => Fight("shield", Duel.Shield(Hammer, Pattern00, 6));

    public void Stab() => Fight("stab", Duel.Stab(Sword, 6));

    public void Death()
    {
        StageRun.Prepare(this, BossStage);
        Begin(Duel.Plain(Hammer, Pattern01, 6));
        ToWeapon();
        var player = new DuelPlayer(new Hand(2));
        // The falter is known by the slow mode Boss. It differs from BossWeapon, which ToWeapon
        // has already waited for.
        PlayUntil([player], () => StageObjectBase.SlowMode == eSlowMode.Boss);
        Film("death-a-falter", pictures: 4, framesApart: 24);
        // The thresholds fall, so each PlayUntil carries the same duel on from where the last one
        // stopped, and 0 is the beaten boss. The picture is numbered by the health lost, not by
        // the health left.
        foreach (int left in (int[])[13, 9, 5, 0])
        {
            PlayUntil([player], () => DuelPlayer.Boss!._status!.hp <= left);
            Step(4);
            Snap($"death-b-cuts-{BossController.BOSS_HP_MAX - left:00}");
        }

        StepSeconds(0.4f);
        Film("death-c-burst", pictures: 12, framesApart: 11);
    }

    public void Blow()
    {
        StageRun.Prepare(this, BossStage);
        foreach (Duel duel in (Duel[])[Duel.Plain(Chainsaw, Pattern02, 2), Duel.Plain(Hammer, Pattern00, 2)])
        {
            StageRun run = Begin(duel);
            ToWeapon();
            // No player is stepped after ToWeapon, so the hero does nothing against the blow. The
            // attack collider coming on marks the moment when it can strike.
            StepUntil(() => DuelPlayer.Boss!._attack_collider.Owner.IsActive);
            Film($"blow-{duel.Weapon}".ToLowerInvariant(), pictures: 6, framesApart: 4);
            StepSeconds(0.9f);
            Snap($"blow-{duel.Weapon}-fallen".ToLowerInvariant());
            run.TearDown();
        }
    }

    public void Cutin()
    {
        StageRun.Prepare(this);
        Save.stage = MiddleBossStage() + 1;
        Await(Pooled.Rent<Menu_BossCutin>("Canvas_BossCutin").Initialize());
        _ = new StageRun(this);
        int[] bosses = [.. Bosses.BossStages.Select(each => each.Position)];
        // Starts at 1 because each cut-in needs the boss before it: next = 3 opens with the stage
        // position bosses[2], in world 3 / 2 = 1.
        for (int next = 1; next < BossCast.Count; next++)
        {
            Save.world.currentWorldId = next / 2;
            Routine cutin = Co.Run(Pooled.Rent<BossCutin>("BossCutin").Open(bosses[next - 1]));
            StepSeconds(1);
            Snap($"cutin-{next:00}");
            // The routine must run out before the next turn, which asks the pool for a cut-in of
            // the same name.
            StepUntil(() => !cutin.IsRun());
        }
    }

    /// <summary>The whole game, from the title of the first boss stage to the next title with its cut-in.</summary>
    public void FirstBoss()
    {
        this.BootToTitle(save =>
        {
            save.stage = MiddleBossStage();
            save.LearnTutorials();
            // Cleared after LearnTutorials, which would otherwise mark this lesson as learned and
            // leave nothing to show in the tutorial picture.
            save.tutorialSuccessfulList[(int)Item_Tutorial.eTutorialKind.BossSword] = false;
        });
        StageBase stage = this.StartRun();
        // The boss has no bullet in its gun at first, so the wave player starts only once there is
        // one.
        StepUntil(() => DuelPlayer.Boss!._model!.gun.bullet is not null);
        PlayUntil([new WavePlayer(new Hand(1))], () => stage.IsWavePlaying);
        Snap("first-a-shot");
        ToWeapon();
        StepSeconds(2);
        Snap("first-b-tutorial");
        PlayUntil([new DuelPlayer(new Hand(1))], () => DuelPlayer.Boss!._status!.hp <= 7);
        Snap("first-c-cuts");
        PlayUntil([new DuelPlayer(new Hand(1))], () => stage.IsClear);
        StepSeconds(3);
        Snap("first-d-result");
        this.DismissUntil(() => Pooled.Rent<BossCutin>("BossCutin").Owner.IsActive);
        StepSeconds(1);
        Snap("first-e-cutin");
        StepSeconds(1);
        Film("first-f-title", pictures: 2, framesApart: 9);
    }

    private StageRun Begin(Duel duel) => new StageRun(this, course => course.Run(6).Boss(duel)).Start();

    /// <summary>
    /// The wave player deals with what comes on the way. The boss's move sender going inactive is
    /// taken as the start of its charge.
    /// </summary>
    private void ToCharge() =>
        PlayUntil([new WavePlayer(new Hand(1))], () => !DuelPlayer.Boss!._move_action_sender.Owner.IsActive);

    /// <summary>
    /// Steps without a player once the charge has begun, since the slow mode comes by itself; the
    /// last 0.3 seconds let the weapon come up before a picture.
    /// </summary>
    private void ToWeapon()
    {
        ToCharge();
        StepUntil(() => StageObjectBase.SlowMode == eSlowMode.BossWeapon);
        StepSeconds(0.3f);
    }

    /// <summary>From the charge to the falter.</summary>
    private void Fight(string name, Duel duel)
    {
        StageRun.Prepare(this, BossStage);
        Begin(duel);
        ToCharge();
        Film($"{name}-a-charge", pictures: 6, framesApart: 26);
        StepSeconds(0.5f);
        Snap($"{name}-b-ready");

        // Hooked to Stepped instead of going through PlayUntil, so that the player goes on playing
        // during the plain Step calls between the pictures.
        Stepped += new DuelPlayer(new Hand(1)).Step;
        // Ends at the falter, or after 16 pictures (16 × 26 = 416 frames), so a duel that never
        // gets there still ends.
        for (int picture = 0; StageObjectBase.SlowMode != eSlowMode.Boss && picture < 16; picture++)
        {
            Step(26);
            Snap($"{name}-c-fight-{picture:00}");
        }
    }
}
