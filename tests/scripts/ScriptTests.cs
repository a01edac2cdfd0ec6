using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using static Hairsplit.Tests.ChildProcess;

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

    /// <summary>The packages that the stand-in dpkg-query says are missing, when a test says which.</summary>
    private static readonly string[] Missing = ["libgl1", "libxi6"];

    private readonly string _tree = SourceTree.Root;
    private readonly string _root = Path.Combine(Path.GetTempPath(), $"hairsplit-scripts-{Guid.NewGuid():N}");
    private readonly string _bin, _calls;

    public ScriptTests()
    {
        _bin = Path.Combine(_root, "bin");
        _calls = Path.Combine(_root, "calls");
        foreach (string file in new[] { "run", "test", "playtest", "tools/shell.sh", "global.json" })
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

        string[] tools = ["bash", "dirname", "readlink", "env", "cat", "sort", "mktemp", "chmod", "mkdir", "rm", "setsid", "sleep",
            "sed", "grep", "awk", "paste"];
        foreach (string tool in tools)
            File.CreateSymbolicLink(Path.Combine(_bin, tool), Which(tool));
        StandIn("apt-get", "exit 0");
        StandIn("sudo", """exec "$@" """);
        StandIn("dpkg-query", "exit 1");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>The SDK that global.json pins, and its feature band, as 10.0.4xx.</summary>
    private static (string Version, string Band) Pinned
    {
        get
        {
            string version = JsonNode.Parse(File.ReadAllText(Path.Combine(SourceTree.Root, "global.json")))!["sdk"]!["version"]!.ToString();
            return (version, $"{version[..^2]}xx");
        }
    }

    /// <summary>An SDK older, newer or of another feature band than the one pinned, or a patch of it below the pin.</summary>
    [TheoryWhere(Need.Scripts)]
    [InlineData("run", null)]
    [InlineData("test", null)]
    [InlineData("playtest", null)]
    [InlineData("test", "8.0.404")]
    [InlineData("test", "10.0.100")]
    [InlineData("test", "10.0.400")]
    [InlineData("test", "11.0.100")]
    public void Without_the_SDK_a_script_says_how_to_get_it_and_installs_nothing(string script, string? otherSdk)
    {
        if (otherSdk != null)
            StandIn("dotnet", $"""[[ $1 == --list-sdks ]] && echo "{otherSdk} [/usr/share/dotnet/sdk]" """);

        (int exit, string said) = Run(script, asUser: false);

        Assert.NotEqual(0, exit);
        Assert.Contains($"--channel {Pinned.Band}", said);
        Assert.Contains($"SDK {Pinned.Version} or a later patch of it", said);
        Assert.Contains("https://dotnet.microsoft.com/download/dotnet/10.0", said);
        Assert.DoesNotContain("command not found", said);
        string readme = File.ReadAllText(Path.Combine(_tree, "README.md"));
        Assert.All(said.Split('\n').Where(line => line.StartsWith("    ", StringComparison.Ordinal)),
            line => Assert.Contains(line.Trim(), readme));
        Assert.DoesNotContain(Calls(), call => call.StartsWith("apt-get", StringComparison.Ordinal)
            || call.StartsWith("sudo", StringComparison.Ordinal));
    }

    [TheoryWhere(Need.ScriptsAsUser)]
    [InlineData(false)]
    [InlineData(true)]
    public void A_user_without_sudo_is_told_the_line_to_run_as_root(bool hasSudo)
    {
        StandIn("dotnet", $$"""[[ $1 == --list-sdks ]] && echo "{{Pinned.Version}} [/usr/share/dotnet/sdk]"; exit 0""");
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

    [TheoryWhere(Need.Scripts)]
    [InlineData(false)]
    [InlineData(true)]
    public void The_package_install_says_a_line_a_step_and_shows_what_apt_said_only_if_it_fails(bool fails)
    {
        StandIn("dotnet", $$"""[[ $1 == --list-sdks ]] && echo "{{Pinned.Version}} [/usr/share/dotnet/sdk]"; exit 0""");
        StandIn("apt-get", $$"""
            for ((i = 1; i <= 300; i++)); do echo "Unpacking package $i of 300"; done
            [[ $1 == install && {{(fails ? "1" : "0")}} == 1 ]] && { echo "E: Sub-process dpkg returned an error code (1)"; exit 100; }
            exit 0
            """);

        (int exit, string said) = Run("run", asUser: false);

        if (fails)
        {
            Assert.NotEqual(0, exit);
            Assert.Contains("Unpacking package 300 of 300\nE: Sub-process dpkg returned an error code (1)", said);
        }
        else
        {
            Assert.True(exit == 0, said);
            Assert.DoesNotContain("Unpacking", said);
            Assert.Contains("Installing ca-certificates libgl1", said);
            Assert.InRange(said.Split('\n').Length, 1, 10);
        }
    }

    /// <summary>
    /// A build that fails is shown in its order, each line once, as the build said it; a package source that can't be
    /// reached is named in plain words first, and the note of the SDK's that follows from the same is left out.
    /// </summary>
    [FactWhere(Need.Scripts)]
    public void A_failed_build_shows_its_errors_in_their_order_and_names_a_source_out_of_reach()
    {
        const string Source = "https://packages.example.invalid/v3/index.json";
        StandIn("dotnet", $$"""
            [[ $1 == --list-sdks ]] && { echo "{{Pinned.Version}} [/usr/share/dotnet/sdk]"; exit 0; }
            echo 'An issue was encountered verifying workloads. For more information, run "dotnet workload update".'
            for project in a b; do
                echo "$project.csproj : error NU1301: Unable to load the service index for source {{Source}}. [a.csproj]"
                echo "$project.csproj : error NU1301:   Connection refused [a.csproj]"
            done
            echo 'z.cs(1,1): error CS0246: the cause [z.csproj]'
            echo 'a.cs(2,2): error CS0103: what follows from it [z.csproj]'
            echo 'z.cs(1,1): error CS0246: the cause [z.csproj]'
            exit 1
            """);
        StandIn("dpkg-query", "echo installed");

        (int exit, string said) = Run("run", asUser: false);

        Assert.NotEqual(0, exit);
        Assert.DoesNotContain("workloads", said);
        string[] errors = [.. said.Split('\n').SkipWhile(line => !line.Contains("can't be reached", StringComparison.Ordinal))];
        Assert.Equal(
            [
                $"The package source {Source} can't be reached, so the NuGet packages can't be fetched.",
                $"a.csproj : error NU1301: Unable to load the service index for source {Source}. [a.csproj]",
                "a.csproj : error NU1301:   Connection refused [a.csproj]",
                $"b.csproj : error NU1301: Unable to load the service index for source {Source}. [a.csproj]",
                "b.csproj : error NU1301:   Connection refused [a.csproj]",
                "z.cs(1,1): error CS0246: the cause [z.csproj]",
                "a.cs(2,2): error CS0103: what follows from it [z.csproj]",
            ],
            errors.Where(line => line.Length > 0));
    }

    /// <summary>
    /// ./test ended by a signal while its test processes run, as a time limit or Ctrl-C ends it: all that the test
    /// processes started ends too, even what would outlive them, and nothing of the run is left in the temporary folder.
    /// Whatever the run started carries its mark in its environment.
    /// </summary>
    [TheoryWhere(Need.Scripts)]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void The_test_script_ended_by_a_signal_leaves_no_process_and_no_file_behind(string signal)
    {
        string mark = $"HAIRSPLIT_TEST_MARK={Guid.NewGuid():N}", temporary = Path.Combine(_root, "temporary");
        Directory.CreateDirectory(temporary);
        File.SetUnixFileMode(temporary, Open);
        StandIn("dotnet", $$"""
            case $1 in
                --list-sdks) echo "{{Pinned.Version}} [/usr/share/dotnet/sdk]" ;;
                test) if [[ $* == *--list-tests* ]]; then printf '    T.A.x\n    T.B.y\n'
                    elif [[ $* == *ContentCheckTests* ]]; then echo '  Passed T.Content.check'; else
                        : >"$TMPDIR/dotnet-diagnostic-$$-socket"
                        sleep 600 &
                        echo "testing $$" >>'{{_calls}}'
                        wait
                    fi ;;
            esac
            exit 0
            """);

        using Process script = Start("test", asUser: false, mark, $"TMPDIR={temporary}");
        try
        {
            var clock = Stopwatch.StartNew();
            while (Calls().Count(call => call.StartsWith("testing", StringComparison.Ordinal)) < 2 && !script.HasExited)
            {
                Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), string.Join('\n', Calls()));
                Thread.Sleep(100);
            }
            using (var send = Process.Start("kill", [$"-{signal}", $"{script.Id}"]))
                send.WaitForExit();
            (int exit, string said) = Finish(script, TimeSpan.FromMinutes(1));

            Assert.True(exit is 130 or 143, said);
            Assert.Empty(Marked(mark).Select(CommandLine));
            Assert.Empty(Directory.EnumerateFileSystemEntries(temporary));
        }
        finally
        {
            foreach (int pid in Marked(mark))
                Kill(pid);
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

    /// <summary>Splits the whole list as ./test does, lists the tests that each process would run, and compares.</summary>
    [FactWhere(Need.Scripts)]
    public async Task Every_test_runs_in_exactly_one_of_the_processes_of_the_whole_run()
    {
        string[] all = await ListTests([]);
        string[] filters = Split(all, 7, File.ReadAllText(Path.Combine(_tree, "tests", "durations.txt")));
        Assert.True(filters.Length > 1, string.Join('\n', filters));

        string[][] lists = await Task.WhenAll(filters.Select(filter => ListTests(["--filter", filter])));
        Assert.All(lists, (list, group) => Assert.True(list.Length > 0, $"Nothing matches the filter {filters[group]}."));
        Assert.Equal(all.Order(StringComparer.Ordinal), lists.SelectMany(list => list).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The split of a small list: a class that takes more than a quarter of a process's share is spread by its tests, the
    /// others stay whole, a test that the durations lack counts as their average, and the loads come out even.
    /// </summary>
    [FactWhere(Need.Scripts)]
    public void The_split_balances_by_the_durations_and_places_every_test_once()
    {
        string[] names =
        [
            "T.Heavy.Case(n: 1)", "T.Heavy.Case(n: 2)", "T.Heavy.Case(n: 3)", "T.Heavy.Other",
            "T.Mid.A", "T.Mid.B", "T.Light.A", "T.Light.B(text: \"a|b=c\")", "T.New.Renamed",
        ];
        var durations = new Dictionary<string, double>
        {
            ["T.Heavy.Case(n: 1)"] = 9,
            ["T.Heavy.Case(n: 2)"] = 9,
            ["T.Heavy.Case(n: 3)"] = 9,
            ["T.Heavy.Other"] = 1,
            ["T.Mid.A"] = 1,
            ["T.Mid.B"] = 1,
            ["T.Light.A"] = 1,
            ["T.Light.B(text: \"a|b=c\")"] = 0.5,
            ["T.Gone.Long"] = 30,
        };

        string[][] groups = [.. Split(names, 4, string.Concat(durations.Select(each => $"{each.Value}\t{each.Key}\n"))).Select(filter =>
            Regex.Split(filter, @"(?<!\\)\|").Select(clause => Regex.Replace(clause["DisplayName=".Length..], @"\\(.)", "$1")).ToArray())];

        Assert.Equal(names.Order(StringComparer.Ordinal), groups.SelectMany(group => group).Order(StringComparer.Ordinal));
        Assert.Equal(3, groups.Count(group => group.Any(name => name.StartsWith("T.Heavy.Case", StringComparison.Ordinal))));
        Assert.Single(groups, group => group.Contains("T.Mid.A") && group.Contains("T.Mid.B"));
        Assert.Single(groups, group => group.Contains("T.Light.A") && group.Contains("T.Light.B(text: \"a|b=c\")"));
        double[] loads = [.. groups.Select(group => group.Sum(name => durations.GetValueOrDefault(name, durations.Values.Average())))];
        Assert.True(loads.Max() - loads.Min() <= 2, string.Join(' ', loads));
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

    /// <summary>The filters of ./test's processes for those tests, with a file of their durations.</summary>
    private string[] Split(string[] names, int processes, string durations)
    {
        File.WriteAllText(Path.Combine(_root, "names"), string.Join('\n', names) + "\n");
        File.WriteAllText(Path.Combine(_root, "durations"), durations);
        var start = new ProcessStartInfo("bash", ["-c", """source tools/shell.sh && split_tests "$1" durations <names""", "-", $"{processes}"])
        {
            WorkingDirectory = _root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (int exit, string said) = Finish(Process.Start(start)!);
        Assert.True(exit == 0, said);
        return said.Split('\n', StringSplitOptions.RemoveEmptyEntries);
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
    private (int Exit, string Said) Run(string script, bool asUser) => Finish(Start(script, asUser));

    /// <summary>Starts a copied script with nothing of this process's environment but the variables given.</summary>
    private Process Start(string script, bool asUser, params string[] variables)
    {
        string[] command = ["env", "-i", $"PATH={_bin}", $"HOME={_root}", .. variables, Which("bash"), Path.Combine(_root, script)];
        if (asUser && Environment.IsPrivilegedProcess)
            command = ChildProcess.AsNobody(command);
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
        };
        Process process = Process.Start(start)!;
        process.StandardInput.Close();
        return process;
    }
}
