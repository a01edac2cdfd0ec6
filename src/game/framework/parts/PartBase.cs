using System.Collections;

namespace KVX;

/// <summary>One top-level state of the game, made and destroyed by the <see cref="PartManager"/>.</summary>
public abstract class PartBase : Component
{
    /// <summary>The parent for screens that should go when the part does.</summary>
    public Transform menuRoot { get; private set; } = null!;

    /// <summary>Called once, right after the part is made.</summary>
    public abstract void Initialize();

    /// <summary>Awaited by the transition into the part.</summary>
    public abstract Routine Setup(Hashtable? arguments);

    /// <summary>The part's own flow. The part starts it itself when its set-up ends.</summary>
    public abstract Routine Execute();

    /// <summary>Awaited before the part is destroyed.</summary>
    public abstract Routine OnTerminate();

    protected override void OnCreate() => menuRoot = Owner.Add(new SceneObject(Name + "_MenuRoot")).Transform;
}
