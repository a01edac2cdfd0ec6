namespace Hairsplit.Engine;

/// <summary>What the host tells a world about the device that it runs on.</summary>
public sealed record WorldOptions
{
    /// <summary>The per-user folder for files that outlive the process.</summary>
    public required string SaveFolder { get; init; }

    /// <summary>The folder that bundle files are read from.</summary>
    public string StreamingFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "streaming");

    public Vector2 ScreenSize { get; init; } = new(1080, 1920);
    public int Seed { get; init; } = Environment.TickCount;
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    /// <summary>Shows a web address to the player.</summary>
    public Action<string> OpenUrl { get; init; } = _ => { };
}
