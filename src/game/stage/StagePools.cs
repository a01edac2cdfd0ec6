/// <summary>
/// What stage play takes from the object pools. A missing pool is a mistake in the content, and is reported as one.
/// </summary>
public static class StagePools
{
    public static Item_Tutorial Tutorial => Rent<Item_Tutorial>("Item_Tutorial");
    public static Item_DamageUI DamageUI => Rent<Item_DamageUI>("Item_DamageUI");

    public static T Rent<T>(string name) where T : class => ResourcePack.instance.RentRequired<T>(name);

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
