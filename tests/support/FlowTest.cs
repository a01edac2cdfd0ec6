namespace Hairsplit.Tests;

/// <summary>For tests that launch the whole game, with the phone's services recorded.</summary>
public abstract class FlowTest : EngineTest
{
    protected FlowTest() => Services = new RecordingPhone();

    protected RecordingPhone Services { get; }

    /// <summary>The record as the file holds it.</summary>
    protected SystemSaveData OnDisk => FieldJson.Read<SystemSaveData>(File.ReadAllText(Path.Combine(SaveFolder, "system.json")));

    /// <summary>Boots to the title with the tutorials learnt and no finishing games.</summary>
    protected void Boot(Action<SystemSaveData>? prepare = null) => this.BootToTitle(save =>
    {
        Staging.KeepRunsPlain();
        prepare?.Invoke(save);
    });
}
