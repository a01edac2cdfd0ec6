namespace Hairsplit.Content;

/// <summary>The panel of the six tutorial pop-ups.</summary>
internal static class TutorialPanel
{
    public static Pool Pool => Pool.Screen("Item_Tutorial", Build);

    private static SceneObject Build()
    {
        var kinds = Enumerable.Range(0, (int)Item_Tutorial.eTutorialKind.Max).Select(kind => (Item_Tutorial.eTutorialKind)kind);
        SceneObject[] cores = [.. kinds.Select(kind => new SceneObject($"{kind}", new UiRect()) { new TutorialCore() })];
        SceneObject[] texts = [.. kinds.Select(kind => new SceneObject($"{kind}Text", new UiRect()))];
        return new SceneObject("Tutorial", UiRect.Filling())
        {
            new Item_Tutorial { _cores = Array.ConvertAll(cores, core => core.Require<TutorialCore>()), _operation_texts = texts },
            cores,
            texts,
        };
    }
}
