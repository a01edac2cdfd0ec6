namespace KVX;

/// <summary>The game's reusable objects, rented and returned by the name of their template, and its sprite atlases.</summary>
public sealed class ResourcePack : Component
{
    /// <summary>The instances of one template.</summary>
    public sealed class ObjectPool
    {
        /// <summary>Its name is the pool's key.</summary>
        public Template? template;

        /// <summary>Where fresh and returned instances are put; none for the scene's root.</summary>
        public Transform? parent;

        /// <summary>Whether each caller gets an instance of its own; otherwise all share the first of the list.</summary>
        public bool is_enable_multi_instance;

        public List<SceneObject>? list = [];

        /// <summary>The pool's first instance is yet to be listed. Leaving that to the first rent keeps the boot short.</summary>
        public bool is_placed_on_first_rent;

        /// <summary>What is returned is destroyed, not kept for the next caller.</summary>
        public bool is_discarding;

        /// <summary>A screen that the main part initialises at the boot.</summary>
        public bool is_initialised_at_boot;
    }

    private static ResourcePack? _instance;

    internal List<SpriteAtlas> _sprite_atlass = [];
    internal List<ObjectPool> _resource_table = [];

    /// <summary>Null until the scene "resource" has been loaded; nothing may rent before that.</summary>
    public static ResourcePack instance => _instance!;

    /// <summary>Hands out an object as it was left, or its component; none when the pool or the component is missing.</summary>
    public T? Rent<T>(string name) where T : class
    {
        if (FindPool(name) is not { template: { } template, list: { } list } pool)
            return null;

        if (pool.is_placed_on_first_rent)
        {
            list.Insert(0, template.Instantiate(pool.parent));
            pool.is_placed_on_first_rent = false;
        }

        SceneObject rented = list.Count > 0 ? list[0] : template.Instantiate(pool.parent);
        if (pool.is_enable_multi_instance && list.Count > 0)
            list.RemoveAt(0);
        return rented.IsAlive() ? rented as T ?? rented.Get<T>() : null;
    }

    /// <summary>Takes an object back and switches it off, resetting nothing else. False when no pool bears its name.</summary>
    public bool Return(SceneObject instance)
    {
        if (FindPool(instance.Name.Replace(SceneObject.CopySuffix, "")) is not { list: { } list } pool)
            return false;

        if (pool.is_discarding)
            instance.Destroy();
        else if (pool.is_enable_multi_instance)
            list.Add(instance);
        instance.Transform.SetParent(pool.parent);
        instance.SetActive(false);
        return true;
    }

    public SpriteAtlas? GetAtlas(string name) => _sprite_atlass.Find(atlas => atlas.Name == name);

    public ObjectPool? FindPool(string name)
    {
        foreach (ObjectPool pool in _resource_table)
        {
            if (pool.template is not null && pool.template.Name == name)
                return pool;
        }

        return null;
    }

    protected override void OnCreate() => _instance = this;
}
