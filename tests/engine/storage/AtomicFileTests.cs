namespace Hairsplit.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hairsplit-");

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_nothing_beside_it()
    {
        // A disk that is always full; only some systems have one.
        const string FullDisk = "/dev/full";
        if (!File.Exists(FullDisk))
            return;

        string file = Path.Combine(_folder.FullName, "system.json");
        File.WriteAllText(file, "the last good one");
        File.CreateSymbolicLink(file + AtomicFile.TemporarySuffix, FullDisk);

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(file, "a new one"u8));
        Assert.Equal("the last good one", File.ReadAllText(file));
        Assert.Equal([file], _folder.GetFileSystemInfos().Select(entry => entry.FullName));
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
