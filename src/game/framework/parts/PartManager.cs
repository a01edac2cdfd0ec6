using System.Collections;
using static KVX.PartDefinitions;

namespace KVX;

/// <summary>Owns the current part, and makes the transition from one part to the next.</summary>
public sealed class PartManager : Component
{
    private const int ReserveBlockCount = 65536;
    private const int ReserveBlockSize = 1024;

    private static PartManager? _instance;

    public ePart startPart = ePart.Logo;

    /// <summary>Whether a transition forces a full garbage collection.</summary>
    public bool callGC = true;

    internal Func<string, Type?> _find_part_class = name => typeof(PartBase).Assembly.GetType(name);
    private RoutineDelegate? _callback_on_initialized_part;
    private RoutineDelegate? _callback_on_terminate_part;

    public static PartManager instance => _instance.IsAlive()
        ? _instance
        : _instance = Scene.Find<PartManager>() ?? new SceneObject(nameof(PartManager)).Add<PartManager>();

    /// <summary>None during the first half of a transition.</summary>
    public PartBase? currentExecutePart { get; private set; }

    public ePart currentPart { get; private set; }

    /// <summary>The part that came before the current one.</summary>
    public ePart previewPart { get; private set; }

    public ePart nextPart { get; private set; }
    public bool isTransiting { get; private set; }

    public void setCallbackOnInitializePart(RoutineDelegate? callback) => _callback_on_initialized_part = callback;

    public void setCallbackOnTerminatePart(RoutineDelegate? callback) => _callback_on_terminate_part = callback;

    /// <summary>Starts a transition. A request made during another one is dropped.</summary>
    public void RequestTransition(ePart next, Hashtable? arguments = null)
    {
        nextPart = next;
        if (!isTransiting)
            Co.Run(TransitPart(next, arguments));
    }

    public Routine TransitPart(ePart next, Hashtable? arguments)
    {
        PartBase? old_part = currentExecutePart;
        currentExecutePart = null;
        isTransiting = true;

        if (old_part.IsAlive())
        {
            if (_callback_on_terminate_part is not null)
                yield return _callback_on_terminate_part();
            yield return old_part.OnTerminate();
            old_part.Owner.Destroy();
        }

        yield return ResourceStore.UnloadUnused();
        if (callGC)
            _CollectGarbage();

        previewPart = currentPart;
        currentPart = next;
        currentExecutePart = _CreatePart($"Part_{next}");
        if (currentExecutePart is not null)
        {
            currentExecutePart.Initialize();
            yield return currentExecutePart.Setup(arguments);
            if (_callback_on_initialized_part is not null)
                yield return _callback_on_initialized_part();
        }

        isTransiting = false;
    }

    protected override void OnStart()
    {
        _GrowHeap();
        Co.Run(TransitPart(startPart, null));
    }

    private PartBase? _CreatePart(string name) => _find_part_class(name) is { } type && type.IsSubclassOf(typeof(PartBase))
        ? new SceneObject(name).Add((PartBase)Activator.CreateInstance(type)!)
        : null;

    // Memory that the heap takes now it doesn't have to ask for in the middle of play.
    private static void _GrowHeap()
    {
        // In one piece and unwritten: block by block, the collector would copy it all twice over and cost the boot 0.3 s.
        GC.KeepAlive(GC.AllocateUninitializedArray<byte>(ReserveBlockCount * ReserveBlockSize));
    }

    private static void _CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
