namespace Hairsplit.Engine;

/// <summary>Sprites by name, each made the first time that it is asked for.</summary>
public sealed class SpriteAtlas : Asset
{
    private readonly Dictionary<string, Lazy<Sprite>> _sprites = [];

    /// <summary>Adds a sprite, in place of any earlier one of that name.</summary>
    public void Register(string name, Func<Sprite> make) => _sprites[name] = new Lazy<Sprite>(make, isThreadSafe: false);

    /// <summary>None when the atlas has no sprite of that name.</summary>
    public Sprite? GetSprite(string name)
    {
        Sprite? sprite = _sprites.GetValueOrDefault(name)?.Value;
        if (sprite is { Name: "" })
            sprite.Name = name;
        return sprite;
    }
}
