using System.Diagnostics;
using System.Reflection.PortableExecutable;

namespace Hairsplit.Tests;

/// <summary>
/// The game published for each system, one after another into one folder of build output, as a packager does on one
/// machine. The first run downloads the other systems' runtimes and native libraries, some 185 MB.
/// </summary>
[Trait("Needs", "OtherSystemsPackages")]
public sealed class PublishTests : IDisposable
{
    /// <summary>Machine code made ahead for a system other than Windows marks the file's machine with that system.</summary>
    private const Machine Linux = (Machine)0x7B79, MacOS = (Machine)0x4644;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hairsplit-publish-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Each_system_gets_its_own_machine_code_and_native_library()
    {
        (string Runtime, string Library, Machine Machine)[] systems =
        [
            ("win-x64", "libSkiaSharp.dll", Machine.Amd64),
            ("osx-arm64", "libSkiaSharp.dylib", Machine.Arm64 ^ MacOS),
            ("linux-x64", "libSkiaSharp.so", Machine.Amd64 ^ Linux),
        ];
        var faults = new List<string>();
        foreach ((string runtime, string library, Machine machine) in systems)
        {
            string output = Publish(runtime);
            if (!File.Exists(Path.Combine(output, library)))
                faults.Add($"{runtime} has no {library}.");
            foreach (string assembly in Directory.EnumerateFiles(output, "Hairsplit*.dll"))
            {
                using var file = new PEReader(File.OpenRead(assembly));
                Machine found = file.PEHeaders.CoffHeader.Machine;
                if (found != machine)
                {
                    faults.Add($"{runtime} has {Path.GetFileName(assembly)} for the machine 0x{(int)found:X4}, "
                        + $"not 0x{(int)machine:X4}.");
                }
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>Publishes the game for a system, with every build's output in the test's folder, and answers where.</summary>
    private string Publish(string runtime)
    {
        string output = Path.Combine(_folder.FullName, runtime);
        string[] arguments =
        [
            "publish", Path.Combine(SourceTree.Root, "src", "desktop"), "-c", "Release", "-r", runtime, "-o", output,
            $"-p:ArtifactsPath={Path.Combine(_folder.FullName, "artifacts")}", "-p:UseSharedCompilation=false",
            "-nodeReuse:false", "-v", "q", "-clp:NoSummary",
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (int exit, string said) = ChildProcess.Finish(Process.Start(start)!, TimeSpan.FromMinutes(10));
        Assert.True(exit == 0, $"The publish for {runtime} failed:\n{said}");
        return output;
    }
}
