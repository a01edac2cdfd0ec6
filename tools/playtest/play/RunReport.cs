using System.Text.Json;

namespace Hairsplit.Playtest;

/// <summary>What came of one run, from the title back to the title.</summary>
internal sealed record RunReport
{
    private static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>The number that the player sees, from 1.</summary>
    public int Stage { get; init; }

    public int World { get; init; }
    public bool Won { get; set; }

    /// <summary>Game time until the result, and the part of it before the finishing game or the hero's pose.</summary>
    public double Seconds { get; set; }

    public double RouteSeconds { get; set; }

    /// <summary>What the result offered without a video.</summary>
    public int Coins { get; set; }

    /// <summary>Meshes cut, and cuts that came to nothing.</summary>
    public int Cuts { get; set; }

    public int FailedCuts { get; set; }
    public int Errors { get; set; }
    public int Wounds { get; set; }
    public int Fevers { get; set; }

    /// <summary>The fever gauge at the route's end, in percent.</summary>
    public int FeverGauge { get; set; }

    /// <summary>Back at the title: the purse, and the skins, stat levels and chest-room visits had since the start.</summary>
    public int Purse { get; set; }

    public int Skins { get; set; }
    public int Upgrades { get; set; }
    public int ChestRooms { get; set; }

    /// <summary>Back at the title: the process's threads, those of them that cut, and what is alive.</summary>
    public int Threads { get; set; }

    public int CutterThreads { get; set; }
    public double HeapMb { get; set; }
    public int Objects { get; set; }

    /// <summary>The longest step of the game's own work in the run that no fade hid, in real milliseconds, and where it fell.</summary>
    public double SlowestStepMs { get; set; }

    public string? SlowestStepAt { get; set; }

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
