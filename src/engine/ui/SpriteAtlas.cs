namespace Hairsplit.Engine;

/// <summary>A set of sprites by name, each made the first time that it is asked for.</summary>
/// <param name="make">Makes the sprite of a name, or none for a name that the atlas lacks.</param>
public sealed class SpriteAtlas(Func<string, Sprite?> make) : Asset
{
    private readonly Dictionary<string, Sprite?> _sprites = [];

    public Sprite? GetSprite(string name) => _sprites.TryGetValue(name, out Sprite? known) ? known : _sprites[name] = make(name);
}
