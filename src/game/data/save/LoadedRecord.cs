namespace KVX;

/// <summary>A global using of the game and of all that builds on it, so that the record is <c>Save</c> everywhere.</summary>
public static class LoadedRecord
{
    public static SystemSaveData Save => SaveDataHolder.system_data;
}
