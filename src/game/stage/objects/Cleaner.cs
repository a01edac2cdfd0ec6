/// <summary>The registry that sets up and tears down the objects of a run, in the order of their registration.</summary>
public class Cleaner : SingletonComponent<Cleaner>
{
    /// <summary>What an object is told at its set-up.</summary>
    public class SetUpInfo
    {
        /// <summary>Where the object starts.</summary>
        public Transform? point;
    }

    [NotCopied] private readonly OrderedDictionary<ICleanable, SetUpInfo?> _cleanable_dict = [];

    /// <summary>Adds the object, or replaces its record.</summary>
    public void Register(ICleanable cleanable, SetUpInfo? info = null) => _cleanable_dict[cleanable] = info;

    public void UnRegister(ICleanable cleanable) => _cleanable_dict.Remove(cleanable);

    public void SetUp(ICleanable cleanable)
    {
        _cleanable_dict.TryAdd(cleanable, null);
        cleanable.SetUp(_cleanable_dict[cleanable]);
    }

    public void TearDown(ICleanable? cleanable) => cleanable?.TearDown();

    // Both walk a snapshot, since a set-up or tear-down may bring further objects to life.
    public void AllSetUp()
    {
        foreach (ICleanable cleanable in _cleanable_dict.Keys.ToArray())
            SetUp(cleanable);
    }

    public void AllTearDown()
    {
        foreach (ICleanable cleanable in _cleanable_dict.Keys.ToArray())
            TearDown(cleanable);
    }
}
