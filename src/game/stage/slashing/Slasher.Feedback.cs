// What the player sees, hears and feels of a slash.
public partial class Slasher
{
    private const float ReplayInterval = 0.02f;
    private const float MissInterval = 0.2f;
    private const float SwordSeconds = 0.8f;
    private const float SwordDistance = 1;
    private const float SwordWindUp = 0.5f;

    /// <summary>How fast the flying sword's place and turn follow its aim, per second.</summary>
    internal float _move_lerp_speed = 0.7f, _rot_lerp_speed = 35;

    /// <summary>How fast the flying sword's aim runs along the stroke, in metres per second.</summary>
    internal float _target_move_speed = 20;

    /// <summary>The targets whose slash effect is frozen, in the order in which they froze.</summary>
    private readonly List<SceneObject> _pause_obj_list = new(8);

    private Routine? _sword_movement_co;
    private Routine? _play_slash_failed_co;
    private Transform? _slash_sword;
    private SkinWeapon? _skin_weapon;

    /// <summary>Lets the frozen slash effects play on, one after another.</summary>
    public Routine ReleasePause()
    {
        for (int i = 0; i < _pause_obj_list.Count; i++)
        {
            Co.Run(_PlaySlashEffect(_pause_obj_list[i], force_return: false));
            Vibration.VibrateHeavy();
            yield return Wait.Seconds(ReplayInterval);
        }

        _pause_obj_list.Clear();
    }

    private static ParticleEmitter _GetSlashParticleEmitter(SlashInfo info)
    {
        int position = EquippedSkins.ResourceNumber(eSkinType.SlashEffect);
        var row = MasterDataManager.Require<MasterData_SlashEffectId>().slashEffectId[position];
        var emitter = Pooled.Rent<ParticleEmitter>($"EffectSlash{row.effect_type:00}");
        emitter.Transform.Position = info.hitPos;
        emitter.Transform.EulerAngles = emitter.Transform.EulerAngles with { Z = info.angleZ };
        return emitter;
    }

    private static Routine _PlaySlashFailedEffect(Vector3 pos)
    {
        var pooled = Pooled.Rent<ParticleEmitter>("EffectMiss00");
        ParticleEmitter effect = pooled.Instantiate();
        Pooled.Return(pooled);

        effect.Transform.Position = pos;
        effect.Play(ParticleEmitter.NoPause, is_destroy: true);
        yield return Wait.Seconds(MissInterval);
    }

    private void _PlayFeedback(SlashInfo info)
    {
        if (info.dir != Vector3.Zero)
        {
            Co.End(ref _sword_movement_co);
            _sword_movement_co = Co.Run(_PlaySwordMovement(info));
        }

        Vibration.VibrateLight();
        SoundManager.PlaySE(GameConstant.eSE.Swing);
        SoundManager.PlaySE(GameConstant.eSE.Slash);
    }

    private void _PlayCrossingEffect(SceneObject target, SlashInfo info)
    {
        info.angleZ += 90;
        Co.Run(_PlaySlashEffect(target, force_return: true));
        info.angleZ -= 90;
    }

    private Routine _PlaySlashEffect(SceneObject target, bool force_return)
    {
        if (!_slash_info_dict.TryGetValue(target, out SlashInfo? info))
            yield break;

        // The record holds an emitter only while it is frozen, so that no two routines ever return the same one.
        ParticleEmitter emitter = info.emitter ?? _GetSlashParticleEmitter(info);
        info.emitter = null;
        yield return emitter.PlayWhileEnd(info.pauseOnTime, is_destroy: false);

        if (info.pauseOnTime < 0 || force_return || !_slash_info_dict.ContainsKey(target))
        {
            Pooled.Return(emitter);
        }
        else
        {
            info.emitter = emitter;
            _pause_obj_list.Add(target);
        }

        if (!force_return)
            info.pauseOnTime = ParticleEmitter.NoPause;
    }

    /// <summary>Sweeps the equipped weapon across the view, its tip chasing a point that runs along the stroke.</summary>
    private Routine _PlaySwordMovement(SlashInfo info)
    {
        _ReturnSword();
        _skin_weapon = EquippedSkins.RentWeapon();
        _skin_weapon.ValidateMaterial(EquippedSkins.MaterialType(eSkinType.Weapon));
        Transform sword = _slash_sword = Pooled.RentActive<Transform>("SlashSword");
        _skin_weapon.Transform.SetParent(sword.GetChild(0), keepWorldPose: false);

        Transform eye = _main_camera.Transform;
        sword.Position = eye.Position + (info.hitPos - eye.Position).Normalized * SwordDistance;
        sword.EulerAngles = sword.EulerAngles with { Z = info.angleZ };
        Vector3 pos = info.hitPos - info.dir * SwordWindUp;
        Vector3 offset_pos = sword.Position - pos;
        sword.SetParent(eye);

        for (float time = 0; time < SwordSeconds; time += Clock.Delta)
        {
            pos += info.dir * (Clock.Delta * _target_move_speed);
            sword.Position = Maths.Lerp(sword.Position, pos + offset_pos, Maths.EaseRate(_move_lerp_speed, Clock.Delta));
            Quaternion facing = Quaternion.Look(pos - sword.Position, sword.Up);
            sword.Rotation = Maths.Slerp(sword.Rotation, facing, Maths.EaseRate(_rot_lerp_speed, Clock.Delta));
            yield return null;
        }

        _ReturnSword();
    }

    private void _ReturnSword()
    {
        Pooled.ReturnAndReset(_skin_weapon);
        Pooled.ReturnAndReset(_slash_sword);
        (_skin_weapon, _slash_sword) = (null, null);
    }
}
