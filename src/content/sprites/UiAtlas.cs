namespace Hairsplit.Content;

/// <summary>The atlas in which the game looks up pictures by name.</summary>
public static class UiAtlas
{
    /// <summary>One line for each area of the content. Nothing is painted until it is shown.</summary>
    private static IEnumerable<(string Name, Func<Sprite> Make)> Sprites =>
    [
        ("icon29_buttonKeyOn", () => Icons.Key),
        ("icon40_rewardMoney", () => ResultPictures.PrizeMoney),
        .. WorldIcons.All,
        .. Heroes.Icons,
        .. Weapons.Icons,
        .. SlashStyles.Icons,
        .. FeverPatterns.Icons,
    ];

    public static SpriteAtlas Build()
    {
        var atlas = new SpriteAtlas { Name = Menus.AtlasName };
        foreach ((string name, Func<Sprite> make) in Sprites)
            atlas.Register(name, make);
        return atlas;
    }
}
