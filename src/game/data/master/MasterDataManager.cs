namespace KVX;

/// <summary>Loads the sixteen design tables at boot, as binary from a bundle file or else as JSON, and hands them out.</summary>
public sealed class MasterDataManager : SingletonComponent<MasterDataManager>
{
    public const string BundleName = "AssetBundles/InApp/Parameter";

    private static int __LOAD_MAX_COUNT;

    /// <summary>
    /// What the content finds wrong with the tables, asked whenever all of them have been loaded: the things that a row names
    /// and the content must have. Each fault names its table, row and field, and what to do.
    /// </summary>
    public static Func<IEnumerable<string>>? contentCheck;

    private readonly Dictionary<Type, MasterData_Base> _master_data_list = [];
    private readonly Dictionary<Type, string> _file_names = [];
    private readonly BinaryTableReader _binary_formatter = new();
    private Routine _wait_loading = null!;

    /// <summary>Reads announced and not yet finished.</summary>
    private int _loading_count;

    /// <summary>Load slots in use, by the bundle's opening and by the reads.</summary>
    private int _async_count;

    private string? _first_failure;

    /// <summary>Why the first table that could not be loaded since the last load began failed; none while all are well.</summary>
    public static string? firstFailure => instance._first_failure;

    public static bool isLoading => instance._loading_count > 0 || instance._async_count > 0;

    /// <summary>Holds a routine that yields it for as long as anything is loading.</summary>
    public static Routine waitLoading => instance._wait_loading;

    private static int _LOAD_MAX_COUNT =>
        __LOAD_MAX_COUNT > 0 ? __LOAD_MAX_COUNT : __LOAD_MAX_COUNT = Math.Max(1, World.Current.Options.ProcessorCount - 1);

    /// <summary>None when the table has not been loaded.</summary>
    public static new T? Get<T>() where T : MasterData_Base => instance._master_data_list.GetValueOrDefault(typeof(T)) as T;

    /// <summary>A table that the caller cannot do without.</summary>
    public static new T Require<T>() where T : MasterData_Base =>
        Get<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not loaded.");

    public static Routine LoadAll()
    {
        yield return instance.LoadAfresh(instance.ReadAll);
        TableCheck.SkinIds(instance._master_data_list.ToDictionary(
            each => instance._file_names[each.Key], each => each.Value));
        foreach (string fault in contentCheck?.Invoke() ?? [])
            Log.Error(fault);
    }

    /// <summary>Forgets every table and loads just this one.</summary>
    public static RoutineHandle Load<T>(string file_name, bool is_append) where T : MasterData_Base =>
        instance.StartRoutine(instance._Load<T>(file_name, is_append));

    protected override void OnCreate()
    {
        RegisterInstance();
        _wait_loading = new WaitWhile(() => isLoading);
    }

    private Routine _Load<T>(string file_name, bool is_append) where T : MasterData_Base =>
        LoadAfresh(loader => Read<T>(loader, file_name, is_append));

    private Routine LoadAfresh(Action<BundleLoader> start_reads)
    {
        _master_data_list.Clear();
        _first_failure = null;
        _async_count++;
        using (BundleLoader loader = BundleLoader.Create(BundleName))
        {
            yield return loader;
            _async_count--;
            start_reads(loader);
            while (isLoading)
                yield return null;
        }

        GC.Collect();
    }

    private void ReadAll(BundleLoader loader)
    {
        Read<MasterData_StageTable>(loader, "stage_table");
        Read<MasterData_WorldBulletTable>(loader, "world_bullet_table");
        Read<MasterData_Skin>(loader, "skin");
        Read<MasterData_FillBoxExp>(loader, "fill_box_exp");
        Read<MasterData_FillBoxReward>(loader, "fill_box_reward");
        Read<MasterData_SlashEffectId>(loader, "slash_effect_id");
        Read<MasterData_ChestRoomReward>(loader, "chest_room_reward");
        Read<MasterData_ChestRoom>(loader, "chest_room");
        Read<MasterData_ParameterHealth>(loader, "parameter_health");
        Read<MasterData_ParameterPower>(loader, "parameter_power");
        Read<MasterData_ParameterSkillGaugeSpeed>(loader, "parameter_skill_gauge_speed");
        Read<MasterData_ParameterReactionRate>(loader, "parameter_reaction_rate");
        Read<MasterData_ParameterOfflineEarning>(loader, "parameter_offline_earning");
        Read<MasterData_GalleryLineup>(loader, "gallery_lineup");
        Read<MasterData_FirewoodData>(loader, "firewood_data");
        Read<MasterData_ParameterLoginBonus>(loader, "login_bonus");
    }

    private void Read<T>(BundleLoader loader, string file_name, bool is_append = true) where T : MasterData_Base
    {
        _loading_count++;
        this.StartRoutine(
            loader.isBundle ? ReadBinary<T>(loader, file_name, is_append) : ReadJson<T>(loader, file_name, is_append));
    }

    private Routine ReadJson<T>(BundleLoader loader, string file_name, bool is_append) where T : MasterData_Base =>
        ReadInTurn(loader, file_name, is_append, asset =>
        {
            T table = FieldJson.Read<T>(asset.Text);
            TableCheck.LeftOutFields(file_name, table, asset.Text);
            return table;
        });

    private Routine ReadBinary<T>(BundleLoader loader, string file_name, bool is_append) where T : MasterData_Base =>
        ReadInTurn(loader, file_name, is_append, asset => _binary_formatter.Read<T>(new MemoryStream(asset.Bytes)));

    private Routine ReadInTurn(BundleLoader loader, string file_name, bool is_append, Func<TextAsset, MasterData_Base> parse)
    {
        while (_async_count >= _LOAD_MAX_COUNT)
            yield return null;

        _async_count++;
        TextAsset? asset = null;
        yield return loader.LoadAssetRoutine<TextAsset>(file_name, loaded => asset = loaded);
        try
        {
            MasterData_Base table = parse(asset ?? throw new FileNotFoundException("It is missing."));
            TableCheck.Faults(file_name, table);
            Store(table, is_append);
            _file_names[table.GetType()] = file_name;
        }
        catch (Exception error)
        {
            // Damaged bytes can fail a parser in many ways, and none of them may keep the boot waiting.
            string mend = error is System.Text.Json.JsonException ? " Write the text there as the other rows have it." : "";
            string failure = $"The table \"{file_name}\" could not be loaded: {error.Message}{mend}";
            _first_failure ??= failure;
            Log.Error(failure);
        }

        _async_count--;
        _loading_count--;
    }

    private void Store(MasterData_Base table, bool is_append)
    {
        if (is_append && _master_data_list.TryGetValue(table.GetType(), out MasterData_Base? stored))
            stored.Append(table);
        else
            _master_data_list[table.GetType()] = table;
    }
}
