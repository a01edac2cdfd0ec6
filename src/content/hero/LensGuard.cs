using MeshCutter;

namespace Hairsplit.Content;

/// <summary>The space round the hero's eyes, in which cut pieces dwindle so that none fills the picture.</summary>
internal sealed class LensGuard : Component
{
    /// <summary>Metres from the eye: a piece is whole at the first, and gone at the second.</summary>
    private const float Whole = 2.2f, Gone = 0.5f;

    private const float LeastScale = 0.02f;

    public static SceneObject Build() => new("LensGuard")
    {
        new LensGuard(),
        new SphereCollider { Radius = Whole, IsTrigger = true },
    };

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Transform.Parent?.Name.StartsWith(Cutter.RootPrefix, StringComparison.Ordinal) == true
            && other.Get<MeshRenderer>() is not null && other.Get<Dwindling>() is null)
        {
            other.Owner.Add(new Dwindling { _eye = Transform });
        }
    }

    private sealed class Dwindling : Component
    {
        internal Transform _eye = null!;

        private Vector3 _fullScale;
        private float _share = 1;

        protected override void OnCreate() => _fullScale = Transform.LocalScale;

        protected override void OnLateFrame()
        {
            if (!_eye.IsAlive())
                return;

            float distance = Vector3.Distance(Require<Collider>().Bounds.Center, _eye.Position);
            _share = Math.Clamp(Maths.InverseLerp(Gone, Whole, distance), LeastScale, _share);
            Transform.LocalScale = _fullScale * _share;
        }
    }
}
