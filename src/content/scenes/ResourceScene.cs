namespace Hairsplit.Content;

/// <summary>The scene that the boot loads beside the first: everything that the game rents by name.</summary>
public static class ResourceScene
{
    public const string Name = "resource";

    /// <summary>The screens that are pools of their own, then one line for each area of the content.</summary>
    public static IEnumerable<Pool> Pools =>
    [
        .. Hero.Pools,
        .. PlayEffects.Pools,
        .. ScreenOrder.Pools,
        .. TitleScreen.Pools,
        .. InGameScreens.Pools,
        .. TutorialPanel.Pools,
        .. Heroes.Pools,
        .. Weapons.Pools,
        .. Worlds.Pools,
        .. Bosses.Pools,
        .. FinishingGames.Pools,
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
