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

    public static void Faults(string file_name, MasterData_Base table)
    {
        foreach ((int index, MasterDataRow row) in table.AllRows.Index())
        {
            foreach (string fault in row.Faults())
                Log.Error($"The table \"{file_name}\", row {index + 1} (id {row.id}): {fault}.");
        }
    }

    private static string RowName(int index, JsonElement row) =>
        row.TryGetProperty("id", out JsonElement id) ? $"row {index + 1} (id {id})" : $"row {index + 1}";

    private static string Quoted(string name) => $"\"{name}\"";
}
