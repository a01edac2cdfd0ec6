/*
 * Lets arrays be called like lists, mostly by passing the call on to System.Array. Top and Last
 * read through At, which holds the one range check.
 */
using System.Diagnostics.CodeAnalysis;

namespace KVX;

/// <summary>Gives arrays the operations of lists, and reads that give the default instead of failing.</summary>
public static class CoreExtension_Array
{
    /// <summary>
    /// A negative index or one past the end gives the default, so for numbers a 0 may be an element
    /// or a miss. FadeManager relies on this when it asks for the fade of eFadeType.Max.
    /// </summary>
    public static T? At<T>(this T[] array, int index) => index >= 0 && index < array.Length ? array[index] : default;

    public static T? Top<T>(this T[] array) => array.At(0);

    /// <summary>
    /// An empty array asks for index -1, which At answers with the default.
    /// </summary>
    public static T? Last<T>(this T[] array) => array.At(array.Length - 1);

    public static T? Find<T>(this T[] array, Predicate<T> match) => Array.Find(array, match);

    /// <summary>
    /// Gives -1 when nothing matches.
    /// </summary>
    public static int FindIndex<T>(this T[] array, Predicate<T> match) => Array.FindIndex(array, match);

    public static T[] FindAll<T>(this T[] array, Predicate<T> match) => Array.FindAll(array, match);

    public static List<T> FindAllToList<T>(this T[] array, Predicate<T> match) => [.. array.FindAll(match)];

    public static List<T> ToList<T>(this T[] array) => [.. array];

    /// <summary>In place.</summary>
    public static void Reverse<T>(this T[] array) => Array.Reverse(array);

    /// <summary>
    /// An array is an IList, so the list shuffle swaps its elements in place.
    /// </summary>
    public static void Shuffle<T>(this T[] array) => CoreExtension_List.ShuffleInPlace(array);

    public static void Sort<T>(this T[] array, IComparer<T> comparer) => Array.Sort(array, comparer);

    public static void Sort<T>(this T[] array, Comparison<T> comparison) => Array.Sort(array, comparison);

    /// <summary>
    /// May be called on null, which contains nothing.
    /// </summary>
    public static bool Contains<T>(this T[]? array, T value) => array is not null && Array.IndexOf(array, value) >= 0;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is null or [];
}
