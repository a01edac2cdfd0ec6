using MeshCutter;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>One half of a shield that hovers before a weapon, and parts from the other now and then to let a stroke in.</summary>
internal sealed class ShieldHalf : Component
{
    private const float CycleSeconds = 1.9f;
    private const float Slide = 0.36f;

    /// <summary>How far open the halves must be before they stop turning strokes away.</summary>
    private const float Ajar = 0.5f;

    /// <summary>In a weapon's space, where -y is the side that the hero sees.</summary>
    private static readonly Vector3 Shut = new(0, -0.24f, -0.04f);

    private static readonly Curve Opening = Curve.Through((0, 0), (0.46f, 0), (0.54f, 1), (0.93f, 1), (1, 0));

    [NotCopied] private float _time;

    private Collider _guard = null!;
    private int _side;

    public static SceneObject Build(Side side)
    {
        int sign = (int)side;
        Shape half = Group(
            Extrude(0.06f, 0.015f, (0, -0.62f), (0.3f, -0.34f), (0.38f, 0.44f), (0, 0.62f)).Paint(Tones.Gold),
            Extrude(0.06f, 0.02f, (0.02f, -0.53f), (0.245f, -0.31f), (0.32f, 0.405f), (0.02f, 0.545f)).At(0, 0, 0.025f)
                .Gradient(Tones.Ink, Tones.Slate),
            Extrude(0.06f, 0.02f, (0.002f, -0.26f), (0.19f, 0.06f), (0.002f, 0.36f)).At(0, 0, 0.055f).Paint(Tones.Red).Glow(0.4f),
            Cone(0.04f, 0.1f, 6).Turned(90, 0, 0).Row(2, 0.05f, 0.6f, 0).At(0.22f, 0.05f, 0.08f).Paint(Tones.Steel));

        // Roomier than it looks, so that no part of the weapon shows past it from the hero's eye.
        var guard = new BoxCollider { Center = new(sign * 0.25f, 0, 0), Size = new(0.52f, 0.1f, 1.7f), IsTrigger = true };
        return new SceneObject($"{side}Shield")
        {
            new ShieldHalf { _guard = guard, _side = sign },
            new GimmickBlocingBarrier(),
            new CutterTarget(),
            new RigidBody { IsKinematic = true },
            half.Scaled(sign * 0.95f, 0.88f, 1).Turned(90, 0, 0).ToRenderer(Materials.Figure),
            guard,
        }.At(Shut).OnLayer(GameSettings.eLayer.CutObject).Hidden();
    }

    protected override void OnFrame()
    {
        // Every turn starts shut, whenever it comes.
        _time = StageObjectBase.SlowMode == eSlowMode.BossWeapon ? _time + Clock.Delta : 0;
        float opening = Opening.Evaluate(_time / CycleSeconds % 1);
        Transform.LocalPosition = Shut + Vector3.Right * (_side * Slide * opening);
        _guard.Enabled = opening < Ajar;
    }
}
