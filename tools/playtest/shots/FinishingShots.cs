/*
 * Plays the finishing games with nobody at the controls and takes pictures on the way. A shot
 * calls StageRun.Prepare once, sets up a run, brings it to its finishing game and hooks a
 * FinishPlayer's Step to Stepped, so that the steps taken while waiting also move the player. Cuts
 * are read from the shared MeshCutter.CutMonitor.Current, progress in the Connect game from its
 * wave index. Where a shot goes through several runs, it tears each down before it sets up the
 * next.
 */
namespace Hairsplit.Playtest;

/// <summary>Every look of the finishing games, whole and just cut, and each game from its goal gate to its end.</summary>
internal sealed class FinishingShots : ShotSet
{
    public void FirewoodLooks() => ShowLooks(eFinishGameType.Firewood, FirewoodSlashGame._variants, cuts: 6, framesAfter: 12);

    public void BambooLooks() => ShowLooks(eFinishGameType.Bamboo, BambooSlashGame._variants, cuts: 3, framesAfter: 12);

    /// <summary>
    /// The zero makes ShowLooks wait for the wave index to pass 0 instead of counting cuts.
    /// </summary>
    public void DoorLooks() => ShowLooks(eFinishGameType.Connect, ConnectSlashGame._variants, cuts: 0, framesAfter: 12);

    public void FirewoodFilm() => ShowPlay(eFinishGameType.Firewood);

    public void BambooFilm() => ShowPlay(eFinishGameType.Bamboo);

    public void DoorFilm() => ShowPlay(eFinishGameType.Connect);

    /// <summary>The swing after the first cut of each game, with a plain sword and with the bulkiest weapons.</summary>
    public void ArmCover()
    {
        StageRun.Prepare(this);
        foreach (int weapon in StageShots.ArmCoverWeapons)
        {
            Save.UnLockSkin(weapon);
            foreach (eFinishGameType type in (eFinishGameType[])[eFinishGameType.Firewood, eFinishGameType.Bamboo, eFinishGameType.Connect])
            {
                StageRun run = FinishRun.SetUp(this, type, variant: 0);
                FinishGameBase game = run.ToFinishGame(this);
                StepSeconds(3.5f);
                var player = new FinishPlayer(new Hand(1));
                // Counted from the present total, so earlier cuts make no difference: at 5 the
                // goal is 6.
                int goal = MeshCutter.CutMonitor.Current.CutCount + 1;
                Stepped += player.Step;
                StepUntil(() => type == eFinishGameType.Connect ? game.CurrentWaveIndex > 0 : MeshCutter.CutMonitor.Current.CutCount >= goal);
                // Unhooked before the filming, so that the player begins no further stroke during
                // the pictures of the swing.
                Stepped -= player.Step;
                Film($"cover-{weapon}-{type}".ToLowerInvariant(), pictures: 10, framesApart: 4);
                run.TearDown();
            }
        }
    }

    /// <summary>The firewood game has the highest view of the game, so it is looked at in every world.</summary>
    public void FromTheTop()
    {
        StageRun.Prepare(this);
        for (int world = 0; world < (int)eWorldId.Max; world++)
        {
            Save.world.currentWorldId = world;
            // The variants take turns as the worlds go by: were there three, world 4 would show
            // variant 1.
            StageRun run = FinishRun.SetUp(this, eFinishGameType.Firewood, variant: world % FirewoodSlashGame._variants.Length);
            run.ToFinishGame(this);
            StepSeconds(2.5f);
            Snap($"finish-top-{world}");
            run.TearDown();
        }
    }

    private void ShowLooks(eFinishGameType type, string[] variants, int cuts, int framesAfter)
    {
        StageRun.Prepare(this);
        for (int variant = 0; variant < variants.Length; variant++)
        {
            string name = $"finish-{type}-{variant}".ToLowerInvariant();
            StageRun run = FinishRun.SetUp(this, type, variant);
            FinishGameBase game = run.ToFinishGame(this);
            StepSeconds(3.5f);
            Snap($"{name}-whole");

            var player = new FinishPlayer(new Hand(1));
            int goal = MeshCutter.CutMonitor.Current.CutCount + cuts;
            Stepped += player.Step;
            StepUntil(() => cuts > 0 ? MeshCutter.CutMonitor.Current.CutCount >= goal : game.CurrentWaveIndex > 0);
            Step(framesAfter);
            Snap($"{name}-cut");
            // The player is still hooked here and plays on until the run is over.
            StepUntil(() => run.IsOver);
            Stepped -= player.Step;
            run.TearDown();
        }
    }

    private void ShowPlay(eFinishGameType type)
    {
        StageRun.Prepare(this);
        StageRun run = FinishRun.SetUp(this, type, variant: 0).Start();
        Stepped += new FinishPlayer(new Hand(1)).Step;
        StepUntil(() => run.Stage.IsPlayingFinishGame);
        // Ends with the run or after 40 pictures, which is 16 seconds at 0.4 apart, so a run that
        // does not end cannot hold up the film.
        for (int picture = 0; !run.IsOver && picture < 40; picture++)
        {
            StepSeconds(0.4f);
            Snap($"finish-{type}-film-{picture:00}".ToLowerInvariant());
        }
    }
}
