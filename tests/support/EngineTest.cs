// A process has one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Hairsplit.Tests;

/// <summary>Gives each test an empty world, fresh statics and an empty save folder. An error left in the log fails it.</summary>
public abstract class EngineTest : HeadlessHost
{
    public override void Dispose()
    {
        EndWorld();
        LogEntry[] errors = TakeErrors();
        base.Dispose();
        Assert.True(errors.Length == 0, string.Join('\n', errors.Take(5)));
    }
}
