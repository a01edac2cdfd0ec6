using System.Diagnostics;
using System.Reflection.PortableExecutable;

namespace Hairsplit.Tests;

/// <summary>
/// The game published for another system, as a packager does on this one. The first run downloads the other systems'
/// runtimes and native libraries, some 185 MB.
/// </summary>
[Trait("Needs", "OtherSystemsPackages")]
public sealed class PublishTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hairsplit-publish-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>Machine code made ahead for a system other than Windows marks the file's machine with that system.</summary>
    [Theory]
    [InlineData("win-x64", "libSkiaSharp.dll", (int)Machine.Amd64)]
    [InlineData("osx-arm64", "libSkiaSharp.dylib", (int)Machine.Arm64 ^ 0x4644)]
    [InlineData("linux-x64", "libSkiaSharp.so", (int)Machine.Amd64 ^ 0x7B79)]
    public void A_system_s_publish_has_its_native_library_and_its_machine_code(string runtime, string library, int machine)
    {
        string output = Publish(runtime);

        Assert.True(File.Exists(Path.Combine(output, library)),
            $"No {library} among {string.Join(' ', Directory.EnumerateFiles(output).Select(Path.GetFileName))}");
        Assert.All(Directory.EnumerateFiles(output, "Hairsplit*.dll"), assembly =>
        {
            using var file = new PEReader(File.OpenRead(assembly));
            Assert.Equal((Path.GetFileName(assembly), $"{machine:X4}"), (Path.GetFileName(assembly), $"{(int)file.PEHeaders.CoffHeader.Machine:X4}"));
        });
    }

    /// <summary>Publishes the game for a system, with all that the build makes in the test's folder, and answers where.</summary>
    private string Publish(string runtime)
    {
        string output = Path.Combine(_folder.FullName, "publish");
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
