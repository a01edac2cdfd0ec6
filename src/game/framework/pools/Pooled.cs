namespace KVX;

/// <summary>Rents what the content must have: a missing pool is a wiring mistake, and is reported as one.</summary>
public static class Pooled
{
    public static T Rent<T>(string name) where T : class =>
        ResourcePack.instance.Rent<T>(name) ?? throw new InvalidOperationException(
            ResourcePack.instance.FindPool(name) is null
                ? $"There is no pool \"{name}\"."
                : $"The pool \"{name}\" gave no live {typeof(T).Name}.");

    public static T RentActive<T>(string name) where T : SceneEntity
    {
        T rented = Rent<T>(name);
        rented.Owner.SetActive(true);
        return rented;
    }

    public static void Return(SceneEntity? rented)
    {
        if (rented.IsAlive())
            ResourcePack.instance.Return(rented.Owner);
    }

    /// <summary>Returns an object that has been moved about, so that the next user finds it unturned and unscaled.</summary>
    public static void ReturnAndReset(SceneEntity? rented)
    {
        Return(rented);
        rented?.Transform.ResetTransform();
    }
}
