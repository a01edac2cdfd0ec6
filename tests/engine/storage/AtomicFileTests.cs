/*
 * Checks that a file saved through AtomicFile holds either the old or the new content in full,
 * whether a write fails, two processes compete or the path is a link. Most tests work in a
 * temporary folder of their own, which Dispose deletes, and also list a folder to find temporary
 * files left behind. The test with two processes uses the save folder of a HeadlessHost instead.
 * Some tests run only where the system offers what their attribute names.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Hairsplit.Tests;

public sealed class AtomicFileTests : IDisposable
{
    /// <summary>Enough reads to meet the two writers at every point of their writes, many times over.</summary>
    private const int Reads = 3000;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hairsplit-");

    private string File0 => Path.Combine(_folder.FullName, "system.json");

    [FactWhere(Need.FullDisk)]
    public void A_write_that_fails_leaves_the_old_file_and_nothing_beside_it()
    {
        File.WriteAllText(File0, "the last good one");

        // The stream for the new content is swapped for one on a full disk, so the failure comes
        // while writing.
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(
            File0, new byte[64 * 1024], _ => new FileStream(Needs.FullDisk, FileMode.Open, FileAccess.Write)));
        Assert.Equal("the last good one", File.ReadAllText(File0));
        Assert.Equal([File0], _folder.GetFileSystemInfos().Select(entry => entry.FullName));
    }

    [Fact]
    public void A_write_that_fails_removes_its_own_temporary_file_and_never_touches_another_writer_s()
    {
        File.WriteAllText(File0, "the last good one");
        // This is the name that a writer tagged "taken" would use for its temporary file, so the
        // first write below finds it in use.
        string other = $"{File0}.taken{AtomicFile.TemporarySuffix}";
        File.WriteAllText(other, "another writer's");

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(File0, "new"u8, stream => stream, "taken"));
        // Here the name is free and the failure comes later, so this write has a temporary file of
        // its own to remove.
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(File0, "new"u8, _ => throw new IOException("The disk is gone."), "own"));
        Assert.Equal(("the last good one", "another writer's"), (File.ReadAllText(File0), File.ReadAllText(other)));
        Assert.Equal([File0, other], _folder.GetFileSystemInfos().Select(entry => entry.FullName).Order());
    }

    [FactWhere(Need.ReplacingFilesInUse)]
    public void Two_processes_that_save_to_one_file_never_leave_half_of_one_and_never_fail()
    {
        using var host = new HeadlessHost();
        Process[] savers = [KillSavesCommand.StartSaving(host.SaveFolder, 0), KillSavesCommand.StartSaving(host.SaveFolder, 1)];
        try
        {
            // Each has saved once before the reads begin, so that there is always a file to read.
            Assert.All(savers, saver => Assert.NotNull(saver.StandardOutput.ReadLine()));
            string file = SaveDataBase.GetFilePath(SaveDataHolder.SystemKey);
            int broken = 0;
            for (int read = 0; read < Reads; read++)
            {
                // A failure to open the file is not caught, so it fails the test just as broken
                // content does.
                byte[] bytes = File.ReadAllBytes(file);
                try
                {
                    broken += KillSavesCommand.IsWhole(bytes) ? 0 : 1;
                }
                catch (JsonException)
                {
                    // Content cut off in the middle may not parse at all, which counts as broken
                    // too.
                    broken++;
                }
            }

            Assert.Equal(0, broken);
            // A saver that is still running is fine. One that has ended with an error had a save
            // that failed.
            Assert.DoesNotContain(savers, saver => saver.HasExited && saver.ExitCode != 0);
        }
        finally
        {
            foreach (Process saver in savers)
            {
                // The savers go on until they are killed. Waiting for their end keeps them from
                // writing while the host is cleaned up.
                saver.Kill();
                saver.WaitForExit();
                saver.Dispose();
            }
        }
    }

    [FactWhere(Need.UnixFiles)]
    public void A_write_through_a_link_replaces_the_file_that_it_points_at_and_keeps_the_link()
    {
        string kept = Path.Combine(_folder.CreateSubdirectory("synced").FullName, "system.json");
        File.WriteAllText(kept, "old");
        File.CreateSymbolicLink(File0, kept);

        AtomicFile.Write(File0, "new"u8);
        // Replacing the link itself would leave "old" in the kept file and no link target.
        Assert.Equal((kept, "new"), (new FileInfo(File0).LinkTarget, File.ReadAllText(kept)));
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(kept)!));
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
