namespace Hairsplit.Playtest;

/// <summary>Stages that lead straight to a finishing game.</summary>
internal static class FinishRun
{
    /// <summary>Sets up a stage without waves, on a host that <see cref="StageRun.Prepare"/> has readied.</summary>
    /// <param name="host">The host.</param>
    /// <param name="type">The game at its goal.</param>
    /// <param name="variant">The game's look; negative leaves that to chance.</param>
    public static StageRun SetUp(HeadlessHost host, eFinishGameType type, int variant = -1)
    {
        Save.GetCurrentStageTable().finish_game_type = (int)type;
        DebugMenuFirewood._firewood = DebugMenuFirewood._bamboo = DebugMenuFirewood._connect = variant;
        Menus.InGame._current_bonus_coin_rate = 1;
        return new StageRun(host, course => course.Run(6).Goal());
    }

    /// <summary>Starts the run and steps until the game asks the player to play.</summary>
    public static FinishGameBase ToFinishGame(this StageRun run, HeadlessHost host)
    {
        FinishGameBase game = run.Start().Stage.GetInChildren<FinishGameBase>(includeInactive: true)!;
        host.StepUntil(() => game._hint!.IsActive);
        return game;
    }
}
