using System.Diagnostics.CodeAnalysis;

namespace KVX;

/// <summary>List operations that forgive an empty list.</summary>
public static class CoreExtension_List
{
    public static T? Last<T>(this List<T>? list) => list is [.., var last] ? last : default;

    public static void RemoveLast<T>(this List<T>? list)
    {
        if (!list.IsNullOrEmpty())
            list.RemoveAt(list.Count - 1);
    }

    public static void Shuffle<T>(this List<T> list) => ShuffleInPlace(list);

    /// <summary>Whether the first match is there and is not the element type's default.</summary>
    public static bool Contains<T>(this List<T> list, Predicate<T> match) =>
        !EqualityComparer<T>.Default.Equals(list.Find(match), default);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is null or [];

    internal static void ShuffleInPlace<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            int other = Rng.Range(0, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
