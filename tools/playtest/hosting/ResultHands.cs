namespace Hairsplit.Playtest;

/// <summary>Short cuts to the screens after a run, for tests and shots that are not about the run itself.</summary>
internal static class ResultHands
{
    private const int ShortCourse = 3;

    public static Menu_Result Result => Menus.Rent<Menu_Result>("Canvas_Result");
    public static Menu_FillBox FillBox => Menus.Rent<Menu_FillBox>("Canvas_FillBox");
    public static Menu_InGameShop Shop => Menus.Rent<Menu_InGameShop>("Canvas_InGameShop");
    public static Menu_WorldReward WorldReward => Menus.Rent<Menu_WorldReward>("Canvas_WorldReward");
    public static Menu_WorldSelect WorldSelect => Menus.Rent<Menu_WorldSelect>("Canvas_WorldSelect");

    public static Button ButtonNamed(this Component screen, string name) =>
        screen.FindChildSceneObject(name, include_inactive: true)!.Require<Button>();

    extension(HeadlessHost host)
    {
        /// <summary>Boots to the title before a stage, with the tutorials learnt and every stage a short, plain course.</summary>
        public void BootToStage(int stage, Action<SystemSaveData>? prepare = null) => host.BootToTitle(save =>
        {
            foreach (var row in MasterDataManager.Require<MasterData_StageTable>().stageTable)
                (row.template_id, row.finish_game_type) = (ShortCourse, (int)eFinishGameType.None);
            save.stage = stage;
            save.tutorialSuccessfulList = [.. Enumerable.Repeat(true, (int)Item_Tutorial.eTutorialKind.Max)];
            prepare?.Invoke(save);
        });

        /// <summary>Starts the run and ends it at once, with that haul; steps until the result or its shop opens.</summary>
        public void EndRun(bool isWin, int coins = 0, float bonusRate = 1)
        {
            DebugMenuInGame.IsSkip = isWin;
            host.StartRun();
            host.StepUntil(() =>
            {
                (Menus.InGame._current_gain_coin_num, Menus.InGame._current_bonus_coin_rate) = (coins, bonusRate);
                return Result.isOpen || Shop.isOpen;
            }, 120, "the result");
            DebugMenuInGame.IsSkip = false;
        }
    }
}
