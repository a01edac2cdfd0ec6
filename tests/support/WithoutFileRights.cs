using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Hairsplit.Tests;

/// <summary>
/// Runs a test that needs permissions to deny it once more, in a test process of its own that has root's rights over files
/// taken away, where the tests run as root: root reads and writes whatever the permissions say.
/// </summary>
public static partial class WithoutFileRights
{
    public const string SetPriv = "/usr/bin/setpriv";

    /// <summary>Set in the process that runs without the rights, so that it runs the test itself.</summary>
    private const string Variable = "HAIRSPLIT_TESTS_WITHOUT_FILE_RIGHTS";

    /// <summary>Root's rights to read, write and search where the permissions say no, and to act as any file's owner.</summary>
    private const string Rights = "-dac_override,-dac_read_search,-fowner";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>Root is here, and the test is to run elsewhere, without root's rights over files.</summary>
    public static bool IsElsewhere => Environment.IsPrivilegedProcess && Environment.GetEnvironmentVariable(Variable) is null;

    /// <summary>
    /// Where the test is to run elsewhere, runs it there and checks that it passed; then the caller has nothing left to do.
    /// </summary>
    public static bool Ran(Type test, [CallerMemberName] string name = "")
    {
        if (!IsElsewhere)
            return false;

        var start = new ProcessStartInfo(SetPriv,
        [
            $"--bounding-set={Rights}", $"--inh-caps={Rights}", "dotnet", "test", test.Assembly.Location,
            "--filter", $"FullyQualifiedName={test.FullName}.{name}",
        ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
            Environment = { [Variable] = "1" },
        };
        (int exit, string output) = ChildProcess.Finish(Process.Start(start)!, Patience);
        if (exit == -1)
            Assert.Fail($"{name} did not end within {Patience.TotalMinutes} minutes without root's rights over files.");
        Assert.True(exit == 0 && OnePassed().IsMatch(output), $"Without root's rights over files:\n{output}");
        return true;
    }

    [GeneratedRegex(@"Failed:\s+0, Passed:\s+1, Skipped:\s+0")]
    private static partial Regex OnePassed();
}
