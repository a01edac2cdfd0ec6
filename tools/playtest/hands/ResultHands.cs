using static Menus;

namespace Hairsplit.Playtest;

/// <summary>Short cuts to the screens after a run, for tests and shots that are not about the run itself.</summary>
internal static class ResultHands
{
    private const int ShortCourse = 3;

    extension(HeadlessHost host)
    {
        /// <summary>Boots to the title before a stage, with the tutorials learnt and every stage a short, plain course.</summary>
        public void BootToStage(int stage, Action<SystemSaveData>? prepare = null) => host.BootToStage(() => stage, prepare);

        /// <param name="stage">Asked once the tables are loaded, so that it can find its stage in them.</param>
        /// <param name="prepare">Changes the record before the title sees it.</param>
        public void BootToStage(Func<int> stage, Action<SystemSaveData>? prepare = null) => host.BootToTitle(save =>
        {
            // The rows keep their templates, which the record notes, and the templates build the short course.
            save.stage = stage();
            Template shortCourse = ResourceStore.Load<Template>(Stages.PathOf(ShortCourse))!;
            foreach (var row in MasterDataManager.Require<MasterData_StageTable>().stageTable)
                ResourceStore.Register(Stages.PathOf(row.template_id), () => shortCourse);
            Staging.KeepRunsPlain();
            prepare?.Invoke(save);
        });

        /// <summary>Starts the run and ends it at once, with that haul; steps until the result or its shop opens.</summary>
        public void EndRun(bool isWin, int coins = 0, float bonusRate = 1, int keys = 0)
        {
            DebugMenuInGame.IsSkip = isWin;
            host.StartRun();
            host.StepUntil(() =>
            {
                (Menus.InGame._current_gain_coin_num, Menus.InGame._current_bonus_coin_rate) = (coins, bonusRate);
                Menus.InGame._current_gain_rare_coin_num = keys;
                return Result.isOpen || Shop.isOpen;
            }, 120, "the result");
            DebugMenuInGame.IsSkip = false;
        }
    }
}
