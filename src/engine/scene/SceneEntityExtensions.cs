using System.Diagnostics.CodeAnalysis;

namespace Hairsplit.Engine;

/// <summary>Liveness and copying of scene objects and components.</summary>
public static class SceneEntityExtensions
{
    /// <summary>False for null and for a destroyed scene object or component, also when held by an interface.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? reference) =>
        reference is SceneEntity entity ? !entity.IsDestroyed : reference is not null;

    /// <summary>
    /// Copies the whole object, with everything below it, into the scene and returns the counterpart of the original.
    /// The copy keeps the original's local placement and active state, and its name gains "(Clone)".
    /// </summary>
    public static T Instantiate<T>(this T original, Transform? parent = null) where T : SceneEntity =>
        ObjectCopier.Copy(original, parent);
}
