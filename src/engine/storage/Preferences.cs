using System.Text;

namespace Hairsplit.Engine;

/// <summary>Small texts that outlive the process, one file to a key. Progress belongs in the game's save file instead.</summary>
public static class Preferences
{
    private static string Folder => Path.Combine(World.Current.Options.SaveFolder, "preferences");

    public static string? Get(string key) => File.Exists(FileOf(key)) ? File.ReadAllText(FileOf(key)) : null;

    public static void Set(string key, string value) => AtomicFile.Write(FileOf(key), Encoding.UTF8.GetBytes(value));

    public static void DeleteAll()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    private static string FileOf(string key) => Path.Combine(Folder, Uri.EscapeDataString(key) + ".txt");
}
