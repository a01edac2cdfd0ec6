namespace Hairsplit.Content;

/// <summary>The scene that the boot loads beside the first: everything that the game rents by name.</summary>
public static class ResourceScene
{
    public const string Name = "resource";

    /// <summary>One line for each area of the content.</summary>
    public static IEnumerable<Pool> Pools =>
    [
        .. Hero.Pools,
        .. PlayEffects.Pools,
        .. TitleScreen.Pools,
        .. InGameScreens.Pools,
        .. TutorialPanel.Pools,
        .. Heroes.Pools,
        .. Weapons.Pools,
        .. Worlds.Pools,
        .. Bosses.Pools,
        .. FinishingGames.Pools,
        .. ServiceScreens.Pools,
        .. ResultScreen.Pools,
        .. WorldScreens.Pools,
        .. CoinScreens.Pools,
        .. SkinListScreens.Pools,
        .. DailyScreens.Pools,
        .. ChestScreen.Pools,
        .. Showroom.Pools,
    ];

    public static SceneObject Build()
    {
        var holder = new SceneObject(nameof(ResourcePack));
        holder.Add(new ResourcePack
        {
            _resource_table = [.. Pools.Select(pool => pool.Under(holder.Transform))],
            _sprite_atlass = [UiAtlas.Build()],
        });
        return new SceneObject(Name) { holder };
    }
}
