using System.Diagnostics;
using System.Runtime.Versioning;

namespace Hairsplit.Tests;

/// <summary>
/// `./run`, `./test` and `./playtest`. Most tests copy them, with the file they share, into a folder of their own and run them
/// on a PATH of stand-ins, as on a machine that lacks something. The stand-ins for apt-get, sudo and dpkg-query only write
/// down how they were called.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class ScriptTests : IDisposable
{
    private const UnixFileMode Open = (UnixFileMode)0b111_111_111, Shared = (UnixFileMode)0b111_101_101;

    /// <summary>The user that the scripts run as, when a test about users is run by root.</summary>
    private const int Nobody = 65534;

    /// <summary>The packages that the stand-in dpkg-query says are missing, when a test says which.</summary>
    private static readonly string[] Missing = ["libgl1", "libxi6"];

    private readonly string _tree = SourceTree.Root;
    private readonly string _root = Path.Combine(Path.GetTempPath(), $"hairsplit-scripts-{Guid.NewGuid():N}");
    private readonly string _bin, _calls;

    public ScriptTests()
    {
        _bin = Path.Combine(_root, "bin");
        _calls = Path.Combine(_root, "calls");
        foreach (string file in new[] { "run", "test", "playtest", "tools/shell.sh" })
        {
            string copy = Path.Combine(_root, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(Path.Combine(_tree, file), copy);
        }
        Directory.CreateDirectory(_bin);
        File.WriteAllText(_calls, "");
        File.SetUnixFileMode(_calls, Open);
        foreach (string directory in Directory.EnumerateDirectories(_root, "*", SearchOption.AllDirectories).Append(_root))
            File.SetUnixFileMode(directory, Shared);

        foreach (string tool in new[] { "bash", "dirname", "readlink", "env", "cat", "sort" })
            File.CreateSymbolicLink(Path.Combine(_bin, tool), Which(tool));
        StandIn("apt-get", "exit 0");
        StandIn("sudo", """exec "$@" """);
        StandIn("dpkg-query", "exit 1");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [TheoryWhere(Need.Scripts)]
    [InlineData("run", null)]
    [InlineData("test", null)]
    [InlineData("playtest", null)]
    [InlineData("test", "8.0.404")]
    public void Without_the_SDK_a_script_says_how_to_get_it_and_installs_nothing(string script, string? olderSdk)
    {
        if (olderSdk != null)
            StandIn("dotnet", $"""[[ $1 == --list-sdks ]] && echo "{olderSdk} [/usr/share/dotnet/sdk]" """);

        (int exit, string said) = Run(script, asUser: false);

        Assert.NotEqual(0, exit);
        Assert.Contains("apt-get install -y dotnet-sdk-10.0", said);
        Assert.Contains("https://dotnet.microsoft.com/download/dotnet/10.0", said);
        Assert.DoesNotContain("command not found", said);
        Assert.DoesNotContain(Calls(), call => call.StartsWith("apt-get", StringComparison.Ordinal)
            || call.StartsWith("sudo", StringComparison.Ordinal));
    }

    [TheoryWhere(Need.ScriptsAsUser)]
    [InlineData(false)]
    [InlineData(true)]
    public void A_user_without_sudo_is_told_the_line_to_run_as_root(bool hasSudo)
    {
        StandIn("dotnet", """[[ $1 == --list-sdks ]] && echo "10.0.100 [/usr/share/dotnet/sdk]"; exit 0""");
        StandIn("dpkg-query", $"""case $4 in {string.Join('|', Missing)}) exit 1;; esac; echo installed""");
        if (!hasSudo)
            File.Delete(Path.Combine(_bin, "sudo"));

        (int exit, string said) = Run("run", asUser: true);

        string missing = string.Join(' ', Missing);
        if (hasSudo)
        {
            Assert.True(exit == 0, said);
            Assert.Contains($"sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends {missing}", Calls());
        }
        else
        {
            Assert.NotEqual(0, exit);
            Assert.Contains($"apt-get install -y --no-install-recommends {missing}", said);
            Assert.DoesNotContain("command not found", said);
            Assert.DoesNotContain(Calls(), call => call.StartsWith("apt-get", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Builds two projects, which the build engine spreads over worker processes, on a machine whose environment asks
    /// nothing of their reuse. Whatever the build started carries its mark in its environment.
    /// </summary>
    [FactWhere(Need.Scripts)]
    public void A_build_leaves_no_process_behind()
    {
        string mark = $"{Guid.NewGuid():N}";
        string solution = Path.Combine(_root, "two", "Two.slnx");
        foreach (string project in new[] { "First", "Second" })
        {
            Directory.CreateDirectory(Path.Combine(_root, "two", project));
            File.WriteAllText(Path.Combine(_root, "two", project, $"{project}.csproj"), """
                <Project Sdk="Microsoft.NET.Sdk"><PropertyGroup><TargetFramework>net10.0</TargetFramework></PropertyGroup></Project>
                """);
            File.WriteAllText(Path.Combine(_root, "two", project, "Code.cs"), $"namespace {project}; public static class Code {{ }}");
        }
        File.WriteAllText(solution, """<Solution><Project Path="First/First.csproj" /><Project Path="Second/Second.csproj" /></Solution>""");

        var start = new ProcessStartInfo("bash", ["-c", """source "$0" && build "$1" Release""", Path.Combine(_root, "tools/shell.sh"), solution])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("MSBUILDDISABLENODEREUSE");
        start.Environment["HAIRSPLIT_BUILD_MARK"] = mark;
        string variable = $"HAIRSPLIT_BUILD_MARK={mark}";
        try
        {
            // A worker process that outlives the build keeps the build's output open, so the script would wait for it too.
            (int exit, string said) = Finish(Process.Start(start)!, TimeSpan.FromMinutes(2));
            Assert.True(exit == 0, said);

            // A worker process may take a moment to notice that the build is over.
            var clock = Stopwatch.StartNew();
            int[] left;
            while ((left = Marked(variable)).Length > 0 && clock.Elapsed < TimeSpan.FromSeconds(10))
                Thread.Sleep(200);
            Assert.True(left.Length == 0, string.Join('\n', left.Select(CommandLine)));
        }
        finally
        {
            foreach (int pid in Marked(variable))
                Kill(pid);
        }
    }

    /// <summary>Lists the tests that each of ./test's processes would run, and compares them with the whole list.</summary>
    [FactWhere(Need.Scripts)]
    public async Task Every_test_runs_in_exactly_one_of_the_processes_of_the_whole_run()
    {
        var start = new ProcessStartInfo("bash", ["-c", """source tools/shell.sh && test_filters tests/groups.txt"""])
        {
            WorkingDirectory = _tree,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (int exit, string said) = Finish(Process.Start(start)!);
        Assert.True(exit == 0, said);
        string[] filters = said.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(filters.Length > 1, said);

        string[][] lists = await Task.WhenAll(filters.Select(filter => ListTests(["--filter", filter])).Append(ListTests([])));
        Assert.All(lists[..^1], (list, group) => Assert.True(list.Length > 0, $"Nothing matches the filter {filters[group]}."));
        Assert.Equal(lists[^1].Order(StringComparer.Ordinal), lists[..^1].SelectMany(list => list).Order(StringComparer.Ordinal));
    }

    private static string Which(string tool) =>
        new[] { "/usr/bin", "/bin" }.Select(folder => Path.Combine(folder, tool)).First(File.Exists);

    /// <summary>The processes whose environment holds that variable.</summary>
    private static int[] Marked(string variable)
    {
        var found = new List<int>();
        foreach (string folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), out int pid))
                continue;
            try
            {
                if (File.ReadAllText(Path.Combine(folder, "environ")).Split('\0').Contains(variable))
                    found.Add(pid);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Gone already, or another user's.
            }
        }
        return [.. found];
    }

    /// <summary>
    /// Waits for a process that was started with its output redirected, and answers all that it said. One that takes longer
    /// than the time given is ended, with all it started, and answers -1.
    /// </summary>
    private static (int Exit, string Said) Finish(Process process, TimeSpan? longest = null)
    {
        using (process)
        {
            Task<string> output = process.StandardOutput.ReadToEndAsync(), error = process.StandardError.ReadToEndAsync();
            TimeSpan limit = longest ?? Timeout.InfiniteTimeSpan;
            if (!process.WaitForExit(limit) || !Task.WaitAll([output, error], limit))
            {
                process.Kill(entireProcessTree: true);
                return (-1, $"Still running after {longest}.");
            }
            return (process.ExitCode, output.Result + error.Result);
        }
    }

    private static string CommandLine(int pid) => File.ReadAllText($"/proc/{pid}/cmdline").Replace('\0', ' ');

    private static void Kill(int pid)
    {
        try
        {
            using Process process = Process.GetProcessById(pid);
            process.Kill();
        }
        catch (ArgumentException)
        {
            // It has ended by itself.
        }
    }

    /// <summary>The names of the tests of this assembly that `dotnet test` lists with those arguments.</summary>
    private static async Task<string[]> ListTests(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", ["test", typeof(ScriptTests).Assembly.Location, "--list-tests", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (int exit, string said) = await Task.Run(() => Finish(Process.Start(start)!));
        Assert.True(exit == 0, said);
        return [.. said.Split('\n').Where(line => line.StartsWith("    ", StringComparison.Ordinal)).Select(line => line.Trim())];
    }

    /// <summary>Puts a bash script in the PATH under that name, which writes down its arguments and then does the body.</summary>
    private void StandIn(string name, string body)
    {
        string path = Path.Combine(_bin, name);
        File.Delete(path);
        File.WriteAllText(path, $"#!{Which("bash")}\necho \"{name} $*\" >>'{_calls}'\n{body}\n");
        File.SetUnixFileMode(path, Shared);
    }

    private string[] Calls() => File.ReadAllLines(_calls);

    /// <summary>Runs a copied script with nothing of this process's environment, as root or as a user.</summary>
    private (int Exit, string Said) Run(string script, bool asUser)
    {
        string[] command = ["env", "-i", $"PATH={_bin}", $"HOME={_root}", Which("bash"), Path.Combine(_root, script)];
        if (asUser && Environment.IsPrivilegedProcess)
            command = ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        Process process = Process.Start(start)!;
        process.StandardInput.Close();
        return Finish(process);
    }
}
