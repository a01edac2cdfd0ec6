/// <summary>A stage with a boss: it brings the boss in before the run, and sees it off before its wave is cleared.</summary>
public class StageBoss : StageBase
{
    private const float ShotSeconds = 0.2f;
    private const float ResumeSeconds = 0.5f;
    private const float DefeatSoundDelay = 0.4f;
    private const float BurstSeconds = 0.4f;
    private const float ResumeAfterDefeatSeconds = 0.3f;

    internal ParamTransform _start_boss_point = new();
    internal BossCore _enemy_boss = null!;

    /// <summary>The seconds that each of the intro's two camera flights takes.</summary>
    internal float _camera_move_duration = 2.5f;

    private bool _is_playing_begin_reaction;

    public override void SetUp()
    {
        base.SetUp();
        _enemy_boss.SetUp();
        _is_playing_begin_reaction = false;
    }

    public override void TearDown()
    {
        base.TearDown();
        _enemy_boss.TearDown();

        // A duel that was lost has left the stage at a standstill, which the title behind the next one must not inherit.
        StageObjectBase.AllSlow(1, 0);
    }

    public override Routine Run(bool is_first_level)
    {
        if (is_first_level)
            yield return _player!.DrawnSwordReaction(is_show_slash_text: false);

        _is_playing_begin_reaction = true;
        yield return _BeginBossReaction();

        _LookThroughPlayer();
        _StartPlayer();
        _is_playing_begin_reaction = false;
        yield return _PlayToEnd();
    }

    /// <summary>For the debug menu: gives the boss the current world's model, once the intro is over.</summary>
    public Routine SetUpBossModel()
    {
        while (_is_playing_begin_reaction)
            yield return null;
        _enemy_boss?.SetUpModel();
    }

    protected override Routine _WaveClear()
    {
        if (StageObjectBase.SlowMode == eSlowMode.Boss)
            yield return _SeeBossOff();
        yield return base._WaveClear();
    }

    private Routine _BeginBossReaction()
    {
        if (DebugMenuInGame.IsSkip)
            yield break;

        MainCameraController rig = MainCameraController.instance;
        Vector3 pos = _enemy_boss.BossPoint!.Position;
        yield return rig.BeginLevelMove(pos, is_reverse: false, _camera_move_duration);

        StageObjectBase.WholeSlowScale = 0;
        yield return _enemy_boss.ShootReadyReaction();
        Co.Run(_enemy_boss.ShootReaction(_difficulty_level));
        yield return Wait.Seconds(ShotSeconds);

        StageObjectBase.AllSlow(1, ResumeSeconds);
        yield return rig.BeginLevelMove(pos, is_reverse: true, _camera_move_duration);
    }

    private Routine _SeeBossOff()
    {
        while (!_enemy_boss.IsDead)
            yield return null;

        StageObjectBase.SlowMode = eSlowMode.Normal;
        yield return _player!.StorageSwordReaction();

        _player.ReleaseSlashPause();
        SoundManager.PlaySE(GameConstant.eSE.BossDefeat, is_single: true, delay: DefeatSoundDelay);
        Menus.InGame.SetVignetteMask(false);
        yield return currentWave.CutReaction();
        yield return Wait.Seconds(BurstSeconds);

        StageObjectBase.AllSlow(1, ResumeAfterDefeatSeconds);
        Tally.Add(ref Save.bossDefeatNum);
    }
}
