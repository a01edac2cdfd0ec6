namespace KVX;

/// <summary>A component of which there is one: placed in a scene, or made on first use. A second one removes itself.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    private static T? _instance;

    public static T instance => _instance.IsAlive() ? _instance : _instance = _Create();

    /// <summary>Whether there is an instance; unlike <see cref="instance"/>, it never makes one.</summary>
    public static bool IsAvailable() => _instance.IsAlive();

    protected override void OnCreate() => RegisterInstance();

    /// <summary>The creation step. A subclass with one of its own calls this first.</summary>
    protected virtual void RegisterInstance()
    {
        if (IsAvailable() && _instance != this)
            Destroy();
        else
            _instance = (T)this;
    }

    private static T _Create()
    {
        string name = typeof(T).FullName!;
        SceneObject owner = Scene.Find(name) ?? new SceneObject(name);
        return owner.IsTemplate
            ? throw new InvalidOperationException($"A template's builder asked for {name}, which doesn't exist yet.")
            : owner.Add<T>();
    }
}
