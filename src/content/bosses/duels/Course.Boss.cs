namespace Hairsplit.Content;

// The end of a boss stage. The boss's first shot flies the whole length of the course, and is a wave of its own before all
// others.
internal sealed partial class Course
{
    private const float FlightSeconds = 1.7f;

    /// <summary>From the end of the last wave to the boss, and from there to the hero when the boss starts its charge.</summary>
    private const float BossDistance = 19, ChargeRange = 16;

    /// <summary>The raised weapon moves by this many seconds of its animation while the player has time to cut it.</summary>
    private const float Crawl = 0.2f;

    /// <summary>Ends a boss stage. It must open with a plain run, long enough for the first shot to be met on it.</summary>
    public SceneObject Boss(Duel duel)
    {
        if (End.Y > 0)
            Leap(7, -End.Y);

        float bossZ = End.Z + BossDistance;
        AddWave(duel.WeaponCuts + 1).Add(WorldStructure.Build("Arena", Arena.Build), Vector3.Forward * BossDistance);
        Add(new SceneObject("BossRoot").Turned(0, 180, 0).As(out SceneObject root), Vector3.Forward * BossDistance);
        Run(BossDistance + 3);
        AddOpeningWave(bossZ);

        var slot = new BossCore { _boss_root = root.Transform };
        BossCore.Data data = slot._data;
        (data.bossKind, data.weaponKind, data.attackSwordPattern) = (duel.Kind, duel.Weapon, duel.Pattern);
        (data.moveSenderPoint.Pos, data.attackSenderPoint.Pos) = (Vector3.Forward * ChargeRange, Vector3.Forward * duel.Range);
        if (duel.Seconds > 0)
            data.bossData = new() { info = { waitActivateAttack = duel.Seconds, attackAnimSpeed = Crawl / duel.Seconds } };

        root.Add(slot);
        _root.Add(DuelGauges.Build(out data.hpGauge, out data.tapGauge));
        return Goal(new StageBoss { _enemy_boss = slot, _camera_move_duration = FlightSeconds });
    }

    private void AddOpeningWave(float bossZ)
    {
        // The shot is under way for most of the camera's flight back, before the hero sets off.
        const float HeadStart = (FlightSeconds - 0.3f) * BossModels.ShotSpeed;
        float meeting = (bossZ - HeadStart) * RunSpeed / (RunSpeed + BossModels.ShotSpeed);
        float clearRun = MathF.Min(_waves[0].Transform.LocalPosition.Z, _route[0].point!.LocalPosition.Z);
        if (clearRun < meeting)
            throw new InvalidOperationException($"The opening run ends before the boss's shot is met, at {meeting:F1} m.");

        AddWave(1);
        StageWave opening = _waves[^1];
        opening.Transform.LocalPosition = Vector3.Zero;
        _waves.Remove(opening);
        _waves.Insert(0, opening);
    }
}
