/*
 * Checks how a game process keeps a save folder to itself, by driving real child processes through
 * their standard input and output. Start launches a copy and returns at once, while StartPlaying
 * also waits for its first line. After that each Ask or Play writes one command and reads one line
 * back, which keeps the test in step with the copy and lets it change the lock file between two
 * answers. Dispose ends the copies before it deletes the temporary folder they work in.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using static Hairsplit.Playtest.GameCopyCommand;
using static Menu_Error.eNotice;

namespace Hairsplit.Tests;

/// <summary>Copies of the game in processes of their own on one save folder, while the folder is meddled with.</summary>
public sealed class SaveFolderLockTests : IDisposable
{
    /// <summary>
    /// The .NET runtime reads this variable from the environment of the process, so it has to be
    /// set before a copy starts.
    /// </summary>
    private const string FileLockingOff = "DOTNET_SYSTEM_IO_DISABLEFILELOCKING";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("hairsplit-");
    private readonly List<Copy> _copies = [];

    public SaveFolderLockTests() => Directory.CreateDirectory(Folder);

    private string Folder => Path.Combine(_root.FullName, "save");
    private string LockFile => Path.Combine(Folder, SaveFolderLock.FileName);
    private string SaveFile => Path.Combine(Folder, "system.json");
    /// <summary>
    /// Read from disk on each call and through a symbolic link if there is one, so it shows what
    /// was really written.
    /// </summary>
    private int Coins => FieldJson.Read<SystemSaveData>(File.ReadAllText(SaveFile))!.coin_num;

    /// <summary>Every entry of the folder, and what the saves hold: a copy that owns nothing leaves them as they are.</summary>
    private string[] Entries => [.. Directory.GetFileSystemEntries(Folder).Order().Select(entry =>
        entry == LockFile ? entry : $"{entry} {Convert.ToHexString(File.ReadAllBytes(entry))}")];

    [FactWhere(Need.ReplacingFilesInUse)]
    public void A_lock_deleted_while_the_game_runs_is_made_again_before_the_next_save()
    {
        Copy first = StartPlaying();
        File.Delete(LockFile);
        Assert.Equal(Saved, first.Ask(111));
        // The second copy can only be refused if the save above has put a lock back under the old
        // name.
        AssertQuits(Start());
        Assert.Equal(111, Coins);
    }

    [FactWhere(Need.ReplacingFilesInUse)]
    public void A_lock_moved_away_between_saves_is_made_again_at_once_and_one_put_back_over_it_is_told_at_once()
    {
        Copy first = StartPlaying();
        Assert.Equal(Saved, first.Ask(100));
        File.Move(LockFile, LockFile + ".aside");
        // No save is asked for here, so the lock can only come back through a check made during
        // play.
        Assert.Equal(Played, first.Play(2));
        Assert.True(File.Exists(LockFile), "The lock was not made again.");
        AssertQuits(Start());

        // The old lock file now stands where the one made a moment ago was, so the name exists but
        // leads to a different file.
        File.Move(LockFile + ".aside", LockFile, overwrite: true);
        Assert.Equal(Told(NotSaving), first.Play(2));
        Assert.Equal(NotSaved, first.Ask(101));
        // The refused 101 must not have reached the file, which still holds the 100 saved before.
        Assert.Equal(100, Coins);
    }

    [TheoryWhere(Need.ReplacingFilesInUse)]
    [InlineData("deleted")]
    [InlineData("replaced")]
    public void A_copy_whose_lock_another_copy_has_taken_over_tells_the_player_and_never_saves_again(string how)
    {
        Copy first = StartPlaying();
        if (how == "deleted")
            File.Delete(LockFile);
        else
        {
            File.WriteAllText(LockFile + ".other", "");
            File.Move(LockFile + ".other", LockFile, overwrite: true);
        }

        // The second copy must own the folder before the first is asked to save, or the first
        // would simply make the lock again and go on.
        Copy second = StartPlaying();
        Assert.Equal(Told(NotSaving), first.Ask(111));
        Assert.Equal(Saved, second.Ask(222));
        // Ending the owner frees the folder, and the first copy must still refuse to save.
        second.Dispose();
        Assert.Equal(NotSaved, first.Ask(333));
        Assert.Equal(222, Coins);
    }

    [TheoryWhere(Need.UnixFiles)]
    [InlineData("into the folder of the first")]
    [InlineData("to the file that the first links to")]
    public void A_copy_whose_save_links_into_a_folder_that_another_copy_writes_in_says_the_game_is_open_and_quits(string how)
    {
        string shared = Path.Combine(_root.FullName, "shared", "system.json");
        if (how == "to the file that the first links to")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(shared)!);
            File.WriteAllText(shared, """{"coin_num":5}""");
            File.CreateSymbolicLink(SaveFile, shared);
        }

        Copy first = StartPlaying();
        Assert.Equal(Saved, first.Ask(222));
        string other = Path.Combine(_root.FullName, "other");
        Directory.CreateDirectory(other);
        // The other folder has no lock of its own, so the clash shows only by following the link:
        // to the first copy's save, or to the file that both saves link to.
        File.CreateSymbolicLink(Path.Combine(other, "system.json"), how == "into the folder of the first" ? SaveFile : shared);

        AssertQuits(Start(folder: other));
        Assert.Equal(Saved, first.Ask(333));
        Assert.Equal(333, Coins);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("held with file locking switched off")]
    public void A_copy_that_cannot_take_the_lock_says_the_game_is_open_and_quits_leaving_the_folder_as_it_was(string what)
    {
        Dictionary<string, string> variables = [];
        if (what == "a folder")
            Directory.CreateDirectory(LockFile);
        else
        {
            // Both copies get the variable, so the second must be turned away without the
            // runtime's own file locking.
            variables[FileLockingOff] = "1";
            StartPlaying(variables);
        }

        AssertQuitsLeavingTheFolder(variables: variables);
    }

    [FactWhere(Need.UnixFiles)]
    public void A_copy_whose_lock_is_a_pipe_does_not_wait_on_it_but_quits_leaving_the_folder_as_it_was()
    {
        // Opening a pipe to read normally blocks until someone opens it to write. A copy that did
        // so would say nothing and fail the test by running out of patience.
        Needs.MakePipe(LockFile);
        AssertQuitsLeavingTheFolder();
    }

    [FactWhere(Need.DeniedProcess)]
    [UnsupportedOSPlatform("windows")]
    public void A_copy_that_may_not_open_the_lock_says_the_game_is_open_and_quits_leaving_the_folder_as_it_was()
    {
        File.WriteAllText(LockFile, "");
        File.SetUnixFileMode(LockFile, UnixFileMode.None);
        // File modes do not stop root, so the copy then runs as another user. That user needs to
        // get through the private temporary folder (rwxr-xr-x) and write in the save folder
        // (rwxrwxrwx), which leaves the lock as the one thing denied.
        if (Environment.IsPrivilegedProcess)
        {
            File.SetUnixFileMode(_root.FullName, (UnixFileMode)0b111_101_101);
            File.SetUnixFileMode(Folder, (UnixFileMode)0b111_111_111);
        }

        AssertQuitsLeavingTheFolder(isAsOrdinaryUser: true);
    }

    public void Dispose()
    {
        _copies.ForEach(copy => copy.Dispose());
        _root.Delete(recursive: true);
    }

    /// <summary>Also unfinished saves of a copy that was killed: only the folder's owner clears them away.</summary>
    private void AssertQuitsLeavingTheFolder(bool isAsOrdinaryUser = false, Dictionary<string, string>? variables = null)
    {
        // Written after any owning copy has started, since an owner would clear the unfinished
        // save away, and before the snapshot that the folder is compared with.
        File.WriteAllText(SaveFile, """{"coin_num":1234}""");
        File.WriteAllText(SaveFile + ".abc" + AtomicFile.TemporarySuffix, "what a killed copy left");
        string[] before = Entries;

        AssertQuits(Start(isAsOrdinaryUser, variables));
        Assert.Equal(before, Entries);
    }

    /// <summary>As any second copy does: the player is told that the game is open already, and dismisses the notice.</summary>
    private static void AssertQuits(Copy copy)
    {
        Assert.Equal(Told(AlreadyRunning), copy.Said());
        Assert.Equal(Quit, copy.Said());
    }

    private Copy Start(bool isAsOrdinaryUser = false, Dictionary<string, string>? variables = null, string? folder = null)
    {
        var copy = new Copy(folder ?? Folder, isAsOrdinaryUser && Environment.IsPrivilegedProcess, variables ?? []);
        // Registered before anything is asserted, so that a failing test still has its process
        // ended.
        _copies.Add(copy);
        return copy;
    }

    /// <summary>Starts a copy that owns the folder, and waits until it has loaded the record.</summary>
    private Copy StartPlaying(Dictionary<string, string>? variables = null)
    {
        Copy copy = Start(variables: variables);
        Assert.Equal(Playing, copy.Said());
        return copy;
    }

    /// <summary>The game in a process of its own, which is ended with the test.</summary>
    private sealed class Copy : IDisposable
    {
        /// <summary>A copy starts in a second or two. One that says nothing for this long hangs.</summary>
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

        private readonly Process _process;
        private readonly StringBuilder _errors = new();
        private bool _isEnded;

        public Copy(string folder, bool isAsNobody, Dictionary<string, string> variables)
        {
            string[] command = ["dotnet", typeof(GameCopyCommand).Assembly.Location, Name, folder];
            if (isAsNobody)
                command = ChildProcess.AsNobody(command);
            var start = new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach ((string name, string value) in variables)
                start.Environment[name] = value;

            _process = Process.Start(start)!;
            // Errors are drained in the background, because a copy whose error pipe filled up
            // would block. The handler runs on another thread, hence the lock around the builder.
            _process.ErrorDataReceived += (_, line) =>
            {
                lock (_errors)
                    _errors.AppendLine(line.Data);
            };
            _process.BeginErrorReadLine();
        }

        /// <summary>The next line that the copy says.</summary>
        public string Said()
        {
            // Takes exactly one line. A line left unread would be taken for the answer to the next
            // command.
            Task<string?> line = _process.StandardOutput.ReadLineAsync();
            if (!line.Wait(Patience))
                Assert.Fail($"The copy said nothing for {Patience.TotalSeconds} s.\n{Errors}");
            // A null line means that the output was closed. It comes back as text, so the failed
            // comparison in the test shows the copy's errors.
            return line.Result ?? $"(the copy has ended)\n{Errors}";
        }

        /// <summary>Has the copy save that many coins, and answers how it went.</summary>
        public string Ask(int coins)
        {
            _process.StandardInput.WriteLine(coins);
            return Said();
        }

        /// <summary>Has the copy play that many seconds without a save, and answers what the player was told, if anything.</summary>
        public string Play(float seconds)
        {
            // The invariant format keeps 0.5 from being sent as "0,5" under some cultures, and the
            // leading word sets the command apart from a bare number of coins.
            _process.StandardInput.WriteLine(FormattableString.Invariant($"{PlayFor} {seconds}"));
            return Said();
        }

        public void Dispose()
        {
            // A test may end a copy early, and the test class disposes of it again later.
            if (_isEnded)
                return;

            _isEnded = true;
            _process.Kill();
            // Kill does not wait for the end, and the files of the copy are let go only once it
            // has exited.
            _process.WaitForExit();
            _process.Dispose();
        }

        private string Errors
        {
            get
            {
                lock (_errors)
                    return _errors.ToString();
            }
        }
    }
}
