namespace KVX;

/// <summary>
/// Owns the game's record: loads it once at boot, whatever state its file is in, and saves it whole on request. A save that
/// fails is told to the player once, and tried again at the next.
/// </summary>
public sealed class SaveDataHolder : SingletonComponent<SaveDataHolder>
{
    public const string SystemKey = "system";

    /// <summary>What the copy of a file is called that is kept as it was before the load put it right.</summary>
    public const string BeforeRepair = "before-repair";

    /// <summary>The placeholder of the name of a file moved aside, in the notice that says so.</summary>
    public const int KeptAsideCode = 900;

    // The attempts follow each other within one frame, so a folder that keeps refusing cannot hold up the boot.
    private const int ForcedAttempts = 3;

    /// <summary>The longest path that the notice of a save kept aside shows whole.</summary>
    private const int LongestShownPath = 60;

    /// <summary>Seconds between two looks at the folder's lock, between saves as well.</summary>
    private const float LockWatchSeconds = 1;

    /// <summary>Keys whose file could not be opened. It may be all that a player has, so nothing is saved over it.</summary>
    private readonly HashSet<string> _untouchable_keys = [];

    /// <summary>Keys whose unreadable file could not be moved aside yet; each save tries again before it writes.</summary>
    private readonly HashSet<string> _in_the_way_keys = [];

    /// <summary>Keys whose file was put right by the load but could not be kept as it was yet: nothing is saved over it.</summary>
    private readonly HashSet<string> _unkept_keys = [];

    private SystemSaveData _system_data = new();
    private SaveDataBase.eResult _result;
    private bool _is_initialized;
    private bool _is_told_not_saving;
    private bool _is_folder_lost;
    private string? _system_file;
    private float _lock_watch_left;

    /// <summary>The one record, which everything reads and changes in place.</summary>
    public static SystemSaveData system_data
    {
        get => instance._system_data;
        set => instance._system_data = value;
    }

    /// <summary>The result of the holder's latest load, save or delete.</summary>
    public SaveDataBase.eResult resutl => _result;

    public bool isSuccess => _result == SaveDataBase.eResult.Success;

    /// <summary>
    /// Makes the save folder this process's own, or checks that it still is, and the folder that the save links into if it
    /// does. Only while it is owned may anything be written there; once refused, it is never this process's again.
    /// </summary>
    public static SaveFolderLock.Ownership TakeSaveFolder() =>
        World.Get<SaveFolderLock>().Take(instance._system_file ??= SaveDataBase.GetFilePath(SystemKey));

    /// <summary>Why the folder is not this process's, as the latest look found.</summary>
    public static string? SaveFolderHindrance => World.Get<SaveFolderLock>().Hindrance;

    /// <summary>Needs the master data and the settings.</summary>
    public static Routine SystemLoad()
    {
        // A folder without a lock, which can't be made yet, is read: no other copy can have it.
        SaveFolderLock.Ownership ownership = TakeSaveFolder();
        if (ownership != SaveFolderLock.Ownership.Refused)
        {
            if (ownership == SaveFolderLock.Ownership.Owned)
                RemoveLeftovers();
            yield return instance.Load(SystemKey, system_data, loaded => system_data = loaded, force_load: true);
        }
        else
        {
            instance._untouchable_keys.Add(SystemKey);
            Log.Warning($"{SaveFolderHindrance} This copy reads and saves nothing.");
        }

        bool is_put_right = SaveDataBase.isPutRight && instance.isSuccess;
        if (ReadyRecord() && (is_put_right || system_data.was_put_right))
        {
            yield return SaveDataBase.FileCopyAside(SystemKey, BeforeRepair);
            if (SaveDataBase.result is not (SaveDataBase.eResult.Success or SaveDataBase.eResult.FailedCausedNoData))
                instance._unkept_keys.Add(SystemKey);
        }

        instance._is_initialized = true;
    }

    /// <summary>
    /// A lock that goes between two saves is made again within a second, before another copy is likely to take the folder in
    /// the meantime; and a folder that another copy has taken is told at once, not at the next save.
    /// </summary>
    protected override void OnFrame()
    {
        if (!_is_initialized || _is_folder_lost || _untouchable_keys.Contains(SystemKey) || SaveDataBase.isOnSave)
            return;
        if ((_lock_watch_left -= Clock.UnscaledDelta) > 0)
            return;

        _lock_watch_left = LockWatchSeconds;
        if (World.Get<SaveFolderLock>().Take() != SaveFolderLock.Ownership.Refused)
            return;

        _is_folder_lost = true;
        Log.Warning($"Not saving: {SaveFolderHindrance}");
        TellNotSaving();
    }

    /// <summary>The file is written by the time this returns. Before the record has been loaded, nothing happens.</summary>
    public static void SystemSave()
    {
        if (!instance._is_initialized)
            return;

        system_data.MarkStage();
        Co.Run(instance.Save(SystemKey, system_data, force_save: false));
    }

    /// <summary>
    /// An unreadable file, or with <paramref name="force_load"/> a missing one, gives way to a default record. One that can't
    /// be opened stays where it is, and the game plays on without saving.
    /// </summary>
    public Routine Load<T>(string path, T save_data, Action<T> out_action, bool force_load) where T : SaveDataBase, new()
    {
        yield return SaveDataBase.WaitSaving();
        _result = SaveDataBase.eResult.Failed;
        if (SaveDataBase.FileExists(path))
        {
            yield return Attempt(() => SaveDataBase.Load(path, out_action), is_forced: false);
            if (isSuccess)
                yield break;

            if (SaveDataBase.result != SaveDataBase.eResult.FailedCausedBroken)
            {
                _untouchable_keys.Add(path);
                TellNotSaving();
                yield break;
            }

            string aside = "";
            yield return Attempt(() => SaveDataBase.FileMoveAside(path, moved => aside = moved), is_forced: true);
            if (isSuccess)
                TellKeptAside(aside);
            else
                _in_the_way_keys.Add(path);
        }
        else if (!force_load)
        {
            yield break;
        }

        yield return Save(path, new T(), force_load);
    }

