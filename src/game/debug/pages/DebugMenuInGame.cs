/// <summary>The in-game debug page. Its flags last for the process, are never saved, and are read all over the game.</summary>
public sealed class DebugMenuInGame : DebugMenuBase
{
    /// <summary>Ends the stage's run loop.</summary>
    public static bool IsRestart { get; set; }

    /// <summary>The game plays itself.</summary>
    public static bool IsAutoPlay { get; set; }

    /// <summary>Intros and routes are skipped.</summary>
    public static bool IsSkip { get; set; }

    /// <summary>A cleared stage comes up again.</summary>
    public static bool IsRepeat { get; set; }

    /// <summary>Runs jump to the next boss stage.</summary>
    public static bool IsBossOnly { get; set; }

    /// <summary>The hit-check log is written and shown. The cutting threads read this too.</summary>
    public static bool IsCheckHitObject
    {
        get => Volatile.Read(ref field);
        set => Volatile.Write(ref field, value);
    }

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
            Menus.InGame.RebuildStage();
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
