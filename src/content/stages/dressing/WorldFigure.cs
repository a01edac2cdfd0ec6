using MeshCutter;

namespace Hairsplit.Content;

/// <summary>Gives a slashable object the world's figure as its body.</summary>
internal sealed class WorldFigure : WorldDressed
{
    /// <summary>All of a stage's figures would outweigh its scenery, so each springs up as the camera comes near.</summary>
    private const float AppearsAt = 40, FullSizeAt = 37;

    /// <summary>A gunner stands right behind its shot, so while time is slow it pales by this share.</summary>
    private const float Paleness = 0.28f, PalingSeconds = 0.2f;

    private static readonly Color Haze = Color.Hex(0xC9C4E0);

    [NotCopied] private SceneObject? _figure;
    [NotCopied] private Material _material = null!;
    [NotCopied] private float _paling;
    [NotCopied] private Vector3 _fullSize;

    /// <summary>The figures' templates are found at this path followed by the world's id.</summary>
    public string TemplatePath { get; init; } = "";

    protected override void OnLateFrame()
    {
        if (_figure is null)
            return;

        Pale(StageObjectBase.SlowMode != eSlowMode.None);
        if (Require<SlashableObject>().IsDefeated)
            return;

        float distance = CameraRig.DepthOf(Transform);
        _figure.SetActive(distance < AppearsAt);
        _figure.Transform.LocalScale = _fullSize * Curve.Overshoot.Evaluate(Maths.InverseLerp(AppearsAt, FullSizeAt, distance));
    }

    protected override void Dress(int world)
    {
        _figure?.Hidden().Destroy();
        _figure = ResourceStore.Load<Template>($"{TemplatePath}{world}")!.Instantiate(Transform);
        _fullSize = _figure.Transform.LocalScale;

        Renderer body = _figure.GetInChildren<SkinnedRenderer>()!;
        var slashable = Require<SlashableObject>();
        (slashable._renderer, slashable._inactive_objs) = (body, [_figure]);
        Require<CutterTarget>().Mesh = body.Transform;
        _material = body.OwnMaterial!;

        // It steps back with the scenery while time is slow, before its shot.
        _material.IsGraded = true;
    }

    private void Pale(bool isPale)
    {
        _paling = Math.Clamp(_paling + (isPale ? Clock.Delta : -Clock.Delta) / PalingSeconds, 0, 1);
        _material.Color = (Color.White * (1 - Paleness * _paling)).WithAlpha(1);
        _material.Emission = (Haze * (Paleness * _paling)).WithAlpha(1);
        _material.OutlineWidth = Materials.Figure.OutlineWidth * (1 - _paling);
    }
}
