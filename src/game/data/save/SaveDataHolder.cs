namespace KVX;

/// <summary>
/// Owns the game's record: loads it once at boot, whatever state its file is in, and saves it whole on request.
/// </summary>
public sealed class SaveDataHolder : SingletonComponent<SaveDataHolder>
{
    public const string SystemKey = "system";

    // The attempts follow each other within one frame, so a folder that keeps refusing cannot hold up the boot.
    private const int ForcedAttempts = 3;

    /// <summary>Keys whose file could be neither read nor moved aside. It may be all that a player has, so it stays.</summary>
    private readonly HashSet<string> _untouchable_keys = [];

    private SystemSaveData _system_data = new();
    private SaveDataBase.eResult _result;
    private bool _is_initialized;

    /// <summary>The one record, which everything reads and changes in place.</summary>
    public static SystemSaveData system_data
    {
        get => instance._system_data;
        set => instance._system_data = value;
    }

    /// <summary>The result of the holder's latest load, save or delete.</summary>
    public SaveDataBase.eResult resutl => _result;

    public bool isSuccess => _result == SaveDataBase.eResult.Success;

    /// <summary>Needs the master data and the settings.</summary>
    public static Routine SystemLoad()
    {
        yield return instance.Load(SystemKey, system_data, loaded => system_data = loaded, force_load: true);
        system_data.OnLoaded();
        instance._is_initialized = true;
    }

    /// <summary>The file is written by the time this returns. Before the record has been loaded, nothing happens.</summary>
    public static void SystemSave()
    {
        if (!instance._is_initialized)
            return;

        system_data.MarkStage();
        Co.Run(instance.Save(SystemKey, system_data, force_save: false));
    }

    /// <summary>An unreadable file, or with <paramref name="force_load"/> a missing one, gives way to a default record.</summary>
    public Routine Load<T>(string path, T save_data, Action<T> out_action, bool force_load) where T : SaveDataBase, new()
    {
        yield return SaveDataBase.WaitSaving();
        _result = SaveDataBase.eResult.Failed;
        if (SaveDataBase.FileExists(path))
        {
            yield return Attempt(() => SaveDataBase.Load(path, out_action), is_forced: false);
            if (isSuccess)
                yield break;

            yield return Attempt(() => SaveDataBase.FileMoveAside(path), is_forced: true);
            if (!isSuccess)
                _untouchable_keys.Add(path);
        }
        else if (!force_load)
        {
            yield break;
        }

        yield return Save(path, new T(), force_load);
    }

    public Routine Save<T>(string path, T save_data, bool force_save) where T : SaveDataBase
    {
        if (_untouchable_keys.Contains(path))
        {
            _result = SaveDataBase.eResult.Failed;
            Log.Warning($"Could not save: the unreadable {SaveDataBase.GetFilePath(path)} is still in the way.");
            yield break;
        }

        yield return Attempt(() => save_data.Save(path), force_save);
    }

    public Routine Delete(string path, bool force_delete)
    {
        if (SaveDataBase.FileExists(path))
            yield return Attempt(() => SaveDataBase.FileDelete(path), force_delete);
        else
            _result = SaveDataBase.eResult.FailedCausedNoData;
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
