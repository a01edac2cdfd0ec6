using System.Diagnostics;

namespace Hairsplit.Tests;

/// <summary>What a test does with a process that it starts.</summary>
public static class ChildProcess
{
    /// <summary>The user and group that own nothing, whom root becomes to be denied what permissions deny.</summary>
    private const int Nobody = 65534;

    /// <summary>The command as it is run by nobody, through setpriv, which only root may do.</summary>
    public static string[] AsNobody(string[] command) =>
        ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", .. command];

    /// <summary>
    /// Waits for a process that was started with its output redirected, and answers all that it said. One that takes longer
    /// than the time given is ended, with all it started, and answers -1.
    /// </summary>
    public static (int Exit, string Said) Finish(Process process, TimeSpan? longest = null)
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
}
