namespace Hairsplit.Content;

/// <summary>Declares one pool of the scene "resource". Nothing is built until the pool's first rent.</summary>
public sealed record Pool(string Name, Func<SceneObject> Build, bool IsMulti, bool IsDiscarding = false)
{
    /// <summary>A screen that the boot initialises, after those that it knows by name.</summary>
    public bool IsInitialisedAtBoot { get; init; }

    /// <summary>One instance, which every caller shares.</summary>
    public static Pool Single(string name, Func<SceneObject> build) => new(name, build, IsMulti: false);

    /// <summary>A single pool whose instance is switched off until it is opened.</summary>
    public static Pool Screen(string name, Func<SceneObject> build) => Single(name, () => build().Hidden());

    /// <summary>An instance for each caller; the pool grows to the most that are out at once.</summary>
    public static Pool Multi(string name, Func<SceneObject> build) => new(name, build, IsMulti: true);

    /// <summary>For one of many large variants, seldom seen twice: keeping each would slowly fill the scene.</summary>
    public static Pool Rare(string name, Func<SceneObject> build) => new(name, build, IsMulti: true, IsDiscarding: true);

    public ResourcePack.ObjectPool Under(Transform parent) => new()
    {
        template = new Template(Name, Build),
        parent = parent,
        is_enable_multi_instance = IsMulti,
        is_placed_on_first_rent = !IsMulti,
        is_discarding = IsDiscarding,
        is_initialised_at_boot = IsInitialisedAtBoot,
    };
}
