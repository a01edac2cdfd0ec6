namespace Hairsplit.Playtest;

/// <summary>Every frame of the camera's moves into the hero's eyes at the start of a run and back out after its goal.</summary>
internal sealed class DiveShots : ShotSet
{
    private const int MoveFrames = 36;

    /// <summary>The star wand, whose star comes up before the hero's face.</summary>
    private const int StarWand = 71;

    public void FirstStart() => Start(position: 0);

    public void SeventhStart() => Start(position: 6, weapon: StarWand);

    /// <summary>The second stage ends on its tower, with the firewood.</summary>
    public void SecondCleared() => Clear(position: 1, eFinishGameType.Firewood);

    public void FourthCleared() => Clear(position: 3, eFinishGameType.None);

    private void Start(int position, int? weapon = null)
    {
        StageRun.Prepare(this, position);
        if (weapon is { } id)
            Save.UnLockSkin(id);
        StageRun run = new StageRun(this);
        StepSeconds(1);
        run.Start();
        Film($"start-{position + 1:00}", MoveFrames, framesApart: 1);
    }

    private void Clear(int position, eFinishGameType game)
    {
        StageRun.Prepare(this, position);
        Save.GetCurrentStageTable().finish_game_type = (int)game;
        DebugMenuInGame.IsAutoPlay = true;
        StageRun run = new StageRun(this).Start();
        PlayUntil([new WavePlayer(new Hand(1)), new DuelPlayer(new Hand(1))], () => run.Stage.IsClear, seconds: 90);
        Transform framing = MainCameraController.instance.Transform.Find(CameraRig.FramingName)!;
        StepUntil(() => framing.LocalPosition.Z < 0, seconds: 30);
        Film($"cleared-{position + 1:00}", MoveFrames, framesApart: 1);
    }
}
