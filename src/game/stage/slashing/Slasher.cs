using MeshCutter;

/// <summary>Turns cut requests into mesh cuts and defeats, one at a time for each target.</summary>
public partial class Slasher : Component
{
    /// <summary>What is known of the slashes at one target.</summary>
    private sealed class SlashInfo
    {
        public Vector3 hitPos;

        /// <summary>The last swipe direction that had a length.</summary>
        public Vector3 dir;

        public float angleZ;

        /// <summary>When the target's slash effect freezes; never if negative.</summary>
        public float pauseOnTime = ParticleEmitter.NoPause;

        /// <summary>The slash effect, while it is held frozen.</summary>
        public ParticleEmitter? emitter;

        public bool isCutting;
    }

    /// <summary>The seconds after which the slash effects of a boss duel freeze.</summary>
    public const float DuelPauseTime = 0.12f;

    public int slashStrength = 1;

    internal Cutter _cutter = null!;

    private readonly Dictionary<SceneObject, SlashInfo> _slash_info_dict = new(8);
    private Camera _main_camera = null!;

    /// <summary>Raised with the pieces, the plane and the target for every defeat that counts for the wave.</summary>
    public event Action<SceneObject[], CutterPlane?, IDefeatable>? OnCut;

    public void SetUp()
    {
        _cutter ??= Require<Cutter>();
        _main_camera ??= CameraHolder.Main;
        _cutter.SetUp();
        _cutter.AutoDestroyTarget = false;
        _Forget();
    }

    /// <summary>Ends the run. Cuts still under way are dropped, or their pieces would stay for the next one.</summary>
    public void TearDown()
    {
        _cutter.Release();
        _Forget();
    }

    /// <summary>Asks for the target to be cut along a plane in world space. The defeat follows a frame or more later.</summary>
    public void Cut(
        SceneObject target, Vector3 hit_pos, Vector3 normal, Vector3 dir, float effect_pause_on_time, bool is_ignore_gimmick)
    {
        if (!target.TryGet(out CutterTarget? cutter_target) || !target.TryGet(out IDefeatable? defeatable))
            return;

        if (DebugMenuInGame.IsCheckHitObject)
        {
            _Trace($"オブジェクト情報 : \nobj_name : {target.Name}\nis_defeated : {defeatable.IsDefeated}\n"
                + $"can_slash : {defeatable.CanSlash}\ncollider : {defeatable.Collider?.Enabled}\n");
        }

        if (!defeatable.CanSlash)
            return;

        if (!_slash_info_dict.TryGetValue(target, out SlashInfo? info))
            _slash_info_dict[target] = info = new SlashInfo { pauseOnTime = effect_pause_on_time };

        if (defeatable.IsDefeated || info.isCutting)
        {
            if (!defeatable.IsDefeated)
                _Trace("切断中です。");
            if (slashStrength == 0)
                _PlayCrossingEffect(target, info);
            return;
        }

        info.hitPos = hit_pos;
        if (!dir.IsNear(Vector3.Zero))
            (info.dir, info.angleZ) = (dir, MathF.Atan2(dir.Y, dir.X) * Maths.RadiansToDegrees);
        if (target.TryGet(out IGimmick? gimmick) && !_PassGimmick(gimmick, target, hit_pos, dir, is_ignore_gimmick))
            return;

        info.isCutting = true;
        _cutter.Cut(cutter_target, hit_pos, normal, OnCuttedHandler, target);
    }

    /// <summary>Takes the outcome of a cut. Without pieces it gives only the feedback of a hit.</summary>
    public void OnCuttedHandler(bool success, SceneObject[]? cutted_objects, CutterPlane? plane, object? userdata)
    {
        if (userdata is not SceneObject target || !target.TryGet(out IDefeatable? defeatable))
        {
            _Trace("切断対象物がNullです。");
            return;
        }

        if (!_slash_info_dict.TryGetValue(target, out SlashInfo? info))
        {
            _Trace("斬撃情報が違います。");
            return;
        }

        if (success && !defeatable.IsDefeated)
        {
            Co.Run(_PlaySlashEffect(target, force_return: false));
            if (cutted_objects is not null)
                _Defeat(defeatable, new DefeatObjectInfo { cutObjects = cutted_objects, plane = plane });
            _PlayFeedback(info);
        }
        else
        {
            _Trace($"切断結果情報 : \nsuccess : {success}\nis_defeated : {defeatable.IsDefeated}\n");

            // Nobody takes these pieces over, and they would hang in the air for the rest of the run.
            foreach (SceneObject piece in cutted_objects ?? [])
                piece.Transform.Root.Owner.Destroy();
        }

        info.isCutting = false;
    }

    private static void _Trace(string line)
    {
        if (DebugMenuInGame.IsCheckHitObject)
            DebugLogGUI.Add($"<color=#614b2d>{line}</color>");
    }

    /// <summary>Forgets the run, and gives back whatever is still rented.</summary>
    private void _Forget()
    {
        OnCut = null;
        foreach (SlashInfo info in _slash_info_dict.Values)
            Pooled.Return(info.emitter);
        _slash_info_dict.Clear();
        _pause_obj_list.Clear();
        Co.End(ref _sword_movement_co);
        _ReturnSword();
    }

    /// <summary>Lets the gimmick have its say; true when the mesh is to be cut.</summary>
    private bool _PassGimmick(IGimmick gimmick, SceneObject target, Vector3 hit_pos, Vector3 dir, bool is_ignore_gimmick)
    {
        var conditions = new GimmickConditionsInfo { slashDir = dir };
        if (gimmick.GimmickKind == eGimmickKind.NumberSlash)
        {
            OnCuttedHandler(true, null, null, target);
            conditions.slashStrength = Math.Max(0, slashStrength);
        }
        else if (gimmick is GimmickShuriken shuriken)
        {
            shuriken.SetUp(this, null);
            OnCuttedHandler(true, [], null, target);
            return false;
        }

        if (gimmick.CanSlash(conditions) || is_ignore_gimmick)
            return true;

        if (gimmick.GimmickKind is eGimmickKind.SlashAngle or eGimmickKind.BlockingBarrier && !Co.IsRun(_play_slash_failed_co))
            _play_slash_failed_co = Co.Run(_PlaySlashFailedEffect(hit_pos));
        return false;
    }

    private void _Defeat(IDefeatable defeatable, DefeatObjectInfo info)
    {
        defeatable.Defeat(info);
        if (defeatable.IsDefeatObject)
            OnCut?.Invoke(info.cutObjects, info.plane, defeatable);
        else
            defeatable.DefeatReaction(info);
    }
}
