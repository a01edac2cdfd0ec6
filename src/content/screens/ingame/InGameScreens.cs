namespace Hairsplit.Content;

/// <summary>The in-game screen and the overlays that it keeps.</summary>
internal static class InGameScreens
{
    public static IEnumerable<Pool> Pools =>
    [
        Pool.Screen("Canvas_InGame", () => Bare(new Menu_InGame())),
        Pool.Screen("Canvas_Confetti", () => Bare(new Menu_Confetti())),
        Pool.Single("Item_DamageUI", Damage),
        Pool.Single("Item_FilterUI", Filter),
    ];

    private static SceneObject Bare(MenuBase menu) => new SceneObject("Canvas", new UiRect()) { new Canvas(), menu }.OnLayer((int)GameSettings.eLayer.UI);

    private static SceneObject Damage() => new("Damage", UiRect.Filling())
    {
        new Item_DamageUI(),
        new SceneObject("Hit", UiRect.Filling()) { new SceneObject("Bullet", new UiRect()) },
    };

    private static SceneObject Filter()
    {
        SceneObject[] splashes =
        [
            .. Enumerable.Range(0, 4).Select(i => new SceneObject("Splash", new UiRect { Size = new(500), AnchoredPosition = new(0, i * 400 - 600) })
            {
                new FilterSplash(), new Image(), Tweens.Tint("", Color.White, Color.Clear, 3, Curve.EaseIn),
            }),
        ];
        return new SceneObject("Filter", UiRect.Filling())
        {
            new Item_FilterUI { _filter_splashs = Array.ConvertAll(splashes, splash => splash.Require<FilterSplash>()) },
            splashes,
        };
    }
}
