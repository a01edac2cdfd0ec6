using System.Reflection;

namespace Hairsplit.Engine;

/// <summary>The content built into the game, by path. Each thing is made on first use and then kept.</summary>
public sealed class ResourceStore : EngineSystem
{
    private readonly SortedDictionary<string, Lazy<object>> _entries = new(StringComparer.OrdinalIgnoreCase);

    private static SortedDictionary<string, Lazy<object>> Entries => World.Get<ResourceStore>()._entries;

    /// <summary>Adds a resource, in place of any earlier one at that path.</summary>
    public static void Register(string path, Func<object> make) => Entries[path] = new Lazy<object>(make, isThreadSafe: false);

    /// <summary>Adds a template, named after the last part of its path.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Adds the files embedded under a folder as text assets, at their paths from there without extensions.</summary>
    public static void RegisterEmbeddedFiles(Assembly assembly, string folder)
    {
        string[] names = assembly.GetManifestResourceNames();
        foreach (string name in names.Where(name => name.StartsWith(folder, StringComparison.Ordinal)))
        {
            string path = Path.ChangeExtension(name[folder.Length..].Replace('\\', '/'), null);
            Register(path, () =>
            {
                using Stream stream = assembly.GetManifestResourceStream(name)!;
                return TextAsset.Read(Path.GetFileName(path), stream);
            });
        }
    }

    public static bool Contains(string path) => Entries.ContainsKey(path);

    /// <summary>
    /// The resource at the path, or none when there is none of that class. A template can also be asked for as its
    /// <see cref="SceneObject"/> or as a component of that object.
    /// </summary>
    public static T? Load<T>(string path) where T : class => Entries.GetValueOrDefault(path)?.Value switch
    {
        T match => match,
        Template template when typeof(T).IsAssignableTo(typeof(SceneEntity)) => template.Root as T ?? template.Root.Get<T>(),
        _ => null,
    };

    public static Request<T> RequestLoad<T>(string path) where T : class => new(() => Load<T>(path));

    /// <summary>
    /// Lets go of the templates built so far, so that those which nothing else refers to can be collected with their meshes.
    /// One that is asked for again is built again.
    /// </summary>
    public static Request UnloadUnused() => Request.Start(() =>
    {
        foreach (Lazy<object> entry in Entries.Values)
        {
            if (entry is { IsValueCreated: true, Value: Template template })
                template.Unload();
        }
    });

    /// <summary>Every resource of that class in a folder and below it, in the order of their paths.</summary>
    public static T[] LoadAll<T>(string folder) where T : class =>
    [
        .. Entries.Keys.Where(path => path.StartsWith($"{folder.TrimEnd('/')}/", StringComparison.OrdinalIgnoreCase))
            .ToArray().Select(Load<T>).OfType<T>(),
    ];
}
