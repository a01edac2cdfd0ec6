namespace Hairsplit.Engine;

/// <summary>
/// Work that the engine does at the start of the next frame. Requests never race the frame, so a seed replays a game.
/// One that fails is logged, and is done all the same.
/// </summary>
public class Request : IShared
{
    private protected Request()
    {
    }

    public bool IsDone { get; internal set; }

    internal static Request Start(Action work) => World.Get<RequestQueue>().Add(new Request(), work);
}

/// <summary>A request that loads something.</summary>
public sealed class Request<T> : Request where T : class
{
    internal Request(Func<T?> load) => World.Get<RequestQueue>().Add(this, () => Result = load());

    /// <summary>None until the request is done, and after one that found nothing.</summary>
    public T? Result { get; private set; }
}