    public Routine Save<T>(string path, T save_data, bool force_save) where T : SaveDataBase
    {
        _result = SaveDataBase.eResult.Failed;
        if (_untouchable_keys.Contains(path))
        {
            Log.Warning($"Not saved: {SaveDataBase.GetFilePath(path)} could not be read, and is kept as it is.");
            yield break;
        }

        if (TakeSaveFolder() != SaveFolderLock.Ownership.Owned)
        {
            Log.Warning($"Not saved: {SaveFolderHindrance}");
            TellNotSaving();
            yield break;
        }

        if (_in_the_way_keys.Contains(path))
        {
            yield return Attempt(() => SaveDataBase.FileMoveAside(path), is_forced: false);
            if (isSuccess || !SaveDataBase.FileExists(path))
                _in_the_way_keys.Remove(path);
        }

        if (_unkept_keys.Contains(path))
        {
            yield return Attempt(() => SaveDataBase.FileCopyAside(path, BeforeRepair), is_forced: false);
            if (isSuccess || !SaveDataBase.FileExists(path))
                _unkept_keys.Remove(path);
            else
                Log.Warning($"Not saved: {SaveDataBase.GetFilePath(path)} is not saved over before it is kept as it was.");
        }

        if (!_in_the_way_keys.Contains(path) && !_unkept_keys.Contains(path))
            yield return Attempt(() => save_data.Save(path), force_save);

        if (isSuccess)
            _is_told_not_saving = false;
        else
            TellNotSaving();
    }

    public Routine Delete(string path, bool force_delete)
    {
        if (SaveDataBase.FileExists(path))
            yield return Attempt(() => SaveDataBase.FileDelete(path), force_delete);
        else
            _result = SaveDataBase.eResult.FailedCausedNoData;
    }

    /// <summary>
    /// Clears away the unfinished saves and copies of a copy that was killed while it wrote them. Only the folder's owner may.
    /// </summary>
    private static void RemoveLeftovers()
    {
        try
        {
            AtomicFile.RemoveLeftovers(SaveDataBase.GetFilePath(SystemKey));
            string copies = $"{SystemKey}.{BeforeRepair}-*.json.*{AtomicFile.TemporarySuffix}";
            foreach (string left in Directory.EnumerateFiles(World.Current.Options.SaveFolder, copies))
                File.Delete(left);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not clear the folder of unfinished saves: {error.Message}");
        }
    }

    /// <summary>
    /// Readies the loaded record. Should that fail, the game plays on a new one without saving, and the file stays as it is.
    /// </summary>
    private static bool ReadyRecord()
    {
        try
        {
            system_data.OnLoaded();
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Could not ready the record of {SaveDataBase.GetFilePath(SystemKey)}, which is left as it is: {error}");
            instance._untouchable_keys.Add(SystemKey);
            instance.TellNotSaving();
            system_data = new SystemSaveData();
            system_data.OnLoaded();
            return false;
        }
    }

    /// <summary>Where the file that held no record has gone: in the save folder, its name is enough.</summary>
    private static void TellKeptAside(string aside)
    {
        bool is_beside = Path.GetDirectoryName(aside) == Path.TrimEndingDirectorySeparator(Path.GetFullPath(World.Current.Options.SaveFolder));
        MessageManager.globalControlCode.Add(KeptAsideCode, is_beside ? Path.GetFileName(aside) : ShownPath(aside));
        Co.Run(Menu_Error.Tell(Menu_Error.eNotice.KeptAside));
    }

    /// <summary>
    /// A path as short as the notice can show legibly: the file's name whole, and as many of the folders nearest to it as fit,
    /// after an ellipsis that stands for the rest. The log has it whole.
    /// </summary>
    internal static string ShownPath(string path)
    {
        if (path.Length <= LongestShownPath)
            return path;

        const string Rest = "\u2026";
        string shown = Path.GetFileName(path);
        for (string? folder = Path.GetDirectoryName(path); Path.GetFileName(folder) is { Length: > 0 } name; folder = Path.GetDirectoryName(folder))
        {
            string longer = Path.Join(name, shown);
            if (Rest.Length + 1 + longer.Length > LongestShownPath)
                break;
            shown = longer;
        }

        return Path.Join(Rest, shown);
    }

    /// <summary>Once for each spell of failures: a save that works again ends it.</summary>
    private void TellNotSaving()
    {
        if (_is_told_not_saving)
            return;

        _is_told_not_saving = true;
        Log.Warning("Progress is not being saved.");
        Co.Run(Menu_Error.Tell(Menu_Error.eNotice.NotSaving));
    }

    private Routine Attempt(Func<Routine> operation, bool is_forced)
    {
        _result = SaveDataBase.eResult.Failed;
        for (int left = is_forced ? ForcedAttempts : 1; left > 0 && !isSuccess; left--)
        {
            yield return SaveDataBase.WaitSaving();
            yield return operation();
            _result = SaveDataBase.isSuccess ? SaveDataBase.eResult.Success : SaveDataBase.eResult.Failed;
        }
    }
}
