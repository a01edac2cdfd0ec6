using System.Reflection;
using System.Text.Json;

namespace KVX;

/// <summary>
/// The slips in a table that reading it passes over: a field left out of a row, and whatever a row finds wrong with itself.
/// Each goes to the log with its table, row and field, so that whatever runs the game next says what to mend.
/// </summary>
internal static class TableCheck
{
    /// <summary>The rows of the text, which the table has just been read from, against the fields of its row class.</summary>
    public static void LeftOutFields(string file_name, MasterData_Base table, string text)
    {
        using JsonDocument document = JsonDocument.Parse(text);
        foreach (JsonProperty column in document.RootElement.EnumerateObject())
        {
            if (table.GetType().GetField(column.Name)?.FieldType.GetElementType() is not { } row_type
                || column.Value.ValueKind != JsonValueKind.Array)
                continue;

            FieldInfo[] required = Array.FindAll(
                row_type.GetFields(BindingFlags.Instance | BindingFlags.Public),
                field => field.GetCustomAttribute<MayBeLeftOutAttribute>() is null);
            foreach ((int index, JsonElement row) in column.Value.EnumerateArray().Index())
            {
                string[] missing = [.. required.Where(field => !row.TryGetProperty(field.Name, out _)).Select(field => field.Name)];
                if (missing.Length > 0)
                {
                    Log.Error(
                        $"The table \"{file_name}\", {RowName(index, row)}, has no {string.Join(", ", missing.Select(Quoted))}: "
                        + $"write {(missing.Length == 1 ? "it" : "them")} in, as the other rows do; left out, a field reads as 0 "
                        + $"or false. A field that may be left out says so with [{nameof(MayBeLeftOutAttribute)[..^9]}] "
                        + $"in {row_type.Name}.");
                }
            }
        }
    }

    /// <summary>What each row finds wrong with itself, a number that picks no kind, and an id that an earlier row has.</summary>
    public static void Faults(string file_name, MasterData_Base table)
    {
        var first_of_id = new Dictionary<int, int>();
        foreach ((int index, MasterDataRow row) in table.AllRows.Index())
        {
            IEnumerable<string> faults = row.Faults().Concat(KindFaults(row));
            if (!first_of_id.TryAdd(row.id, index))
            {
                faults = faults.Append(
                    $"\"id\" {row.id} is row {first_of_id[row.id] + 1}'s too: give each row an id of its own, the next free one "
                    + $"being {table.AllRows.Max(each => each.id) + 1}");
            }

            foreach (string fault in faults)
                Log.Error($"The table \"{file_name}\", row {index + 1} (id {row.id}): {fault}.");
        }
    }

    /// <summary>Each skin id that a row of these tables names and the skin table lacks, once all the tables are loaded.</summary>
    public static void SkinIds(IReadOnlyDictionary<string, MasterData_Base> tables)
    {
        if (tables.Values.OfType<MasterData_Skin>().FirstOrDefault() is not { } skins)
            return;

        foreach ((string file_name, MasterData_Base table) in tables)
        {
            foreach ((int index, MasterDataRow row) in table.AllRows.Index())
            {
                foreach (FieldInfo field in row.GetType().GetFields().Where(field => field.IsDefined(typeof(SkinIdAttribute))))
                {
                    int[] ids = field.GetValue(row) switch { int id => [id], int[] array => array, _ => [] };
                    foreach (int id in ids.Where(id => id > 0 && skins.Find(id) is null))
                    {
                        Log.Error(
                            $"The table \"{file_name}\", row {index + 1} (id {row.id}): \"{field.Name}\" names the skin {id}, which "
                            + "skin.json has no row for: write the id of a skin that it has, or add that skin's row.");
                    }
                }
            }
        }
    }

    private static IEnumerable<string> KindFaults(MasterDataRow row) =>
        from field in row.GetType().GetFields()
        let kinds = field.GetCustomAttribute<KindOfAttribute>()?.Kinds
        where kinds is not null && field.GetValue(row) is int
        let value = (int)field.GetValue(row)!
        let named = Enum.GetValues(kinds).Cast<object>().Where(kind => kind.ToString() != "Max")
            .OrderBy(Convert.ToInt32).ToArray()
        where !named.Any(kind => Convert.ToInt32(kind) == value)
        select $"\"{field.Name}\" is {value}, which is no kind of {kinds.Name}: write one of "
            + string.Join(", ", named.Select(kind => $"{Convert.ToInt32(kind)} ({kind})"));

    private static string RowName(int index, JsonElement row) =>
        row.TryGetProperty("id", out JsonElement id) ? $"row {index + 1} (id {id})" : $"row {index + 1}";

    private static string Quoted(string name) => $"\"{name}\"";
}
