/*
 * Turns cuts into lost hit points and loose pieces, and ends them with an explosion. _Defeat takes
 * a point from the status that body and pieces share, and has _AdoptPiece make each cut part a
 * controller that drifts and can be cut in its turn. _DefeatReaction ends those drifts and hands
 * the pieces to _Burst, which throws them from the common pivot and leaves them to _Fall. The
 * pieces must have been through _AdoptPiece first, since _Burst requires their controller.
 */
using MeshCutter;

// The cuts through the body and its pieces, and the burst that ends them.
public partial class BossController
{
    public class ExplosionInfo
    {
        public float power = 6;
        public float radius = 4;
        public float upPower = 0.2f;
    }

    /// <summary>
    /// A piece cut from another keeps 0.8 of that one's starting drift, not of what is left after
    /// the decay. If the first drifts by (0, 1, 0) and the new one leaves towards (1, 0, 0), it
    /// gets (-1, 0.8, 0).
    /// </summary>
    private const float InheritedDrift = 0.8f;
    private const float DriftScale = 0.05f, DriftDecayPerFrame = 0.99f, DriftSeconds = 10;
    private const float UncuttableSeconds = 0.2f;
    private const float PieceRadiusShare = 0.6f;
    private const float WeightlessSeconds = 0.08f, FallSeconds = 1.5f;
    private const float EmptyGaugeSeconds = 0.4f;

    internal ExplosionInfo _explosion_info = new();

    /// <summary>How this piece drifts; the boss itself doesn't.</summary>
    internal Vector3 _defeat_move_velocity;

    /// <summary>The drifts of the pieces that were cut from this object.</summary>
    private readonly List<Routine> _defeat_move_co_list = [];

    /// <summary>This is a piece, not the boss itself.</summary>
    private bool _is_defeat_obj;

    /// <summary>The burst has begun.</summary>
    private bool _is_defeat_react;

    protected static void _ShakeCamera() =>
        MainCameraController.instance.Shake(magnitude: Rng.Range(0.02f, 0.05f), duration: Rng.Range(0.05f, 0.1f));

    protected override void _Defeat(DefeatObjectInfo? info)
    {
        if (_is_defeated)
            return;

        // A piece begins without these, and its collider is added only 0.2 seconds after the cut,
        // so they are looked up when it is cut itself.
        _collider ??= Get<Collider>();
        _renderer ??= Get<Renderer>();
        _SwitchOff();
        _self_rb?.UsesGravity = false;
        _attachment?.AllDetach(is_resource_pack: true);

        // A weapon that has hit is still whole, and would hang in the air without its hand.
        foreach (CommonDefeatObject weapon in _weapons ?? [])
            weapon.SetActive(false);

        if (info is { plane: { } plane, cutObjects: [var first, ..] })
        {
            // The plane is in the first piece's local space. Once it is in world space, the sign
            // of the dot product tells on which side a piece's centre lies, and so whether it
            // leaves along the normal or against it.
            Vector3 point = first.Transform.TransformPoint(plane.Position);
            Vector3 normal = first.Transform.TransformDirection(plane.Normal).Normalized;
            foreach (SceneObject piece in info.cutObjects)
                _AdoptPiece(piece, Vector3.Dot(piece.Require<Renderer>().Bounds.Center - point, normal) > 0 ? normal : -normal);
        }

        // A cut costs one point whichever piece it goes through, even if it left no pieces to
        // adopt. The first takes 14 to 13, which shows one hit and a gauge of 13/14.
        int hp = --_status!.hp;
        ResourcePack.instance.Rent<Menu_InGame>("Canvas_InGame")?.SetHitNum(BOSS_HP_MAX - hp);
        Co.Run(_hp_gauge!.SetFrontSliderValue((float)hp / BOSS_HP_MAX, is_immidiate: true));
        _ShakeCamera();
    }

