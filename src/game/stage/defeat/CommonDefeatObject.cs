/// <summary>A target whose pieces are blown away at once and can't be cut again, such as a boss's weapon.</summary>
public class CommonDefeatObject : DefeatObjectBase
{
    private const float PieceMass = 0.6f;
    private const float BlastForce = 6;
    private const float BlastRadius = 2.5f;
    private const float BlastLift = 0.3f;
    private const float PieceSeconds = 0.5f;

    protected override void Reset() => _CutWhatIsShown();

    protected override void _TearDown() => InactiveObjList.Clear();

    protected override void _Defeat(DefeatObjectInfo? info)
    {
        _SwitchOff();
        if (info is null)
            return;

        foreach (SceneObject piece in info.cutObjects)
        {
            _MakeSolid(piece, PieceMass, has_gravity: false)
                .AddExplosion(BlastForce, _explosion_pivot!.Position, BlastRadius, BlastLift, ForceKind.Impulse);
            piece.Transform.Parent?.Owner.Destroy(PieceSeconds);
        }

        _ShowDefeat();
    }
}
