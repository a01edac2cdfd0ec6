using MeshCutter;

namespace Hairsplit.Content;

/// <summary>Gives a slashable object the world's figure as its body.</summary>
internal sealed class WorldFigure : WorldDressed
{
    [NotCopied] private SceneObject? _figure;

    /// <summary>The figures' templates are found at this path followed by the world's id.</summary>
    public string TemplatePath { get; init; } = "";

    protected override void Dress(int world)
    {
        _figure?.Hidden().Destroy();
        _figure = ResourceStore.Load<Template>($"{TemplatePath}{world}")!.Instantiate(Transform);

        Renderer body = _figure.GetInChildren<SkinnedRenderer>()!;
        var slashable = Require<SlashableObject>();
        (slashable._renderer, slashable._inactive_objs) = (body, [_figure]);
        Require<CutterTarget>().Mesh = body.Transform;
    }
}
