// The fever slash, and the legendary skills that act at the start of a wave.
public partial class Player
{
    /// <summary>The chance in each wave that the legendary weapon throws its shuriken.</summary>
    internal float _legendSkillTriggerRate = 0.1f;

    public Routine OnUpdateWave(StageWave.WaveInfo waveinfo)
    {
        _slow_field.OnUpdateWave(is_reset: !Save.HasLegendarySkill(LegendarySkin.TimeStop));
        if (!Save.HasLegendarySkill(LegendarySkin.Shuriken) || Rng.Value >= _legendSkillTriggerRate || waveinfo.guns.Length == 0)
            yield break;

        while (_is_setup && !Array.TrueForAll(waveinfo.guns, static gun => gun.bullet.IsAlive()))
            yield return null;
        _slasher?.Require<Shuriken>().ShootMove(waveinfo.guns[Rng.Range(0, waveinfo.guns.Length)].bullet!, Transform.Position);
    }

    public Routine FeverSlash()
    {
        if (SlowMode == eSlowMode.Fever)
            yield break;

        var fever = Pooled.Rent<FeverSlash>(EquippedSkins.PoolName("FeverSlash", eSkinType.SpecialSkill));
        yield return fever.Play(this);
        Pooled.Return(fever);
    }

    /// <summary>Cuts every live target at a random angle, whatever its gimmick wants.</summary>
    public void AllSlash()
    {
        List<ISlowable> slowables = SlowObjectsHolder.instance.SlowObjectList;
        for (int i = 0; i < slowables.Count; i++)
        {
            if (slowables[i] is BossController or CommonDefeatObject or ItemSlashable or BulletGroup
                || slowables[i] is not IDefeatable { IsDefeatObject: true, IsDefeated: false } target
                || target is not Component { Owner: { IsActive: true } owner })
            {
                continue;
            }

            var dir = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0);
            var normal = new Vector3(-dir.Y, dir.X, 0);
            _slasher?.Cut(owner, target.Collider!.Bounds.Center, normal, dir, ParticleEmitter.NoPause, is_ignore_gimmick: true);
        }
    }
}
