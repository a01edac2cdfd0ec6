namespace Hairsplit.Playtest;

/// <summary>The real game as a film: a bot plays one level of each world, from its title to the next.</summary>
internal sealed class TourShots : ShotSet
{
    private const int FramesApart = 45;

    public void Meadow() => Tour(level: 3);

    public void Japan() => Tour(level: 10);

    public void Beach() => Tour(level: 21);

    public void City() => Tour(level: 32);

    public void Western() => Tour(level: 39);

    public void Kitchen() => Tour(level: 46);

    public void Winter() => Tour(level: 51);

    /// <summary>Plays the level in the world that a new player would meet it in, with the worlds before it seen.</summary>
    private void Tour(int level)
    {
        int frame = 0;
        var game = new Playthrough(this, Bot.Skilled(new Hand(level)), save =>
        {
            int world = MasterDataManager.Require<MasterData_StageTable>().Find(level)?.WorldId
                ?? throw new ArgumentOutOfRangeException(nameof(level), level, "The stage table has no such level.");
            (save.stage, save.world.currentWorldId, save.world.worldSelectFlag) = (level - 1, world, (2 << world) - 1);
            save.LearnTutorials();
        });
        Stepped += () =>
        {
            if (++frame % FramesApart == 0)
                Snap($"tour-{level:00}-{frame / FramesApart:00}");
        };
        game.PlayRun();
    }
}
