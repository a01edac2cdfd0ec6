using System.Collections.Concurrent;

namespace Hairsplit.Engine;

/// <summary>
/// Threads that make sprites and glyphs before they are first shown, so that no frame has to. Until it is opened, as in a
/// game without a display, each thing is made when it is needed.
/// </summary>
public static class Workshop
{
    private const int MostWorkers = 3;

    // The newest order goes first: it is the likeliest to be wanted at once.
    private static BlockingCollection<Action>? s_orders;

    /// <summary>Orders are waiting.</summary>
    public static bool IsBusy => s_orders is { Count: > 0 };

    internal static bool IsOpen => s_orders is not null;

    /// <summary>Once in a process, before any sprite is declared.</summary>
    public static void Open()
    {
        var orders = s_orders = new BlockingCollection<Action>(new ConcurrentStack<Action>());
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, MostWorkers); i++)
            new Thread(() => Work(orders)) { Name = nameof(Workshop), IsBackground = true }.Start();
        orders.Add(PhysicsSystem.Rehearse);
        orders.Add(Font.ExtraBoldItalic.OrderCommonGlyphs);
        orders.Add(Font.ExtraBold.OrderCommonGlyphs);
    }

    /// <summary>
    /// The maker must leave the world alone, and may run twice: whoever needs the thing before it is ready makes it too.
    /// Waiting instead could deadlock, when the one who waits is inside a static constructor that the maker needs.
    /// </summary>
    internal static Lazy<T> Order<T>(Func<T> make)
    {
        var thing = new Lazy<T>(make, LazyThreadSafetyMode.PublicationOnly);
        s_orders?.Add(() => _ = thing.Value);
        return thing;
    }

    private static void Work(BlockingCollection<Action> orders)
    {
        foreach (Action order in orders.GetConsumingEnumerable())
        {
            try
            {
                order();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
