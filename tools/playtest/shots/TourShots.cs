namespace Hairsplit.Playtest;

/// <summary>The real game as a film: a bot plays one stage of each world, from its title to the next.</summary>
internal sealed class TourShots : ShotSet
{
    private const int FramesApart = 45;

    public void Meadow() => Tour(layout: 3);

    public void Japan() => Tour(layout: 10);

    public void Beach() => Tour(layout: 21);

    public void City() => Tour(layout: 32);

    public void Western() => Tour(layout: 39);

    public void Kitchen() => Tour(layout: 46);

    public void Winter() => Tour(layout: 51);

    /// <summary>
    /// Plays the stage built from that layout in the world that a new player would meet it in, with the worlds before it seen.
    /// </summary>
    private void Tour(int layout)
    {
        int frame = 0;
        var game = new Playthrough(this, Bot.Skilled(new Hand(layout)), save =>
        {
            int stage = Campaign.OfLayout(layout);
            int world = MasterDataManager.Require<MasterData_StageTable>().stageTable[stage].WorldId;
            (save.stage, save.world.currentWorldId, save.world.worldSelectFlag) = (stage, world, (2 << world) - 1);
            save.LearnTutorials();
        });
        Stepped += () =>
        {
            if (++frame % FramesApart == 0)
                Snap($"tour-{layout:00}-{frame / FramesApart:00}");
        };
        game.PlayRun();
    }
}
