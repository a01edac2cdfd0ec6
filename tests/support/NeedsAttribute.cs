namespace Hairsplit.Tests;

/// <summary>What a test needs of the system that it runs on, beyond what every system has.</summary>
public enum Need
{
    /// <summary>A device that refuses every write for want of space.</summary>
    FullDisk,

    /// <summary>
    /// Permissions that deny the test: not so on a system without Unix permissions. Root runs such a test in a process
    /// without its rights over files, through setpriv.
    /// </summary>
    DenyingPermissions,

    /// <summary>A file that fails every read with an I/O error: a process's own memory at its start.</summary>
    FailingReads,

    /// <summary>Symbolic links and named pipes, which a user may make without special rights.</summary>
    UnixFiles,

    /// <summary>A device to link a save to: a null device of the test's own for root, the system's for anybody else.</summary>
    Devices,

    /// <summary>A file may be replaced while another process reads it.</summary>
    ReplacingFilesInUse,

    /// <summary>The shell scripts, which are written for Linux.</summary>
    Scripts,

    /// <summary>The scripts, run as a user other than root: when the tests are run by root, through setpriv.</summary>
    ScriptsAsUser,

    /// <summary>A process that permissions deny: the tests' own, or when they are run by root, one started through setpriv.</summary>
    DeniedProcess,
}

/// <summary>A fact that runs where the system has what it needs, and is reported as skipped elsewhere.</summary>
public sealed class FactWhereAttribute : FactAttribute
{
    public FactWhereAttribute(Need need) => Skip = Needs.Missing(need);
}

/// <summary>A theory that runs where the system has what it needs, and is reported as skipped elsewhere.</summary>
public sealed class TheoryWhereAttribute : TheoryAttribute
{
    public TheoryWhereAttribute(Need need) => Skip = Needs.Missing(need);
}

public static class Needs
{
    public const string FullDisk = "/dev/full";
    public const string FailingFile = "/proc/self/mem";

    private static readonly Lazy<bool> s_permissionsDeny = new(DoPermissionsDeny);
    private static readonly Lazy<bool> s_makesDevices = new(DoesMakeDevices);

    /// <summary>Why the system can't run a test that needs that, or null if it can.</summary>
    public static string? Missing(Need need) => need switch
    {
        Need.FullDisk when !File.Exists(FullDisk) => $"There is no {FullDisk} here.",
        Need.DenyingPermissions when WithoutFileRights.IsElsewhere && !File.Exists(WithoutFileRights.SetPriv) =>
            $"The tests run as root, and there is no {WithoutFileRights.SetPriv} to take root's rights over files away.",
        Need.DenyingPermissions when !WithoutFileRights.IsElsewhere && !s_permissionsDeny.Value =>
            "File permissions deny this process nothing (the system has no Unix permissions).",
        Need.FailingReads when !File.Exists(FailingFile) => $"There is no {FailingFile} here.",
        Need.UnixFiles when OperatingSystem.IsWindows() => "Links and pipes need special rights here.",
        Need.Devices when OperatingSystem.IsWindows() => "The system has no device files.",
        Need.Devices when Environment.IsPrivilegedProcess && !s_makesDevices.Value =>
            "Root may not make a device here, and the tests don't put the system's own within its reach.",
        Need.ReplacingFilesInUse when OperatingSystem.IsWindows() => "A file that is being read can't be replaced here.",
        Need.Scripts or Need.ScriptsAsUser when !OperatingSystem.IsLinux() => "The scripts are written for Linux.",
        Need.ScriptsAsUser when Environment.IsPrivilegedProcess && !File.Exists("/usr/bin/setpriv") =>
            "Root runs the scripts as another user through setpriv, which is missing.",
        Need.DeniedProcess when OperatingSystem.IsWindows() => "The system has no Unix permissions.",
        Need.DeniedProcess when Environment.IsPrivilegedProcess && !File.Exists("/usr/bin/setpriv") =>
            "Root starts the process as another user through setpriv, which is missing.",
        _ => null,
    };

    /// <summary>Makes a named pipe, which is a file that nobody may read until somebody writes.</summary>
    public static void MakePipe(string path) => Assert.Equal((0, ""), Runs("mkfifo", path));

    /// <summary>Makes a device that reads as nothing and takes every write, as the system's null device does.</summary>
    public static void MakeNullDevice(string path) => Assert.Equal((0, ""), Runs("mknod", path, "c", "1", "3"));

    /// <summary>Runs a tool that makes a file, and answers its exit code and what it said.</summary>
    private static (int Exit, string Said) Runs(string tool, params string[] arguments) => ChildProcess.Finish(
        System.Diagnostics.Process.Start(
            new System.Diagnostics.ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!,
        TimeSpan.FromMinutes(1));

    private static bool DoesMakeDevices()
    {
        string folder = Directory.CreateTempSubdirectory("hairsplit-mknod-").FullName;
        try
        {
            return Runs("mknod", Path.Combine(folder, "null"), "c", "1", "3").Exit == 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool DoPermissionsDeny()
    {
        if (OperatingSystem.IsWindows())
            return false;

        string file = Path.GetTempFileName();
        try
        {
            File.SetUnixFileMode(file, UnixFileMode.None);
            File.ReadAllBytes(file);
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        finally
        {
            File.Delete(file);
        }
    }
}
