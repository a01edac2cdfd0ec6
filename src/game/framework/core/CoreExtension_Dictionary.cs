namespace KVX;

/// <summary>A lookup that gives the default for a missing key.</summary>
public static class CoreExtension_Dictionary
{
    public static TValue? Get<TKey, TValue>(this Dictionary<TKey, TValue> dictionary, TKey key) where TKey : notnull =>
        dictionary.GetValueOrDefault(key);
}
