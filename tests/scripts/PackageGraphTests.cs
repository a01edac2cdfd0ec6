/*
 * Reads the project.assets.json that the restore wrote, so the test project must have been
 * restored into the artifacts folder. It compares the resolved libraries and the separate
 * downloads with what the running system needs.
 */
using System.Text.Json.Nodes;

namespace Hairsplit.Tests;

/// <summary>What a first build downloads, as the restore of the tests, which take in every project, has chosen it.</summary>
public sealed class PackageGraphTests
{
    [Fact]
    public void A_first_build_fetches_the_native_libraries_of_this_system_alone()
    {
        string assets = Path.Combine(SourceTree.Root, "artifacts", "obj", "Hairsplit.Tests", "project.assets.json");
        JsonNode graph = JsonNode.Parse(File.ReadAllText(assets))!;
        // Keys have the form name/version, and only the name counts here.
        string[] packages = [.. graph["libraries"]!.AsObject().Select(package => package.Key.Split('/')[0])];
        string[] downloads =
            [.. graph["project"]!["frameworks"]!["net10.0"]!["downloadDependencies"]!.AsArray().Select(each => (string)each!["name"]!)];

        string system = OperatingSystem.IsWindows() ? "Win32" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
        Assert.Equal([$"SkiaSharp.NativeAssets.{system}"], packages.Where(name => name.Contains(".NativeAssets.")));
        // Also shows that the list was really read, as the next check would pass on an empty one.
        Assert.Contains("SkiaSharp", downloads);
        Assert.DoesNotContain(downloads, name => name.StartsWith("Microsoft.AspNetCore.", StringComparison.Ordinal));
    }
}
