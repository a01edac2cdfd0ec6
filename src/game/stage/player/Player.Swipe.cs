// How a swipe on the screen becomes cut requests.
public partial class Player
{
    private const int RaysPerFrame = 20;

    internal float _max_ray_dist = 20;

    private Vector2 _prev_mouse_pos;

    /// <summary>The stroke is still on the gimmick object that it has hit, and counts for nothing until it leaves it.</summary>
    private bool _is_hit_ray;

    private static Vector2 RandomPixel => new(Rng.Range(0, Screen.Width), Rng.Range(0, Screen.Height));

    private void _UpdateMouseEvent()
    {
        if (IsClear)
            return;

        if (Input.PointerReleased)
            _is_hit_ray = false;
        if (Input.PointerPressed)
        {
            _prev_mouse_pos = Input.Pointer;
            ExtendTrail.Reset(_trail_renderer!);
        }

        if (_state != eState.None)
            return;

        if (Input.PointerHeld)
        {
            _Stroke(Input.Pointer);
        }
        else if (DebugMenuInGame.IsAutoPlay && (SlowMode is eSlowMode.None or eSlowMode.BossWeapon || _is_battle_boss))
        {
            _prev_mouse_pos = RandomPixel;
            _Raycast(RandomPixel);
        }
    }

    private void _Stroke(Vector2 pos)
    {
        _Raycast(pos);
        if (Save.HasLegendarySkill(LegendarySkin.CrossStroke))
            _CrossStroke(pos);

        _prev_mouse_pos = pos;
        _trail_renderer!.Transform.Position = _ui_camera.ScreenToWorld(pos.WithZ(MathF.Abs(_main_camera.Transform.Position.Z)));
    }

    /// <summary>A second stroke of no strength and twice the length, at right angles through the middle of the first.</summary>
    private void _CrossStroke(Vector2 pos)
    {
        Vector2 swipe = pos - _prev_mouse_pos;
        Vector2 middle = _prev_mouse_pos + swipe / 2;
        var across = new Vector2(-swipe.Y, swipe.X);

        int strength = _slasher!.slashStrength;
        _slasher.slashStrength = 0;
        _prev_mouse_pos = middle - across;
        _Raycast(middle + across);
        _slasher.slashStrength = strength;
    }

    /// <summary>Sweeps the screen from the last pointer position to this one.</summary>
    private void _Raycast(Vector2 pos)
    {
        Vector2 swipe = pos - _prev_mouse_pos;
        if (Item_Tutorial.IsWaitTutorial || SlowMode == eSlowMode.Fever || swipe.Normalized == Vector2.Zero)
            return;

        for (int sample = 1; sample <= RaysPerFrame; sample++)
        {
            Ray ray = _main_camera.ScreenToRay(_prev_mouse_pos + swipe / RaysPerFrame * sample);
            if (!Physics.Raycast(ray, out CastHit hit, _max_ray_dist, Layers.CutObjectMask))
            {
                _is_hit_ray = false;
            }
            else if (hit.Collider.Owner.Tag != Tags.GimmickObject)
            {
                _Strike(hit, ray, swipe);
            }
            else if (!_is_hit_ray)
            {
                if (SlowMode != eSlowMode.None)
                    _Cut(hit, ray, swipe, hit.Collider.Bounds.Center);
                _is_hit_ray = true;
                return;
            }
        }
    }

    private void _Strike(in CastHit hit, Ray ray, Vector2 swipe)
    {
        Collider struck = hit.Collider;
        bool is_slow = SlowMode != eSlowMode.None;
        if (struck.Owner.Tag is Tags.Character or Tags.Item)
        {
            if (SlowMode == eSlowMode.Boss && _is_battle_boss)
                _Cut(hit, ray, swipe, hit.Point, Slasher.DuelPauseTime);
            return;
        }

        bool is_cut = struck.Owner.Tag switch
        {
            Tags.FailureObject => is_slow && _TouchFailurePart(struck),
            Tags.SlowObject => is_slow,
            _ => struck.Get<IDefeatable>() is { } defeatable && (is_slow || !defeatable.IsDefeatObject),
        };
        if (is_cut)
            _Cut(hit, ray, swipe, struck.Bounds.Center);
    }

    /// <summary>Sets the part off. True when its bullet has a gimmick, which takes the place of the damage and is cut.</summary>
    private bool _TouchFailurePart(Collider part)
    {
        Transform? whole = part.Transform.Parent;
        if (whole?.Get<IDefeatable>() is not { IsDefeated: false } defeatable || Item_Tutorial.IsPlaying)
            return false;

        defeatable.FailureReaction();
        if (whole.Get<IGimmick>() is not null)
            return true;

        _game_over.Damage(null, is_send_damage: true, damage: 1);
        return false;
    }

    /// <summary>Cuts along the plane that holds the line of sight and the stroke.</summary>
    private void _Cut(in CastHit hit, Ray ray, Vector2 swipe, Vector3 hit_pos, float pause_time = ParticleEmitter.NoPause) =>
        _slasher!.Cut(
            hit.Transform.Owner, hit_pos, Vector3.Cross(ray.Direction, swipe.WithZ()), swipe.Normalized.WithZ(),
            pause_time, is_ignore_gimmick: false);
}
