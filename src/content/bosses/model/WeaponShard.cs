namespace Hairsplit.Content;

/// <summary>
/// Brakes half of a broken weapon, which would be blown out of sight at once, and shrinks it before it is removed.
/// </summary>
internal sealed class WeaponShard : Component
{
    private const float Drag = 11;
    private const float ShrinkFrom = 0.34f, ShrinkUntil = 0.52f;

    private float _age;
    private Vector3 _scale;

    protected override void OnCreate() => _scale = Transform.LocalScale;

    protected override void OnFixedStep() => Get<RigidBody>()?.Velocity *= MathF.Exp(-Drag * Clock.FixedDelta);

    protected override void OnLateFrame()
    {
        _age += Clock.Delta;
        if (_age < ShrinkFrom)
            return;

        Vector3 middle = Require<MeshRenderer>().Mesh!.Bounds.Center, before = Transform.TransformPoint(middle);
        Transform.LocalScale = _scale * MathF.Max(Maths.InverseLerp(ShrinkUntil, ShrinkFrom, _age), 0.05f);
        Transform.Position += before - Transform.TransformPoint(middle);
    }
}
