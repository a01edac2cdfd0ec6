using System.Diagnostics;

namespace Hairsplit.Playtest;

/// <summary>
/// Kills a process that does nothing but save, at random moments, and looks at the file that each death leaves.
/// </summary>
internal static class KillSavesCommand
{
    /// <summary>The command that the killed process runs.</summary>
    public const string Victim = "keep-saving";

    /// <summary>A victim whose killer has gone ends by itself.</summary>
    private const int MostSaves = 5000;

    private const int LongestLifeMilliseconds = 30;

    /// <summary>What the deaths left: the last record known to be saved, the one that was being saved, or neither.</summary>
    public sealed record Tally(int Old, int New, int Broken);

    public static int Run(Arguments arguments)
    {
        Tally tally = Kill(arguments.TakeNumber("--kills") ?? 200);
        Console.WriteLine($$"""{"old":{{tally.Old}},"new":{{tally.New}},"broken":{{tally.Broken}}}""");
        return tally.Broken == 0 ? 0 : 1;
    }

    /// <summary>All the victims use one folder, so each meets whatever the one before has left lying there.</summary>
    public static Tally Kill(int kills)
    {
        using var host = new HeadlessHost();
        var tally = new Tally(0, 0, 0);
        for (int kill = 0; kill < kills; kill++)
        {
            int saved = StartAndKill(host.SaveFolder, first: kill * MostSaves);
            byte[] left = SaveDataBase.FileExists(SaveDataHolder.SystemKey)
                ? File.ReadAllBytes(SaveDataBase.GetFilePath(SaveDataHolder.SystemKey))
                : [];
            tally = left.SequenceEqual(Record(saved).ToBytes()) ? tally with { Old = tally.Old + 1 }
                : left.SequenceEqual(Record(saved + 1).ToBytes()) ? tally with { New = tally.New + 1 }
                : tally with { Broken = tally.Broken + 1 };
        }

        return tally;
    }

    /// <summary>Saves one record after another, and prints each one's number once it is saved.</summary>
    public static int KeepSaving(string folder, int first)
    {
        using var world = new World(new WorldOptions { SaveFolder = folder });
        for (int number = first; number < first + MostSaves; number++)
        {
            Record(number).Save(SaveDataHolder.SystemKey).MoveNext();
            if (!SaveDataBase.isSuccess)
                return 1;
            Console.WriteLine(number);
        }

        return 0;
    }

    /// <summary>Starts a process that saves one record after another in that folder, and prints each one's number.</summary>
    public static Process StartSaving(string folder, int first)
    {
        string[] arguments = [typeof(KillSavesCommand).Assembly.Location, Victim, folder, $"{first}"];
        // A process that is killed can't take its diagnostics socket and pipes out of the temporary folder, so it makes none.
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        };
        return Process.Start(start)!;
    }

    /// <summary>Whether the bytes are one of the records that the saving processes write.</summary>
    public static bool IsWhole(byte[] bytes) =>
        bytes.Length > 0 && FieldJson.Read<SystemSaveData>(System.Text.Encoding.UTF8.GetString(bytes)) is { } record &&
        bytes.AsSpan().SequenceEqual(Record(record.coin_num).ToBytes());

    /// <summary>Records differ in length, so that one written over another would show.</summary>
    private static SystemSaveData Record(int number) => new() { coin_num = number, username = new('x', number % 7 * 3000) };

    /// <summary>Answers the number of the last record that the victim reported as saved.</summary>
    private static int StartAndKill(string folder, int first)
    {
        using Process victim = StartSaving(folder, first);
        string last = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The process could not save.");
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        while (victim.StandardOutput.ReadLine() is { } line)
            last = line;
        return int.Parse(last);
    }
}
