using System.Text.Json.Nodes;

namespace Hairsplit.Tests;

/// <summary>
/// Edits to the loaded tables, made as a designer would make them in the files, so that a test has the rows it needs
/// whatever the designers have put there.
/// </summary>
internal static class TableEdits
{
    /// <summary>
    /// Puts an edited text of a table in place of the built-in one, for the next load: the edit is given the table's JSON and
    /// gives it back changed, as a slip in the file would.
    /// </summary>
    public static void EditFile(string table, Func<JsonNode, JsonNode> edit)
    {
        string path = $"{MasterDataManager.BundleName}/{table}";
        string text = edit(JsonNode.Parse(ResourceStore.Load<TextAsset>(path)!.Text)!).ToJsonString();
        ResourceStore.Register(path, () => new TextAsset(text));
    }

    /// <summary>The same, for one row of the table, by its place from 0.</summary>
    public static void EditRow(string table, int row, Action<JsonObject> edit) => EditFile(table, json =>
    {
        edit(json.AsObject().Single().Value![row]!.AsObject());
        return json;
    });

    /// <summary>
    /// Makes a page of the gallery show just these skins, the first as its head. A skin keeps its place if it stood on the
    /// page, or else takes one that is left; the skins that the page loses go to the places that the others left.
    /// </summary>
    public static void HangInGallery(int page, params int[] skins)
    {
        MasterData_GalleryLineup.GalleryLineup[] rows = MasterDataManager.Require<MasterData_GalleryLineup>().galleryLineup;
        MasterData_GalleryLineup.GalleryLineup target = rows.Single(row => row.page_num == page);
        int[] held = target.array_skin_master_id;
        var leftPlaces = new Queue<int>(Enumerable.Range(0, held.Length).Where(place => !skins.Contains(held[place])));
        int[] places = [.. skins.Select(skin => Array.IndexOf(held, skin) is >= 0 and int own ? own : leftPlaces.Dequeue())];

        var displaced = new Queue<int>(held.Where(id => id > 0 && !skins.Contains(id)));
        foreach (MasterData_GalleryLineup.GalleryLineup row in rows.Where(row => row != target))
        {
            int[] ids = row.array_skin_master_id;
            for (int place = 0; place < ids.Length; place++)
            {
                if (skins.Contains(ids[place]))
                    ids[place] = displaced.TryDequeue(out int id) ? id : 0;
            }
        }

        foreach (var column in typeof(MasterData_GalleryLineup.GalleryLineup).GetFields().Where(f => f.FieldType == typeof(float[])))
            column.SetValue(target, places.Select(((float[])column.GetValue(target)!).ElementAt).ToArray());
        target.array_skin_master_id = skins;
    }
}