    protected override Routine _DefeatReaction(DefeatObjectInfo info)
    {
        _is_defeat_react = true;
        // From here the rigid bodies move the pieces; a drift still running would go on shifting
        // their positions as well.
        _EndAll(_defeat_move_co_list);
        foreach (SceneObject piece in info.cutObjects)
        {
            if (piece.IsAlive())
                yield return _Burst(piece);
        }

        // The pieces hold the same gauge, so it is left to the boss itself to put it away.
        if (!_is_defeat_obj && _hp_gauge is not null)
            Perform(_PutGaugeAway(_hp_gauge));
    }

    protected Routine _PlayBloodEffect(Vector3 pos)
    {
        while (!_is_defeat_react)
            yield return null;
        yield return ParticleEmitter.PlayEffect("EffectBlood", pos);
    }

    private static Routine _DefeatMove(SceneObject piece, Vector3 velocity)
    {
        for (float time = 0; time < DriftSeconds && piece.IsAlive(); time += Clock.Delta)
        {
            piece.Transform.Position += piece.Transform.TransformDirection(velocity * (DriftScale * Clock.Delta));
            velocity *= Maths.PerFrame(DriftDecayPerFrame, Clock.Delta);
            yield return null;
        }
    }

    private static Routine _DelayAddCollision(SceneObject piece)
    {
        yield return Wait.Seconds(UncuttableSeconds);
        if (piece.IsAlive())
            piece.Add<SphereCollider>().Radius *= PieceRadiusShare;
    }

    private static Routine _Fall(SceneObject piece, RigidBody body)
    {
        yield return Wait.Seconds(WeightlessSeconds);
        if (!piece.IsAlive())
            yield break;

        (body.UsesGravity, body.IsRotationFrozen) = (true, false);
        // The delayed destruction is asked of the parent, not of the piece; without a parent, none
        // is asked for.
        piece.Transform.Parent?.Owner.Destroy(FallSeconds);
    }

    private static Routine _PutGaugeAway(Item_HPGauge gauge)
    {
        yield return gauge.SetBackSliderValue(0, is_immidiate: false);
        yield return Wait.Seconds(EmptyGaugeSeconds);

        gauge.SetActive(false);
        Menus.InGame.HiddenHitNum();
    }

    /// <summary>Makes a piece part of the boss, and sets it drifting away from the cut.</summary>
    private void _AdoptPiece(SceneObject piece, Vector3 away)
    {
        // The drift is along the piece's own axes, and a boss is turned to face the player.
        Vector3 velocity = new Vector3(-away.X, MathF.Max(away.Y, 0), away.Z) + _defeat_move_velocity * InheritedDrift;
        // The status is handed on by reference, so a cut through this piece counts for the whole
        // boss. Rigid body and weapons stay null, which is why _Defeat allows for their absence.
        piece.Add(new BossController
        {
            _explosion_pivot = _explosion_pivot,
            _explosion_info = _explosion_info,
            _hp_gauge = _hp_gauge,
            _status = _status,
            _is_defeat_obj = true,
            _defeat_move_velocity = velocity,
        });
        piece.Add(new CutterTarget { Mesh = piece.Transform, CutMaterial = Require<CutterTarget>().CutMaterial });
        _defeat_move_co_list.Add(Co.Run(_DefeatMove(piece, velocity)));
        Co.Run(_DelayAddCollision(piece));
    }

    private Routine _Burst(SceneObject piece)
    {
        RigidBody body = piece.Add(new RigidBody { UsesGravity = false, IsRotationFrozen = true });
        // From now on _Defeat returns at once for this piece, so cutting it costs no more hit
        // points.
        piece.Require<BossController>()._is_defeated = true;
        yield return null;

        body.Velocity = body.AngularVelocity = Vector3.Zero;
        ExplosionInfo blast = _explosion_info;
        body.AddExplosion(blast.power, _explosion_pivot!.Position, blast.radius, blast.upPower, ForceKind.VelocityChange);
        Co.Run(_Fall(piece, body));
    }
}
