public sealed partial class DebugMenuInGame : DebugMenuBase
{
    private readonly int _current_stage_id = 1;

    /// <summary>An index into the special skills.</summary>
    private int _fever_id;

    public enum eItem
    {
        FeverMode,
        WorldSelect,
        AutoPlay,
        Skip,
        Repeat,
        BossOnly,
        CheckHitObject,
        LogClear,
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, Name);

    protected override void OnDraw()
    {
        DrawItem(eItem.FeverMode, $"Fever Mode [id : {_fever_id:0}]");
        DrawItem(eItem.WorldSelect, $"World [ {(eWorldId)Save.world.currentWorldId} ]");
        DrawButton(eItem.AutoPlay, $"Auto Play : {IsAutoPlay}");
        DrawButton(eItem.Skip, $"Stage Skip : {IsSkip}");
        DrawButton(eItem.Repeat, $"Stage Repeat : {IsRepeat}");
        DrawButton(eItem.BossOnly, $"Boss Stage Only : {IsBossOnly}");
        DrawButton(eItem.CheckHitObject, $"CheckHitObject : {IsCheckHitObject}");
        DrawButton(eItem.LogClear, "Log Clear");
    }

    protected override void OnExecute()
    {
        MasterData_Skin.Skin[] skills = Save.GetMasterSkinDatas(eSkinType.SpecialSkill);
        Vary(eItem.FeverMode, ref _fever_id, 1, 0, skills.Length - 1, can_loop: true);
        if (IsPressCenterButton(eItem.FeverMode))
        {
            Save.SetSkinId(eSkinType.SpecialSkill, skills[_fever_id].id);
            Menus.InGame.OnFeverModeEvent(is_debug: true);
        }

        if (Vary(eItem.WorldSelect, ref Save.world.currentWorldId, 1, 0, (int)eWorldId.Max - 1, can_loop: true))
        {
            Menus.InGame.SetUpSkin(eSkinType.Environment);
            Menus.InGame.SetUpBossModel();
            Part_Main.RegisterWorldResources();
        }

        if (IsPressCenterButton(eItem.AutoPlay))
            DebugMenuAds.__is_skip = IsAutoPlay = !IsAutoPlay;
        IsSkip ^= IsPressCenterButton(eItem.Skip);
        IsRepeat ^= IsPressCenterButton(eItem.Repeat);
        IsBossOnly ^= IsPressCenterButton(eItem.BossOnly);
        IsCheckHitObject ^= IsPressCenterButton(eItem.CheckHitObject);
        if (IsPressCenterButton(eItem.LogClear))
            DebugLogGUI.Clear();
    }

    /// <summary>Ends the run so that the next one is the chosen stage. No row starts it.</summary>
    private Routine _OpenInGame()
    {
        Save.stage = Math.Max(_current_stage_id - 2, 0);
        IsRestart = true;
        if (!Menus.InGame.IsPlaying)
            Co.Run(Menus.InGame.StartGame());
        yield return null;
        IsRestart = false;
    }
}
