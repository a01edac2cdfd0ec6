namespace Hairsplit.Playtest;

/// <summary>
/// Every frame of the camera's moves into the hero's eyes at the start of a run and back out after its goal, and out of them
/// into a parry and back.
/// </summary>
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

    /// <summary>
    /// The first boss in a parry: from the eyes to the side of the locked weapons as it charges, and back once it is beaten.
    /// </summary>
    public void Parry()
    {
        StageRun.Prepare(this, () => Campaign.Boss(block: 0));
        StageRun run = new StageRun(this, course => course.Run(6).Boss(Duel.Parry(BossCore.eWeaponKind.Sword))).Start();
        Player hero = run.Stage._player!;
        PointerPlayer[] players = [new WavePlayer(new Hand(1)), new DuelPlayer(new Hand(1))];

        // The figure shows only for the duel, the eyes being the camera everywhere else in a run.
        PlayUntil(players, () => run.Stage.IsWavePlaying && !hero._model_root.Owner.IsActive);
        PlayUntil(players, () => hero._model_root.Owner.IsActive, seconds: 60);
        FilmMove("parry-in");
        PlayUntil(players, () => !hero._model_root.Owner.IsActive, seconds: 60);
        FilmMove("parry-out");
    }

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

    /// <summary>Every frame of a move, from the one in which it begins.</summary>
    private void FilmMove(string name)
    {
        for (int picture = 0; picture < MoveFrames; picture++, Step())
            Snap($"{name}-{picture:00}");
    }
}
